/*
 * Plays quests from their start to their reward, with the dialogs, calls, story objects, locks and
 * HUD cards around them. Progress is driven by Tally, which books a statistics key such as
 * craft.item.ThatchFoundation; keys like quest.end.Quest7 also start calls and dialogs. WithQuest
 * starts a quest directly, and AtStoryObject puts the player before an object whose button is then
 * clicked. Checks read the purse, the item counts, the statistics and the visible labels. Where
 * payment is at stake the purse is read beforehand, so that its change is compared and not its
 * total.
 */
using Brimora.Gui;
using Brimora.Levels;
using Brimora.Localization;
using Driftwake.Hud.Kit;
using Driftwake.Items.Backpack;
using Driftwake.Items.Cards.Sources;
using Driftwake.Quests.Conversations;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Locks;
using Driftwake.Quests.Records;
using Driftwake.Raft.Ambience;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Islands;
using Driver.Items;
using Driver.Quests;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;
using Engine.Maths;
using Engine.UI;

namespace Game.Tests.Quests;

public sealed class QuestTests
{
    [Fact]
    public void Progress_counts_from_the_start_survives_a_restart_and_is_paid_once()
    {
        const string key = "craft.item.ThatchFoundation";
        // The first tally comes before the quest starts and must not count; the two after it make
        // the 2/3 that is looked for once the game has been restarted.
        using var game = Play.OnRaft().Tally(key).WithQuest("Quest14").Tally(key).Tally(key).RestartAndResume();
        var purse = game.Purse;

        // The last tally is made while the crafting window is open. The quest stays unsettled
        // behind it, which the next check relies on.
        game.Click("Quest").See("2/3").Click("Show").See("UICraftingView").Tally(key).Wait(3);
        Assert.True(game.Quests.Has("Quest14"));

        game.Press(Key.Escape).Wait(3).See("+2 " + game.Get<LocalizationManager>().Get("Scrap.Name")).Wait(5);
        // 5 coins and 2 Scrap are one payment; a second one would show as 10 and 4.
        Assert.Equal((purse + 5, 2), (game.Purse, game.Count("Scrap")));
    }

    [Fact]
    public void A_reward_that_does_not_fit_waits_on_its_card_with_its_coins()
    {
        using var game = Play.OnRaft();
        // Lays a stack of 20 planks for each cell the backpack has, so that the Scrap of the
        // reward finds no place.
        game.WithBackpack([.. game.Backpack.Quantities.Select(_ => ("Plank", 20))]).WithQuest("Quest14");
        var purse = game.Purse;
        for (var i = 0; i < 3; i++)
            game.Tally("craft.item.ThatchFoundation");

        game.Wait(1).RestartAndResume();
        // The coins wait together with the goods: nothing is paid in part, and the restart does
        // not pay it either.
        Assert.Equal(purse, game.Purse);

        // Called without arguments, this clears the planks away, so Take now has room.
        game.WithBackpack().Click("Quest").Click("Take");
        Assert.Equal((purse + 5, 2), (game.Purse, game.Count("Scrap")));
    }

    [Fact]
    public void The_story_is_one_line_whose_every_quest_can_be_shown()
    {
        using var game = Play.OnRaft();
        var (quests, items) = (game.Get<QuestsDatabase>().GetAll(), game.Get<Driftwake.Items.Things.Items>());

        // Pairs each quest with the one that follows it, so the order of the database is the order
        // of the story.
        foreach (var (before, quest) in quests.Zip(quests.Skip(1)))
        {
            // A quest may start either when the one before it ends or on the same event that its
            // predecessor's first condition waits for.
            Assert.Contains(quest.EventStart, (string[])["quest.end." + before.Uid, before.Conditions[0].Key]);
            // A Build step names an item, and without a recipe for it the step could not be
            // carried out.
            Assert.All(quest.QuestTypes.Where(step => step.Type == Quest.Type.Build), step =>
                Assert.NotNull(items.GetRecipe(step.Parameter))
            );
            // Starting and ending the quest in a running game lets an error in its data surface
            // here, and clears it away for the next pair.
            game.WithQuest(quest.Uid).Quests.ForceDone(quest.Uid);
        }
    }

