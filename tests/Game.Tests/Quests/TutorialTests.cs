/*
 * Plays the tutorial as a newcomer would and checks where the guiding hand points, what it covers
 * and when it goes away. Most longer tests start at the first launch, get past the controls, and
 * let a Pupil finish lessons in order up to the one of interest; others start on a ready raft and
 * set a quest directly. From there they press, click and wait, and read the hand's present target
 * from game.Pointed. The waits matter, because the hand and the windows need game time to settle
 * before they are read.
 */
using Brimora.Gui;
using Brimora.Localization;
using Driftwake.Hud.Controls;
using Driftwake.Hud.Kit.Buttons;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Targets;
using Driftwake.Quests.Tutorial;
using Driftwake.Raft.Debris;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Crafting;
using Driver.Hud;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;
using Engine.Rendering;

namespace Game.Tests.Quests;

public sealed class TutorialTests
{
    /// <summary>
    /// Has to stay above AfterLessons: static fields are initialised in the order they are written,
    /// and the slice below needs this length. It also has to be the leading part of Pupil.Lessons,
    /// or the slice would repeat or skip lessons.
    /// </summary>
    private static readonly string[] Lessons = Pupil.LessonsThrough("Quest16");

    /// <summary>Played on without restarts: a restart sends what the belt holds beyond both hands to the mailbox.</summary>
    private static readonly string[] AfterLessons = Pupil.Lessons[Lessons.Length..];

    /// <summary>
    /// The run with restarts stops after Quest16 and so expects Quest16_2 as the next quest, while
    /// the unbroken run goes on through AfterLessons and expects Quest18. Both must end with the
    /// tutorial done and no barrier left.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_finishes_the_tutorial_by_following_the_hand(bool restarting)
    {
        using var game = Play.AtFirstLaunch().See("UITutorialView/Move").LearnControls();
        var pupil = new Pupil(game);

        foreach (var lesson in Lessons)
        {
            // The restart comes before each lesson, the first included, so each one has to start
            // properly from what was saved.
            if (restarting)
                game.Wait(0.5f).RestartAndResume().Wait(1);
            pupil.Finish(lesson);
        }
        if (!restarting)
            Array.ForEach(AfterLessons, lesson => pupil.Finish(lesson));

        Assert.True(EventQuestStarter.TutorialDone);
        Assert.True(game.Quests.Has(restarting ? "Quest16_2" : "Quest18"));
        Assert.Empty(Scene.FindAll<ColliderBarrier>());
    }

    [Fact]
    public void A_newcomer_with_a_full_backpack_and_no_coins_still_finishes_the_lessons()
    {
        using var game = Play.AtFirstLaunch().See("UITutorialView/Move").LearnControls();
        var pupil = new Pupil(game).FinishThrough("Quest3");

        // One who hooked much before the rain catcher: every free cell holds a full stack, and no row can be bought.
        var sand = game.Get<Driftwake.Items.Things.Items>().Get("Sand").StackSize;
        // Pairs each cell's uid with its quantity and rebuilds the whole backpack: a cell with an
        // item keeps it and its count, and one with an empty uid gets a full stack of sand. The
        // lessons' own items thus stay where they were.
        game.WithBackpack([
            .. game.Backpack.Uids.Zip(game.Backpack.Quantities, (uid, count) =>
                uid == "" ? ("Sand", sand) : (uid, count)
            ),
        ]);
        game.Purse = 0;
        Assert.DoesNotContain(game.Backpack.Cells, cell => cell.IsEmpty);

        // Starts one past Quest3, which FinishThrough has already completed.
        foreach (var lesson in Lessons[(Array.IndexOf(Lessons, "Quest3") + 1)..])
            pupil.Finish(lesson);
        Assert.True(game.Quests.Has("Quest16_2"));
    }

    [Fact]
    public void A_lesson_ended_by_a_death_says_who_killed_the_player_in_which_lesson()
    {
        using var game = Play.AtFirstLaunch().See("UITutorialView/Move").LearnControls();
        var pupil = new Pupil(game).FinishThrough("Quest1");

        game.DieOf("Shark");
        // The death happens outside any lesson, and it is the next Finish that reports it, under
        // the name of the lesson it was asked to play.
        var death = Assert.Throws<PlayException>(() => pupil.Finish("Quest1_2"));
        Assert.StartsWith("The player died in Quest1_2 of Shark:", death.Message);

        // Moves of a test's own after the lessons, which read the vitals that a dead player has not.
        var after = Assert.Throws<PlayException>(() => pupil.Then("living on", () => game.Wait(1).Vital("Thirst")));
        Assert.StartsWith("The player died after Quest1, living on, of Shark:", after.Message);
        Assert.StartsWith(
            "The player died of Shark, so there is no Thirst to read:",
            Assert.Throws<PlayException>(() => game.Vital("Thirst")).Message
        );
    }

