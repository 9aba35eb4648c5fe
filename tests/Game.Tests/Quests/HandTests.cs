/*
 * Checks the tutorial hand: how it is sized and aimed, which target it picks and when it leaves.
 * The first tests call the static calculations of InteractableSelecter with plain numbers; the
 * others play a game and compare the pointed widget with what is on the screen. Targets are named
 * by a window uid and a component uid, which RegisterInteractable and UnregisterInteractable add
 * and withdraw. InteractableManager finds them in a tree that UpdateInterfaceTree rebuilds, and
 * publishes its choice through the Selected and Clicked observables. What is published and what
 * the hand shows can differ, so some tests read both.
 */
using Brimora.Observables;
using Driftwake.Items.Equipment;
using Driftwake.Quests.Targets;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Engine.UI;

namespace Game.Tests.Quests;

public sealed class HandTests
{
    private static readonly Vector2 Target = new(256, 128);

    [Fact]
    public void Its_frames_are_fitted_to_the_target()
    {
        // A scale of 1 covers 128 units, so 256 by 128 gives 2 and 1; the scale argument then
        // divides the result, which halves both on the next line.
        Assert.Equal(new Vector2(2, 1), InteractableSelecter.MagnifierScale(Target));
        Assert.Equal(new Vector2(1, 0.5f), InteractableSelecter.MagnifierScale(Target, scale: 2));
        // The inner square is the target plus 3 on each axis, and the outer one is 1.375 times the
        // inner: 259 * 1.375 = 356.125 and 131 * 1.375 = 180.125.
        Assert.Equal(
            (new Vector2(259, 131), new Vector2(356.125f, 180.125f)),
            InteractableSelecter.SquareSizes(Target)
        );
    }

    /// <summary>
    /// With no forced direction the hand comes from the target towards the middle: (900, 100) lies
    /// (400, -300) away from (500, 400), at a distance of 500, which reversed and normalised is
    /// (-0.8, 0.6). Forced Left and Right also settle which hand is used, even against the side the
    /// target is on, while Up and Down leave that to the side.
    /// </summary>
    [Theory]
    [InlineData(InteractableHandForcedDirection.None, 900, 100, true, -0.8f, 0.6f)]
    [InlineData(InteractableHandForcedDirection.None, 100, 400, false, 1, 0)]
    [InlineData(InteractableHandForcedDirection.Left, 100, 400, true, -1, 0)]
    [InlineData(InteractableHandForcedDirection.Right, 900, 400, false, 1, 0)]
    [InlineData(InteractableHandForcedDirection.Up, 900, 400, true, 0, 1)]
    [InlineData(InteractableHandForcedDirection.Down, 100, 400, false, 0, -1)]
    [InlineData(InteractableHandForcedDirection.FromParentCenter, 800, 400, true, -1, 0)]
    public void It_points_with_the_hand_on_the_far_side_of_the_middle(
        InteractableHandForcedDirection direction,
        float x,
        float y,
        bool isLeft,
        float fromX,
        float fromY
    )
    {
        var screen = new Rect(Vector2.Zero, new Vector2(1000, 800));
        var (left, from) = InteractableSelecter.Aim(direction, new Vector2(x, y), new Vector2(500, 400), screen);

        Assert.Equal(isLeft, left);
        // Compared to three decimals, because the direction comes out of a normalisation in
        // floating point.
        Assert.Equal(fromX, from.X, 3);
        Assert.Equal(fromY, from.Y, 3);
    }

    [Fact]
    public void On_a_stations_hurry_button_it_leaves_the_timer_above_in_sight()
    {
        using var game = Play.OnRaft().WithBackpack(("Thatch", 4)).HurryingTheFirstDew();
        // Either hand may be the one in use here; the test cares about the area it covers, not
        // about which it is.
        var hand = game.Find(game.Shows("LeftHand") ? "LeftHand" : "RightHand").ScreenRect;
        var timer = game.Find("Timer").ScreenRect;

        Assert.StartsWith("SpeedUp", game.Pointed!.Name);
        Assert.True(hand.Intersect(timer).IsEmpty, $"The hand at {hand} covers the timer at {timer}");
    }