    [Fact]
    public void A_quest_s_dialog_waits_out_a_pause_and_then_its_own_four_seconds()
    {
        using var game = Play.OnRaft();
        var (start, pause) = (game.Get<DialogSignals>().Start, game.Get<Pause>());

        start.Fire("StartQuest.Quest13");
        // The pause falls between the event and the dialog, whose wait must not run down
        // meanwhile.
        pause.Fire(true);
        Assert.False(game.Wait(5).Shows(nameof(DialogWindowView)));
        pause.Fire(false);
        // 3.5 seconds after the pause is still short of four, and the further second below passes
        // them. Had the five paused seconds counted, the dialog would be open already.
        Assert.False(game.Wait(3.5f).Shows(nameof(DialogWindowView)));
        Assert.True(game.Wait(1).Shows(nameof(DialogWindowView)));

        // An event with no dialog calls off the one that waits.
        game.Click("Ok");
        start.Fire("StartQuest.Quest13");
        start.Fire("StartQuest.None");
        // Five seconds are longer than the dialog's own four, so it would have shown by now if it
        // were still waiting.
        Assert.False(game.Wait(5).Shows(nameof(DialogWindowView)));
    }

    [Fact]
    public void A_call_rings_first_and_taking_it_shows_the_caller_s_first_phrase()
    {
        using var game = Play.OnRaft().Tally("quest.end.Quest7");
        var statistics = game.Get<StatisticsManager>();
        game.See("Answer");
        // While the call is ringing no phrase has been shown, so the count for phrase 0 must still
        // be zero.
        Assert.Equal(0, statistics.Get("FirstCall.0.show"));

        game.Click("Answer");
        // Phrases are numbered from zero; answering shows the first and must not run ahead to the
        // second.
        Assert.Equal((1, 0), (statistics.Get("FirstCall.0.show"), statistics.Get("FirstCall.1.show")));
        Assert.False(game.Shows("Answer"));
    }

    [Fact]
    public void A_dialog_that_is_swept_away_lets_the_next_one_in()
    {
        using var game = Play.OnRaft().Tally("quest.end.Quest1").Tally("quest.end.Quest7");

        // Sweeps away what is open. If the game still took the dialog for showing, the call could
        // not be answered on the next line.
        game.Get<OnBackFull>().Fire();
        game.Click("Answer").Click("Continue").Click("Continue").Click("Ok");

        Assert.Equal(1, game.Get<StatisticsManager>().Get("FirstCall.done"));
    }

    [Theory]
    [InlineData(null, "Castaway")]
    [InlineData("Nell", "Nell")]
    public void The_players_lines_in_a_dialog_go_by_the_players_name_or_the_castaway_when_unnamed(
        string? name,
        string shown
    )
    {
        using var game = Play.OnRaft();
        // Null leaves the record as the new game made it, which is the unnamed case.
        if (name is not null)
            game.Record.Name = name;

        // The caller speaks first, so the player's name can be looked for only after one Continue.
        game.Tally("quest.end.Quest7").Click("Answer").See("Mara").Click("Continue").See(shown);

        Assert.False(game.Shows("Player"));
    }

