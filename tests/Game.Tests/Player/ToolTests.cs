/*
 * Uses axes, the rod, the bow, the pick and the other wielded items, and checks hits, yields and
 * wear. Every case starts from a new _game with the player at (1, 1); a test usually fills the
 * belt, faces a target, acts and waits for the swing to end before it reads anything. Solid, Chop
 * and OnIslandBefore set up targets and blows, and Wear reads the tool in the first belt slot.
 * Strikes are counted by listening to signals, so the listener must be added before the act.
 */
using Brimora.Localization;
using Driftwake;
using Driftwake.Islands;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Player.Activities;
using Driftwake.Player.Arms;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Collision;
using Engine.Rendering;

namespace Game.Tests.Player;

public sealed class ToolTests : IDisposable
{
    /// <summary>
    /// This point lies 7 along X from where the player starts, out over the water.
    /// </summary>
    private static readonly Vector3 Sea = new(8, 0, 1);

    private readonly Play _game = Play.OnRaft().WithBackpack().StandAt(1, 1);

    /// <summary>
    /// Durability lost is the item's full durability less what the cell has left. An empty slot
    /// gives 0, so a tool that broke or was taken off would read as unworn.
    /// </summary>
    private int Wear => _game.Belt.Cells[0] is { Thing: { } tool } cell ? tool.Durability - cell.Durability : 0;

    [Fact]
    public void The_third_chop_in_a_row_takes_a_wall_down_and_gives_back_half_rounded_up()
    {
        _game.WithBelt("Axe").Place("ThatchWall", 2.5f, 1).Place("ThatchWall", 1, -0.5f);

        // The first wall takes four chops in all here but never three running, as the blow on the
        // other wall breaks the row. It must therefore still stand.
        Chop(new(2.5f, 1, 1), times: 2);
        Chop(new(1, 1, -0.5f), times: 1);
        Chop(new(2.5f, 1, 1), times: 2);
        Assert.NotNull(_game.PieceAt("ThatchWall", 2.5f, 1));

        Chop(new(2.5f, 1, 1), times: 1);
        Assert.Null(_game.PieceAt("ThatchWall", 2.5f, 1));
        // The wear of 6 is the sum of all chops, 2 + 1 + 2 + 1: those that brought nothing down
        // cost as much as the last.
        Assert.Equal((1, 2, 6), (_game.Count("Plank"), _game.Count("Thatch"), Wear));
    }

    [Fact]
    public void The_lottery_box_cannot_be_chopped()
    {
        _game.WithBelt("Hook", "Axe").Face(new(0, 0.5f, 2));

        // Three swings would fell a wall, so a box that could be chopped would be gone by now.
        for (var i = 0; i < 3; i++)
            _game.Click("Action2").Wait(0.8f);

        Assert.NotNull(_game.PieceAt("LotteryBox", 0, 2));
        // The axe is in the second slot, which Wear does not cover; 1 means full durability, so
        // the swings cost nothing.
        Assert.Equal(1, _game.Belt.Cells[1].DurabilityPercent);
    }

    /// <summary>
    /// The time runs from the moment the Strike button appears. At 2.5 seconds the strike comes too
    /// early and catches nothing, at 3.1 the fish is on; the rod loses 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(3.1f, true)]
    public void The_first_fish_bites_after_three_seconds_and_any_strike_wears_the_rod(float wait, bool caught)
    {
        _game.WithBelt("FishingRod").Face(Sea).Act().WaitUntil(() => _game.Shows("Strike")).Wait(wait);
        Assert.Equal(caught, _game.Texts.Contains(_game.Get<LocalizationManager>().Get("EventMessage.FishingSucces")));

        _game.Click("Strike");

        Assert.Equal(caught, _game.Backpack.Quantities.Sum() > 0);
        Assert.Equal(1, Wear);
        Assert.False(_game.Shows("Strike"));
    }

    [Fact]
    public void Later_fish_nibble_and_bite_in_turn_and_a_window_does_not_jam_the_rod()
    {
        // The first button's mark serves as the sign of a bite, so a mere nibble must not set it.
        bool Bites() => _game.Get<ActivityController>().GetUses()[0];
        void Cast() => _game.Act().WaitUntil(() => _game.Shows("Strike")).Step(2);

        _game.WithBelt("FishingRod").Face(Sea);
        Cast();
        // This cast is broken off by the window. The casts in the loop succeed only if it has left
        // nothing behind, and the final wear of 4 shows that it cost nothing.
        _game.OpenBackpack().CloseBackpack();
        for (var fish = 0; fish < 4; fish++)
        {
            Cast();
            // The time until a bite is not fixed, so up to 15 seconds are allowed; the pause after
            // the strike lets the rod come back before the next cast.
            _game.WaitUntil(Bites, seconds: 15).Act().Wait(0.7f);
        }

        Assert.True(_game.Get<StatisticsManager>().Get("player.fishCaught") >= 4);
        Assert.Equal(4, Wear);
    }