    /// <summary>On a wide button the dark square, a share larger than the frame, would run well past the button's card.</summary>
    [Fact]
    public void Its_shade_hugs_a_wide_button_as_closely_as_a_narrow_one()
    {
        using var game = Play.OnRaft().WithQuest("Quest2").Wait(1).Click("Crafting").Wait(1);
        var pointed = game.Pointed!;
        var (target, shade) = (pointed.ScreenRect, game.Find("Shade").ScreenRect);

        // A precondition: on a target that is not clearly wide, the limits below would hold even
        // for a shade sized as a share of the target.
        Assert.True(target.Width > 2 * target.Height, $"{pointed.Name} at {target} is not a wide target");
        // The shade is shrunk by one unit first, so a centre lying just on its edge does not count
        // as covered.
        Assert.True(shade.Grown(-1).Contains(target.Center), $"The shade at {shade} is off the target at {target}");
        // The same absolute margin holds for width and height. A margin that grew with the side
        // would pass on the height and fail on the width.
        Assert.InRange(shade.Width - target.Width, 0, 24);
        Assert.InRange(shade.Height - target.Height, 0, 24);
    }

    [Fact]
    public void In_the_game_the_hand_on_a_right_hand_button_is_the_left_one()
    {
        // The hook's button: the screens' buttons take the hand from below, where either hand points up.
        using var game = Play.OnRaft().WithQuest("Quest1").Wait(1);
        var target = game.Pointed!;
        // The side is worked out from the screen instead of being fixed, so the test still holds
        // if the button moves across the middle.
        var isRight = target.ScreenRect.Center.X > Screen.Size.X / 2;

        // Comparing both hands at once also rules out that both or neither are shown.
        Assert.Equal((isRight, !isRight), (game.Shows("LeftHand"), game.Shows("RightHand")));
    }

    [Fact]
    public void Another_wish_of_the_same_window_is_published_but_the_hand_stays_and_an_empty_wish_ends_the_list()
    {
        const string Hud = "Main.HudPanelView";
        using var game = Play.OnRaft().Wait(0.5f);
        var (register, unregister) = (game.Get<RegisterInteractable>(), game.Get<UnregisterInteractable>());
        var selected = game.Get<ObserverManager>().GetObservable<Select>(InteractableManager.Selected);

        // Wishes are taken in the order they are fired, so Crafting comes before Map while both
        // can be reached.
        game.Do(_ => Wish(register, "Crafting", "Map")).Wait(0.5f);
        Assert.Equal("Crafting", game.Pointed?.Name);

        game.Do(_ => game.Find("Crafting").IsActive = false)
            .Do(_ => game.Get<InteractableManager>().Update())
            .Wait(0.5f);
        // With Crafting hidden the choice moves on to Map and is published, yet the hand stays
        // where it was, because both wishes belong to the same window.
        Assert.Equal(("Map", "Crafting"), (selected.Value.ComponentUid, game.Pointed?.Name));

        // Both wishes are withdrawn first; an old one left in the list could still be pointed at
        // and would spoil the last check.
        game.Do(_ => Wish(unregister, "Crafting", "Map")).Wait(0.5f);
        game.Do(_ => Wish(register, "", "Map")).Wait(0.5f);
        Assert.Null(game.Pointed);

        void Wish(Signal<string, string> signal, params string[] uids) =>
            Array.ForEach(uids, uid => signal.Fire(Hud, uid));
    }