    /// <summary>
    /// All three start with 8 planks. The tent takes none and leaves 8, the skiff takes 5 and
    /// leaves 3, and the shelf takes 6 and leaves 2 in exchange for its glass.
    /// </summary>
    [Theory]
    [InlineData("Tent1", "CollectAll", "Stone", 6, 8)]
    [InlineData("Skiff1", "Hand over", "Stone", 0, 3)]
    [InlineData("Shelf1", "Trade", "Glass", 2, 2)]
    public void An_object_gives_takes_or_trades_and_then_is_done(
        string uid,
        string button,
        string gift,
        int gained,
        int planks
    )
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 8)).AtStoryObject(uid).Click(button).Step(2);

        Assert.Equal((gained, planks), (game.Count(gift), game.Count("Plank")));
        Assert.DoesNotContain(game.Get<InteractionManager>().MyComponents, each => each.Uid == uid);
    }

    [Fact]
    public void The_wrecks_errand_is_done_when_the_skiff_is_mended_and_a_trip_home_before_it_ticks_nothing()
    {
        using var game = Play.OnRaft().WithQuest("Quest30").Tally("click.return.raft").Tally("island.arrived.1_6");
        game.Click("Quest").See("1/1").See("0/1");
        // Exactly one step may read 1/1, so the return to the raft that was tallied before the
        // mending has ticked nothing.
        Assert.Single(game.FindAll("1/1"));
        // The skiff takes 5 of these planks, and handing them over is what completes the errand.
        game.Press(Key.Escape).WithBackpack(("Plank", 8)).AtStoryObject("Skiff1").Click("Hand over").Wait(3);

        Assert.False(game.Quests.Has("Quest30"));
        Assert.Equal(3, game.Count("Gear"));
    }

    [Fact]
    public void The_hidden_box_wakes_and_the_hatch_flies_open_when_the_player_bursts_the_crates_and_gives_its_kit()
    {
        using var game = Play.OnRaft().OnIsland("1.11");
        var fuse = Assert.Single(Scene.FindAll<Fuse>());
        var hatch = Assert.Single(Scene.FindAll<OpenDoor>()).SceneObject;
        Assert.DoesNotContain(game.Get<InteractionManager>().MyComponents, each => each.Uid == Explosion.Hidden);
        // A product of 1 means the hatch's own up direction is the world's, so it lies level
        // before the blast.
        Assert.Equal(1, Vector3.Dot(hatch.Rotation * Vector3.Up, Vector3.Up), 0.01f);

        // Coming close is enough to light the fuse; nothing is clicked.
        game.StandBy(fuse.SceneObject).Wait(1);
        Assert.Contains(game.Get<InteractionManager>().MyComponents, each => each.Uid == Explosion.Hidden);

        // The hatch beside the stack is thrown up about its hinge and stands open.
        game.Wait(3);
        // Now its forward direction points upwards, which means a quarter turn from where it lay.
        Assert.Equal(1, Vector3.Dot(hatch.Rotation * Vector3.Forward, Vector3.Up), 0.01f);

        game.Click(Explosion.Hidden).Wait(1.3f).Click("CollectAll").Step(2);
        Assert.Equal(1, game.Count("MedKit"));
    }

    /// <summary>
    /// A step asked for again and again holds the object until its last completion; each completion runs what comes
    /// with the next step, and a second wake starts the object over with its counts full again.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(3, 3, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(-1, 5, 0)]
    public void A_repeated_step_holds_its_object_until_done_as_often_as_it_asks(int repeat, int taps, int stepAfter)
    {
        // With 3 asked for, two taps leave step 0 and the third moves on to step 1. A count of 0
        // behaves like 1, and -1 keeps the step for good, as five taps show.
        using var game = Play.OnRaft();
        const string uid = "Bell1";
        game.Get<InteractionObjectsModel>()
            .Objects.Add(
                new()
                {
                    Uid = uid,
                    Events =
                    [
                        new(InteractionRules.Dialog, "", "Ring", repeat),
                        new(InteractionRules.NothingDo, "", "", 1),
                    ],
                }
            );
        var (interaction, rung) = (game.Get<InteractionManager>(), 0);
        // The bell starts disabled, so it takes the InteractionEnable signal to make it usable.
        // Its one action belongs to step 1 and counts the completions in rung.
        var bell = Scene
            .Active.Add(new SceneObject(uid))
            .Add(new InteractionObjectComponent(uid, null, enableOnStart: false, [new(1, [() => rung++])]));
        game.Get<InteractionEnable>().Fire(uid);

        for (var tap = 0; tap < taps; tap++)
            interaction.OnMarkerClick(bell);
        // The action runs on every tap, also on those that leave the step unchanged.
        Assert.Equal((stepAfter, taps), (bell.GetStep(), rung));
        Assert.Equal(taps, game.Get<StatisticsManager>().Get($"Interaction.{uid}.Ring"));

        // Waking it again must start afresh: after 3 asked and 2 tapped, a remembered count would
        // let the very next tap finish the step.
        game.Get<InteractionEnable>().Fire(uid);
        Assert.Equal(0, bell.GetStep());
        // The second wake must not list the object twice.
        Assert.Single(interaction.MyComponents, each => each.Uid == uid);
        // One tap fewer than the step needs, so it has to stay at 0. For counts of 1 and less the
        // loop does not run.
        for (var tap = 1; tap < Math.Max(repeat, 1); tap++)
            interaction.OnMarkerClick(bell);
        Assert.Equal(0, bell.GetStep());
    }

    /// <summary>The ground and the crates about a prop touch its trigger too; only the player's coming counts.</summary>
    [Fact]
    public void Only_the_player_reaching_the_buoy_counts_as_coming_to_it()
    {
        // The two seconds give whatever stands about the buoy time to touch its trigger before the
        // count is read.
        using var game = Play.OnRaft().OnIsland("1.2").Wait(2);
        var statistics = game.Get<StatisticsManager>();
        Assert.Equal(0, statistics.Get("EnterArea.Buoy1"));

        var buoy = game.Get<InteractionManager>().MyComponents.Find(each => each.Uid == "Buoy1")!;
        game.StandBy(buoy.SceneObject).Wait(1);
        Assert.Equal(1, statistics.Get("EnterArea.Buoy1"));
    }

    [Fact]
    public void A_lock_takes_only_what_it_needs_and_pays_when_full()
    {
        using var game = Play.OnRaft()
            .WithBackpack(("Plank", 4), ("Plank", 15), ("Scrap", 6), ("Rope", 3))
            .AtStoryObject("Strongbox1");
        var (purse, slots) = (game.Purse, game.FindAll<UICellForLock>());

        game.Drag(game.Cell(0), slots[0]).See("4/10");
        // The label is found by its plain text, but its raw text carries the red markup of a count
        // that is still short.
        Assert.Equal("<color=#FF0000>4</color>/10", Assert.IsType<Label>(game.Find("4/10")).Text);
        // The slot already holds 4, so it takes 6 of these 15 and leaves 9 in the backpack.
        game.Drag(game.Cell(1), slots[0]).See("10/10");
        game.Drag(game.Cell(2), slots[1])
            .Drag(game.Cell(3), slots[2])
            .Click("Open")
            .Click("LongUnlockDonePopupWindow/Ok");

        Assert.Equal((purse + 25, 9), (game.Purse, game.Count("Plank")));
        // The lock can be used again after paying, and starts empty.
        game.Click("Strongbox1").See("0/10");
    }

    [Fact]
    public void A_slot_emptied_back_into_the_backpack_shows_again_what_goes_there()
    {
        // The second cell is there to take the planks when they are dragged back out of the slot.
        using var game = Play.OnRaft().WithBackpack(("Plank", 10), ("", 0)).AtStoryObject("Strongbox1");
        var slot = game.FindAll<UICellForLock>()[0];

        game.Drag(game.Cell(0), slot).See("10/10").Drag(slot, game.Cell(1)).See("0/10");

        Assert.Equal((10, true), (game.Count("Plank"), slot.IsItem));
    }

    [Fact]
    public void The_lock_panel_shows_the_lock_named_last_whatever_object_was_tapped()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 4));
        // No object is tapped in this test; the uid set here is all the panel has to go by, and it
        // must be set before the window opens.
        LongUnlockManager.LockUid = "Strongbox";

        game.Do(_ => game.Get<WindowsController>().Open<BackpackManager, string>("LongUnlock")).Wait(0.5f);

        Assert.Equal(3, game.FindAll<UICellForLock>().Count);
        game.See("0/10");
    }

    [Fact]
    public void Maras_log_is_told_a_page_at_a_time_once_her_cache_is_found()
    {
        using var game = Play.OnRaft().WithQuest("Quest20_0");
        game.Do(_ => game.Get<QuestSignals>().Done.Fire("Quest20_0")).Wait(3).See("StorieWindowView/Next");

        // Two clicks on Next lead to the last page, where Continue is offered and closes the log;
        // that makes three pages.
        game.Click("Next").Click("Next").See("StorieWindowView/Continue").Click("Continue").Wait(0.5f);

        Assert.False(game.Shows("StorieWindowView"));
    }

    [Fact]
    public void The_window_numbers_its_cards_from_one_with_the_newest_first()
    {
        using var game = Play.OnRaft().WithQuest("Quest14").WithQuest("Quest18").Click("Quest").Wait(0.5f);
        var texts = game.Get<LocalizationManager>();
        var cards = game.FindAll<UIQuestSubPanel>().ConvertAll(card => card.Root);

        Assert.Equal(2, cards.Count);
        // Screen heights grow upwards, so the larger Y is the higher card.
        Assert.True(cards[0].ScreenRect.Center.Y > cards[1].ScreenRect.Center.Y);
        foreach (var (card, (number, quest, goal)) in cards.Zip([(1, "Quest18", "0/1"), (2, "Quest14", "0/3")]))
        {
            // Only labels inside this card are read; otherwise a number or a goal of the other
            // card could satisfy the checks.
            var shown = Ui.ShownWidgets()
                .OfType<Label>()
                .Where(label => label.IsWithin(card))
                .Select(label => label.PlainText);
            Assert.Contains($"{number}", shown);
            Assert.Contains(texts.Get("Quest.Name." + quest), shown);
            Assert.Contains(goal, shown);
        }
    }

    /// <summary>
    /// The shelf asks for 6 planks, so 6 is the smallest number that is enough.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(3, false)]
    public void An_exchange_counts_what_it_asks_for_in_white_when_the_player_has_it_and_in_red_when_short(
        int planks,
        bool enough
    )
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", planks)).AtStoryObject("Shelf1");

        Assert.Equal(enough ? Color.White : Theme.Bad, PlanksAskedFor(game).Color);
        // The shortage is marked on the count alone, so the name must not turn red in either case.
        Assert.NotEqual(Theme.Bad, Labels(game).Single(label => label.PlainText == "Plank").Color);
    }

    [Fact]
    public void An_exchange_names_what_it_asks_for_in_white_once_the_shop_has_brought_the_shortfall()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 4)).AtStoryObject("Shelf1");
        // The label is kept and read again later, so the open window has to recolour this very
        // widget when the planks arrive.
        var count = PlanksAskedFor(game);
        Assert.Equal(Theme.Bad, count.Color);

        game.Click("UIUnknownContainer/Trade").Click("UIItemPurchseWithVideoPopup/Shop").Wait(0.5f);
        // The purchase comes as a letter in the mailbox, so the planks are in the backpack only
        // after Take.
        game.TakeFromShop("plank").Click("Mail").Click("Letter/Take").Press(Key.Escape).Wait(0.5f);

        Assert.Equal(Color.White, count.Color);
        game.Click("UIUnknownContainer/Trade").Wait(0.5f);
        // No planks are left over: the shop brought exactly the 2 that were missing from the 6.
        Assert.Equal((0, 2), (game.Count("Plank"), game.Count("Glass")));
    }

    [Fact]
    public void A_completed_exchange_trades_once_closes_the_backpack_and_settles_what_it_asked_for()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 8)).AtStoryObject("Shelf1");
        List<ScreenState> states = [];
        // Listening starts after the exchange is open, so the states counted below come from the
        // trade alone.
        game.Get<ScreenStateChange>().Listen(states.Add);

        game.Click("UIUnknownContainer/Trade").Wait(0.5f);

        Assert.Equal((2, 2), (game.Count("Plank"), game.Count("Glass")));
        Assert.False(game.Shows("UIBackpackView"));
        // The give resets the screen and so does the backpack as it closes; the exchange itself only goes back.
        Assert.Equal(2, states.Count(state => state == ScreenState.None));
        // What the exchange had collected towards its demand is cleared, so it cannot count
        // towards another one.
        Assert.Empty(game.Get<InteractionManager>().Have);
    }

    [Fact]
    public void A_press_on_a_quest_s_button_on_the_HUD_shows_its_card_with_its_steps_and_a_second_press_hides_it()
    {
        using var game = Play.OnRaft().WithQuest("Quest14").Step(2);
        // Chosen by the quest's name, since other quests may have buttons of the same kind.
        var button = Scene.FindAll<QuestObjectDescription>().Single(card => card.Name == "Quest14").Widget;
        Assert.True(button.IsActiveInHierarchy);

        game.Click(button).Wait(0.5f).See("QuestDescription/Room to stretch").See("Craft thatch deck 0/3");
        Assert.True(button.Get<QuestObjectDescription>()!.IsVisible);
        // It belongs to the quest list, and goes with it.
        Assert.Same(game.Find<UIHudQuestPanel>().Root, game.Find("QuestDescription").Parent);

        game.Click(button).Wait(0.5f);
        Assert.False(game.Shows("QuestDescription"));
    }

    [Fact]
    public void The_HUD_quest_list_rests_while_hidden_and_settles_no_quest_once_the_level_unloads()
    {
        using var game = Play.OnRaft().WithQuest("Quest14");
        var (list, view) = (game.Get<HudQuestManager>(), game.Find<UIHudQuestPanel>());
        Assert.False(list.IsPaused);
        // Hiding the panel itself is enough to pause the list that works behind it.
        view.SceneObject.IsActive = false;
        Assert.True(list.IsPaused);

        List<string> done = [];
        game.Get<QuestSignals>().Done.Listen(done.Add);
        // The level has to unload before the quest is marked finished, as the test is about a
        // change that arrives too late.
        game.Get<UnloadLevel>().Fire();
        game.Get<QuestManager>().Started.Single(entry => entry.Uid == "Quest14").State = QuestState.Finished;
        // Announces the change as usual; the list would settle the quest on hearing this if the
        // level were still loaded.
        game.Get<QuestSignals>().Change.Fire("Quest14");
        Assert.Empty(done);

        // The quest was there to settle: a pass of its own still does.
        list.Refresh();
        Assert.Equal(["Quest14"], done);
    }

    /// <summary>The name under the planks that the open exchange asks for.</summary>
    private static IEnumerable<Label> Labels(Play game) =>
        game.Find<UIUnknownContainer>().Root.Tree().OfType<Label>().Where(label => label.IsActiveInHierarchy);

    /// <summary>The count of planks the potters' shelf asks for, six.</summary>
    private static Label PlanksAskedFor(Play game) => Labels(game).Single(label => label.PlainText == "6");
}