    [Fact]
    public void The_float_goes_with_the_rod_when_that_leaves_the_belt()
    {
        _game.WithBelt("FishingRod").Face(Sea).Act().WaitUntil(() => _game.Shows("Strike"));

        // The belt is changed while the float is out, so the rod disappears without a strike or
        // any reeling in.
        _game.OpenBackpack().WithBelt("Hook").CloseBackpack().Step(2);

        Assert.False(_game.Get<FishingDrawer>().SceneObject.IsActive);
    }

    [Fact]
    public void A_float_that_lands_on_the_deck_is_a_miss_and_costs_nothing()
    {
        // The deck is laid well out in front of the player, so that the float cannot reach water.
        _game.WithBelt("FishingRod").Cover("ThatchFoundation", 3, 0, 9, 2).Face(new(2.5f, 0, 1)).Act();

        _game.See(_game.Get<LocalizationManager>().Get("EventMessage.RodNotEnoughDistance"));
        Assert.Equal((false, 0), (_game.Shows("Strike"), Wear));
    }

    [Fact]
    public void The_bow_shoots_the_arrows_in_the_backpack_and_they_stop_in_what_they_hit()
    {
        List<string> hits = [];
        _game.Get<LongrangeHit>().Listen((target, _) => hits.Add(target.Name));
        _game.WithBelt("Bow").WithBackpack(("Arrow", 2)).Face(Solid("Target", Layers.Enemy, new(12, 1.5f, 1)).Position);
        Assert.Equal(2, _game.Get<ActivityController>().GetAmountAmmo());

        // Three shots are tried with two arrows. The second press of each pair comes during the
        // shot and must not loose another arrow, and the third shot, with none left, must neither
        // hit nor wear the bow.
        for (var i = 0; i < 3; i++)
            _game.Act().Act().Wait(1.2f);

        Assert.Equal(["Target", "Target"], hits);
        Assert.Equal((0, 2), (_game.Count("Arrow"), Wear));
        // Spent arrows must be gone from the scene, not left under their parent object.
        Assert.Empty(Scene.FindByName("Ammo")!.Children);
    }

    /// <summary>A foe can be made of more than one solid, and an arrow may reach two of them in one step.</summary>
    [Fact]
    public void An_arrow_that_stops_in_two_things_at_once_strikes_one()
    {
        var hits = 0;
        _game.Get<LongrangeHit>().Listen((_, _) => hits++);
        Solid("Shell", Layers.Enemy, new(12, 1.5f, 1));
        // Core and Shell have the same size and place, so the arrow meets both in one step, and
        // whichever is struck, the count must be 1.
        _game.WithBelt("Bow").WithBackpack(("Arrow", 1)).Face(Solid("Core", Layers.Enemy, new(12, 1.5f, 1)).Position);

        _game.Act().Wait(1.2f);

        Assert.Equal((1, 0), (hits, _game.Count("Arrow")));
    }

    /// <summary>
    /// An axe does not stand in for the pickaxe a node asks for: no strike is signalled in that
    /// case.
    /// </summary>
    [Theory]
    [InlineData("", "", 1)]
    [InlineData("PickAxe", "PickAxe", 1)]
    [InlineData("PickAxe", "Axe", 0)]
    public void A_node_is_gathered_with_the_tool_it_asks_for_or_with_none(string needs, string carried, int expected)
    {
        var strikes = OnIslandBefore(needs);
        _game.WithBelt().WithBackpack((carried, 1)).Step(3).Act().Wait(1);

        Assert.Equal(expected, strikes.Count);
        // Strictly between 0 and 1 means worn but not broken, which is expected only where the
        // pickaxe was really used.
        Assert.Equal(needs == "PickAxe" && expected > 0, _game.Backpack.Cells[0].DurabilityPercent is > 0 and < 1);
    }