    [Fact]
    public void The_first_page_drags_the_stick_round_until_the_player_takes_it()
    {
        using var game = Play.AtFirstLaunch().Wait(1);
        var stick = game.Get<UIHudControlsPanel>().MoveTouchpad;
        var finger = game.Find("UITutorialView/Move").GetInChildren<TutorMoveFingerRotate>()!;
        var before = stick.Knob.Offset;
        // Only the length is bounded, to 80 give or take 8, because the knob is going round and
        // its angle depends on the moment. The next check, 0.3 seconds later, shows that it moves.
        Assert.InRange(before.Length(), 72, 88);
        Assert.NotEqual(before, game.Wait(0.3f).Get<UIHudControlsPanel>().MoveTouchpad.Knob.Offset);

        game.Hold(Key.W, 0.5f);
        Assert.False(finger.IsCircling);
    }

    [Fact]
    public void The_hand_on_a_screen_button_leaves_the_chest_and_the_offers_beside_it_in_sight()
    {
        // The target is asserted first, since an uncovered dock proves something only while the
        // hand really is on the Crafting button.
        using var game = Play.OnRaft().WithQuest("Quest2").WithCrowdedHud().Wait(1);
        Assert.Equal("Crafting", game.Pointed?.Name);

        Assert.Empty(
            game.UnderTheHand(
                game.Find("OffersDock").GetAllInChildren<UISimpleButton>().Select(button => button.Widget)
            )
        );
    }

    [Fact]
    public void The_hand_on_a_stations_make_button_leaves_back_beside_it_in_sight()
    {
        using var game = Play.OnRaft().Place("FishNet", 1, 2).WithQuest("Quest2_2").Wait(1).OpenStation("FishNet");
        game.Click("SardinesRecipe").Wait(1);
        Assert.Equal("Cook", game.Pointed?.Name);

        // UnderTheHand returns those of the given widgets that the hand covers, so an empty result
        // means Back can be seen.
        Assert.Empty(game.UnderTheHand(game.FindAll("Back")));
    }

    [Fact]
    public void The_hand_goes_back_when_a_window_is_closed_and_after_a_restart_on_the_canvas_in_front()
    {
        using var game = Play.AtFirstLaunch().LearnControls();
        new Pupil(game).FinishThrough("Quest1_2");
        // Inactive objects are included because the hand may be hidden at this moment; the same
        // root is then followed from one canvas to another.
        var hand = Scene.Find<InteractableSelecter>(includeInactive: true)!.Root;
        game.Wait(1).Press(Key.C).Wait(0.5f).Click(game.Pointed!).Wait(0.5f);
        Assert.True(game.Pointed!.IsWithin(game.Find("UICraftingView")));
        // While the window is open the hand belongs under UIHudInterface, and after Escape under
        // UIHudController. Left on the wrong one, it could point at the right widget and still be
        // drawn behind it.
        Assert.True(hand.IsWithin(game.Get<UIHudInterface>().Root));

        Assert.Equal("Crafting", game.Press(Key.Escape).Wait(0.5f).Pointed?.Name);
        Assert.True(hand.IsWithin(game.Get<UIHudController>().Root));
        // Here C opens the window again and the restart comes while it is open, yet the hand must
        // point at the HUD's button afterwards.
        Assert.Equal("Crafting", game.Press(Key.C).RestartAndResume().Wait(0.5f).Pointed?.Name);
    }

    [Fact]
    public void A_lesson_ended_from_a_window_that_stays_open_leaves_no_hand_in_it()
    {
        using var game = Play.AtFirstLaunch().LearnControls();
        new Pupil(game).FinishThrough("Quest1_2");
        var hand = Scene.Find<InteractableSelecter>(includeInactive: true)!.Root;
        game.Wait(1).Press(Key.C).Wait(0.5f);
        // The hand asks for the Materials tab only if another tab is showing, so this click is
        // conditional; either way the next target is the rope.
        if (game.Pointed?.Name == "Materials")
            game.Click(game.Pointed!).Wait(0.5f);
        Assert.Equal("Rope", game.Pointed?.Name);
        game.Click(game.Pointed!).Wait(0.5f);

        // Another tab shows while the rope stays chosen, and the hand goes back to Materials.
        game.Click("Tabs/Raft").Wait(0.5f);
        Assert.Equal("Materials", game.Pointed?.Name);
        game.Click("CraftStudiedCraftSubPanel/Craft").Wait(3);

        // The lesson ends once the window closes, but the hand leaves the window at once.
        Assert.True(game.Quests.Has("Quest1_3"));
        Assert.Null(game.Pointed);
        Assert.False(hand.IsActiveInHierarchy);
        Assert.Equal("Crafting", game.Press(Key.Escape).Wait(1).Pointed?.Name);
        // Quest1_3 is reached with the window still open, and Quest2 only after Escape has closed
        // it.
        Assert.True(game.Quests.Has("Quest2"));
    }