    [Fact]
    public void A_things_drag_to_the_belt_is_shown_by_a_finger_and_heard_when_the_thing_lands_on_the_second_cell()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 6)).OpenBackpack();
        var clicked = game.Get<ObserverManager>().GetObservable<Select>(InteractableManager.Clicked);
        // Cells count from zero, so this is the second one.
        var belt = game.Get<UIInventoryInfoPanelNEW>().BeltCell(1);

        game.Do(_ => game.Get<RegisterInteractable>().Fire("Main.UIBackpackView", "Plank")).Wait(0.5f);
        Assert.True(game.Get<InteractableView>().Finger.Root.IsActiveInHierarchy);

        game.Drag(game.Cell(0), belt).Wait(0.2f);
        // The landing on the belt is reported as a click on the thing that was dragged, not on the
        // cell that took it.
        Assert.Equal("Plank", clicked.Value.ComponentUid);
    }

    [Fact]
    public void The_tree_holds_only_the_windows_and_targets_that_views_place_and_a_twice_used_window_uid_ends_its_build()
    {
        using var game = Play.OnRaft().OpenPause().Step(2);
        var tree = game.Get<InteractableManager>();
        // The tree is rebuilt on this signal, so it has to be fired before the lookups and again
        // after widgets are added.
        game.Do(_ => game.Get<UpdateInterfaceTree>().Fire());
        Assert.Null(tree.GetComponentTransform("Main.UIPauseView", "NewGame"));
        // Shows that the build succeeded, so the null above means a missing target and not an
        // empty tree.
        Assert.NotNull(tree.GetComponentTransform("Main.HudPanelView", "Crafting"));

        // The expected text has to match the reported error to the letter, spelling included.
        game.ExpectError("Can't dublicate window with uid: 'Twin'");
        var outer = game.Get<InteractableView>().Canvases[0].AddChild("Outer");
        outer.Add(new InteractableWindow("Outer"));
        outer.AddChild("First").Add(new InteractableWindow("Twin"));
        outer.AddChild("Second").Add(new InteractableWindow("Twin"));
        game.Do(_ => game.Get<UpdateInterfaceTree>().Fire());

        // The same target was found before the failed build, so a duplicate uid costs the HUD its
        // targets as well, not just the two twins.
        Assert.Null(tree.GetComponentTransform("Main.HudPanelView", "Crafting"));
    }

    [Fact]
    public void The_action_buttons_are_the_target_Action_while_a_piece_can_stand_and_get_their_names_back_when_placing_ends()
    {
        using var game = Play.OnRaft().StandAt(1, 1).Placing("WoodenFoundation").TurnedTo(new(3, 0, 1)).Step(2);
        // The HUD's own action buttons; the lessons point at them by these names once the placing is over.
        var buttons = game.Find("ActionsDock")
            .Tree()
            .Where(widget => widget.Name.StartsWith("Action", StringComparison.Ordinal))
            .Select(widget => widget.Get<InteractableComponent>())
            .OfType<InteractableComponent>()
            .ToList();
        // Assert.All passes on an empty list, so without this line the checks below could succeed
        // without looking at a button.
        Assert.NotEmpty(buttons);
        Assert.Equal("function_icon_01", game.Get<Driftwake.Player.Activities.Build>().Icon);
        Assert.All(buttons, button => Assert.Equal("Action", button.ComponentUid));

        // Ends the placing, after which each component must carry its own widget's name again
        // instead of the shared one.
        game.Do(_ => game.Get<Driftwake.Raft.Replace.ReplaceSignals>().ResetReplace.Fire()).Step(2);

        Assert.All(buttons, button => Assert.Equal(button.Widget.Name, button.ComponentUid));
    }

    /// <summary>The lesson's hand is on Place only while a press there would put the piece down.</summary>
    [Fact]
    public void While_placing_the_lessons_hand_is_on_Place_only_over_a_spot_that_takes_the_piece()
    {
        using var game = Play.OnRaft()
            .WithQuest("Quest2")
            .WithBackpack(("Plank", 20), ("Rope", 20))
            .StandAt(1, 1)
            .Click("Crafting")
            .Click("Tabs/Stations")
            .Click("FishNet")
            .Click("Craft")
            .Wait(1);
        // Turns the player, gives the hand time to follow and returns the path of the pointed
        // widget, or null if there is none.
        string? Pointed(Vector3 aim) => game.TurnedTo(aim).Wait(0.3f).Pointed?.Path;

        Assert.EndsWith("/Place", Pointed(BuildingVerbs.OnFloor(new(2, 0, 1))));
        // Having no target at all is as good as one outside the dock, so null is turned into an
        // empty path that passes.
        Assert.DoesNotContain("ActionsDock", Pointed(new(9, 1, 1)) ?? "");
        // Back at the first spot the hand must return, so losing the target once does not end the
        // lesson.
        Assert.EndsWith("/Place", Pointed(BuildingVerbs.OnFloor(new(2, 0, 1))));
        // One unit beyond the accepted spot is already refused, even though the aim is still on
        // floor level.
        Assert.DoesNotContain("ActionsDock", Pointed(BuildingVerbs.OnFloor(new(3, 0, 1))) ?? "");
    }
}