    [Fact]
    public void Looking_away_in_mid_swing_does_not_jam_the_pick()
    {
        var strikes = OnIslandBefore("PickAxe");
        // The view leaves the node after the swing has begun but before the blow lands, so nothing
        // may be struck. The second try shows that the pick is free again.
        _game.WithBackpack(("PickAxe", 1)).Step(3).Act().TurnedTo(new(1, 1, -9)).Wait(1);
        Assert.Empty(strikes);

        _game.TurnedTo(new(3, 1, 1)).Step(3).Act().Wait(1);
        Assert.Single(strikes);
    }

    [Fact]
    public void Every_tool_and_weapon_can_be_drawn_and_swung()
    {
        // The attack is signalled before the loop, so it is in force for every item tried.
        _game.Face(Sea).Get<Brimora.Gui.SharkAttacked>().Fire(true);
        foreach (var item in _game.Get<Driftwake.Items.Things.Items>().List.Where(item => item.IsWielded))
        {
            _game.WithBelt(item.Uid.Uid).Step(2).Act();
            // Both are read right after the act, so the item has to be in hand and start at once.
            // The wait that follows lets the swing run out, or it could pass for the next item's.
            Assert.True(
                ArmsDrawer.IsAnimate && _game.Get<ArmsDrawer>().Current?.Name == item.Uid.Uid,
                $"{item} does not swing"
            );
            _game.Wait(1.2f);
        }
    }

    [Theory]
    [InlineData("Axe", 0.02f)]
    [InlineData("BigAxe", 0.1f)]
    [InlineData("Hook", 0.1f)]
    public void The_axe_in_the_hand_has_the_finest_outline(string tool, float outline)
    {
        var held = _game.WithBelt(tool).Step(2).Get<ArmsDrawer>().Current!;

        var renderers = held.GetAllInChildren<MeshRenderer>(includeInactive: true);
        // Assert.All passes on an empty list, so this makes sure there is something to compare.
        Assert.NotEmpty(renderers);
        Assert.All(renderers, renderer => Assert.Equal(outline, renderer.Material.OutlineWidth));
    }

    [Fact]
    public void A_second_axe_strikes_at_its_own_pace()
    {
        // The leading second lets the previous swing finish, so the mark read at the end belongs
        // to the axe just drawn.
        bool IsBusyAfter(string axe, float seconds) =>
            _game.Wait(1).WithBelt(axe).Step(2).Act().Wait(seconds).Get<ActivityController>().GetUses()[0];

        _game.Face(Sea).Get<Brimora.Gui.SharkAttacked>().Fire(true);

        // After 0.8 seconds the first axe is ready again while the big one is still busy, so the
        // pace must come from the tool in hand.
        Assert.False(IsBusyAfter("Axe", 0.8f));
        Assert.True(IsBusyAfter("BigAxe", 0.8f));
    }

    [Fact]
    public void A_station_in_view_takes_over_the_first_button()
    {
        var opened = 0;
        _game.Get<Driftwake.Crafting.Placed.OpenStation>().Listen(_ => opened++);

        _game.StandAt(0, 1).Face(new(0, 0.5f, 2)).Step(2).Act();

        Assert.Equal(1, opened);
        // The press goes to the station alone; the tool in hand must not swing as well.
        Assert.False(ArmsDrawer.IsAnimate);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The layer is set before the object enters the scene, and the box, 2.5 high and 2 deep, is
    /// large enough to be hit by an aim at its position.
    /// </summary>
    private static SceneObject Solid(string name, Layer layer, Vector3 position)
    {
        var thing = Scene.Active.Add(new SceneObject(name) { Layer = layer, LocalPosition = position });
        thing.Add(new BoxCollider { Size = new(1, 2.5f, 2) });
        return thing;
    }

    /// <summary>
    /// The player turns once, then strikes in place. The 0.8 seconds after each blow are enough for
    /// the plain axe to be ready; a slower tool would lose presses.
    /// </summary>
    private void Chop(Vector3 point, int times)
    {
        _game.Face(point);
        for (var i = 0; i < times; i++)
            _game.Act().Wait(0.8f);
    }

    /// <summary>
    /// The list is returned while still empty and fills as strikes are signalled, so callers read
    /// it after they act. The island signal comes before the turn, and the node stands 2 ahead of
    /// the player.
    /// </summary>
    private List<SceneObject> OnIslandBefore(string tool)
    {
        List<SceneObject> strikes = [];
        var node = Solid("Node", Layers.ResOnIsland, new(3, 1, 1));
        node.Add(new ResOnIslandComponentMarker { Tool = tool });
        _game.Get<PickaxeHit>().Listen(strikes.Add);
        _game.Get<PlayerOnIsland>().Fire(true, new(1, 1));
        _game.TurnedTo(node.Position);
        return strikes;
    }
}