    [Fact]
    public void After_a_restart_the_hand_leads_into_a_station_first_opened_then_and_back_to_its_marker_behind()
    {
        using var game = Play.AtFirstLaunch().LearnControls();
        new Pupil(game).FinishThrough("Quest06_2");

        // Turned away from the rain catcher, its marker waits at the screen's edge, and a press there opens it.
        game.RestartAndResume().TurnedTo(game.Body.Position + new Vector3(3, 0.8f, 3)).Wait(2);
        Assert.StartsWith("RainCatcher.", game.Pointed?.Name);

        // The window is built by this press, after the hand was sent into it.
        game.Click(game.Pointed!).Wait(0.5f);
        Assert.Equal("ThatchRecipe", game.Pointed?.Name);

        // While the dew gathers, a look in from the edge and out again leaves the hand on the marker.
        game.Click(game.Pointed!).Wait(0.3f).Click("Cook").Wait(0.3f).Press(Key.Escape).Wait(0.5f);
        // Clicks the marker that the hand is on, which opens the station, and leaves again without
        // touching anything inside.
        game.Click(game.Pointed!).Wait(0.5f).Press(Key.Escape).Wait(0.5f);
        Assert.StartsWith("RainCatcher.", game.Pointed?.Name);
        Assert.True(game.Pointed!.IsActiveInHierarchy);
    }

    /// <summary>The lesson that asks for a second dew once pointed at the recipe, over a slot still full of the first.</summary>
    [Fact]
    public void A_lesson_to_make_points_at_take_first_while_the_slot_still_holds_what_was_made_before()
    {
        using var game = Play.OnRaft().Place("RainCatcher", 1, 2).WithBackpack(("Thatch", 4));
        // Makes the first dew before the quest is set, idles until it is ready and closes the
        // window without taking it, so the slot is full when the lesson begins.
        game.OpenStation("RainCatcher").Click("ThatchRecipe").Click("Cook").Idle(30).CloseWindow();

        game.WithQuest("Quest06_3").Wait(1).OpenStation("RainCatcher").Wait(0.5f);
        Assert.Equal("Take", game.Pointed?.Name);

        game.Click(game.Pointed!).Wait(0.5f);
        Assert.Equal("ThatchRecipe", game.Pointed?.Name);
    }

    /// <summary>From the screen's middle, the hand stood on the text above a button near the middle.</summary>
    [Fact]
    public void The_hand_comes_from_below_to_hurry_and_to_take_clear_of_what_stands_above_the_buttons()
    {
        using var game = Play.OnRaft().HurryingTheFirstDew();
        var hand = Scene.Find<InteractableSelecter>(includeInactive: true)!;

        // Each pair holds the button expected now and the one expected after clicking it: SpeedUp
        // leads to Pay, and Pay to Take. The empty last entry means that nothing is checked after
        // Take.
        foreach (var (target, next) in ((string, string)[])[("SpeedUp", "Pay"), ("Pay", "Take"), ("Take", "")])
        {
            Assert.Equal(target, game.Pointed?.Name);
            Assert.Equal(-Vector2.UnitY, hand.Direction);
            game.Click(game.Pointed!).Wait(0.5f);
            if (next != "")
                Assert.Equal(next, game.Pointed?.Name);
        }
    }

    [Fact]
    public void A_lesson_s_presses_are_still_marked_once_its_records_were_cleared_in_the_same_run()
    {
        using var game = Play.OnRaft().WithQuest("Quest2_2").Wait(0.5f);
        var data = game.Get<Brimora.Persistence.IDataService>();
        // Ends in the uid of the quest set above, so the two have to change together. Within this
        // method the name also hides the Key type that other tests use for presses.
        const string Key = "Interactable.Tutorial.Analytic.Quest2_2";

        // The clearing and the click run in one session with no restart between them, so whatever
        // the analytics manager keeps in memory has to cope with records that have vanished.
        game.Do(_ => game.Get<InteractableTutorialManager>().Clear());
        game.Do(_ =>
            game.Get<InteractableTutorialAnalyticManager>().OnComponentClicked(new("Main.HudPanelView", "FishNet1"))
        );

        var steps =
            data.GetObject<InteractableTutorialAnalyticManager.Loaded<InteractableTutorialAnalyticManager.Step>>(Key);
        Assert.Equal([true, false], steps!.List.Take(2).Select(step => step.D));
    }

    [Fact]
    public void Declining_the_training_puts_the_hand_away_for_good()
    {
        // Rowing home from the island brings up the question that is declined here.
        using var game = Play.OnRaft().WithQuest("Quest18").OnIsland("1.2").RowHome().Click("YesNoPopup/No");

        // Quest2 would otherwise have the hand on Crafting, as an earlier test shows, so a null
        // target after the restart means that the refusal was remembered.
        Assert.Null(game.RestartAndResume().WithQuest("Quest2").Wait(1).Pointed);
    }

    [Fact]
    public void The_action_buttons_keep_their_own_names_once_a_piece_is_placed()
    {
        using var game = Play.AtFirstLaunch().LearnControls();
        new Pupil(game).FinishThrough("Quest2");

        Assert.Equal(
            ["Action1", "Action2"],
            new[] { "Action1", "Action2" }.Select(name => game.Find(name).Get<InteractableComponent>()!.ComponentUid)
        );
    }

    [Fact]
    public void A_newcomer_who_looks_on_about_still_sees_the_crate_when_the_hand_points()
    {
        // LearnControls is left out on purpose, because the lesson on looking has to be running
        // when the drag begins.
        using var game = Play.AtFirstLaunch().See("UITutorialView/Move").Hold(Key.S, 0.1f).Wait(2.2f);

        // The lesson on looking ends early in a long drag, which goes on while the view is turned to the crate.
        game.MoveTo(Screen.Center - new Vector2(300, 0)).Down(Key.MouseRight);
        // Covers 800 across in 200 frames, 4 a frame, slow enough for the lesson to end while the
        // button is still down.
        game.SlideTo(Screen.Center + new Vector2(500, 0), frames: 200).Up(Key.MouseRight).Wait(1.5f);

        AssertCrateInView();
        Assert.Equal("Action1", game.Pointed?.Name);
    }

    /// <summary>
    /// Projects the crate's position to the screen and hands the point back for the failure
    /// message. The depth test is needed because a point behind the camera can also project inside
    /// the screen's rectangle. Single throws unless exactly one TutorialBox exists.
    /// </summary>
    private static bool IsCrateInView(out Vector3 seen)
    {
        var crate = Scene.FindAll<PickableComponent>().Single(piece => piece.Uid == "TutorialBox");
        seen = Camera.Main!.WorldToScreen(crate.SceneObject.Position);
        return seen.Z > 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY);
    }

    /// <summary>
    /// The message can use the point because arguments are evaluated from left to right, so
    /// IsCrateInView has already set it.
    /// </summary>
    private static void AssertCrateInView() => Assert.True(IsCrateInView(out var seen), $"The crate is at {seen}");

    [Fact]
    public void A_crate_that_slips_off_the_hook_floats_up_again()
    {
        using var game = Play.AtFirstLaunch().LearnControls();

        // Destroying the crate stands for losing it; Quest1 can then be finished only with another
        // one, which gets 3 seconds to appear.
        Scene.FindAll<PickableComponent>().Single(piece => piece.Uid == "TutorialBox").Destroy();
        new Pupil(game.Wait(3)).Finish("Quest1");
    }

    [Fact]
    public void The_barrier_goes_as_soon_as_the_tutorial_is_declared_done()
    {
        using var game = Play.AtFirstLaunch().Wait(0.5f);
        Assert.NotEmpty(Scene.FindAll<ColliderBarrier>());

        // Only two steps are allowed between the signal and the check, so the barrier must not
        // wait for a later quest or a restart.
        game.Do(_ => game.Get<TutorialDone>().Fire()).Step(2);

        Assert.Empty(Scene.FindAll<ColliderBarrier>());
    }

    [Fact]
    public void The_barrier_keeps_a_beginner_on_the_raft_but_not_in_a_corner_of_it()
    {
        using var game = Play.AtFirstLaunch().Hold(Key.S, 0.3f);
        var warning = game.Get<LocalizationManager>().Get("EventMessage.ColliderBarrier");
        Assert.False(game.Wait(0.5f).Shows(warning));

        // The first 0.3 seconds of walking must not bring the warning; 1.9 more must, with the
        // player held near the edge at -0.5.
        game.Hold(Key.S, 1.9f).See(warning);
        Assert.InRange(game.Body.Position.Z, -0.5f, 0.2f);

        // Across a corner, where two walls meet.
        game.Hold(Key.A, 2.5f).Hold(Key.S, 1);
        // Cells centred on 0, 1 and 2 reach from -0.5 to 2.5, so these bounds say that the player
        // is still over the raft on both axes.
        Assert.InRange(game.Body.Position.X, -0.5f, 2.5f);
        Assert.InRange(game.Body.Position.Z, -0.5f, 2.5f);
    }
}
