/*
 * Plays the raft through the panel that moves, removes and upgrades placed pieces, then checks
 * what stands, what is stored and what is shown. A typical test starts a game with Play, picks a
 * piece up by looking at a point on it, clicks the panel's buttons and asks the builder, the
 * Building grid or the scene object for the outcome. Where an outcome takes time to arrive, a wait
 * comes before the check. Where it must outlast the session, the game is restarted and the piece
 * is looked up afresh.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Raft.Markers;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;
using Engine.Rendering;

namespace Game.Tests.Raft;

public sealed class ReplaceTests
{
    /// <summary>
    /// These are points to look at, not grid cells: the chest placed at (2, 1) is met at height
    /// 0.35. The cells handed to Building have height 0 instead.
    /// </summary>
    private static readonly Vector3 Chest = new(2, 0.35f, 1);
    private static readonly Vector3 Wall = new(2.5f, 1, 1);
    private static readonly Vector3 BareFoundation = new(2, 0.12f, 0);

    [Fact]
    public void A_station_is_moved_and_turned_with_its_contents_and_its_marker()
    {
        using var game = Play.OnRaft().Place("ChestNormal", 2, 1).RestartAndResume().StandAt(0, 0);
        var piece = game.PieceAt("ChestNormal", 2, 1)!;
        // The storage is reached by the Uid that the scene object carries, and is filled after the
        // restart, so the rope goes into the station of the resumed game.
        game.With(
            game.Get<StationManager>().FindInstance(piece.SceneObject.Require<UIStationComponent>().Uid)!.StorageInput!,
            ("Rope", 3)
        );

        game.TurnedTo(Chest).Click("Replace").Wait(0.3f);
        Assert.True(piece.SceneObject.GetInChildren<MeshRenderer>()!.Material.IsHighlighted);
        // A held piece has its scene object switched off, so its turning active again marks the
        // end of putting it down.
        game.Click("Replacing/Take")
            .Click("Replacing/Rotate")
            .PutPieceDown(new(1, 0, 2))
            .WaitUntil(() => piece.SceneObject.IsActive);

        Assert.False(piece.SceneObject.GetInChildren<MeshRenderer>()!.Material.IsHighlighted);
        // The marker must follow the chest: for the cell (1, 0, 2) it hangs one unit higher, at
        // (1, 1, 2).
        Assert.Contains(game.FindAll<UIMarkerPanel>(), panel => panel.Marker.Position == new Vector3(1, 1, 2));
        game.RestartAndResume();
        // The piece found earlier belongs to the scene before the restart, so the chest is looked
        // up again. One click on Rotate accounts for the 90 degrees.
        Assert.Equal(90, game.PieceAt("ChestNormal", 1, 2)!.Section.Angle);
        Assert.True(game.Builder.IsItemInChest("Rope"));
    }

    [Fact]
    public void A_held_piece_that_is_broken_meanwhile_is_not_put_down()
    {
        using var game = Play.OnRaft().Place("ChestNormal", 2, 1).StandAt(0, 0).PickUpPiece(Chest);

        // A held piece can still be found at its old place, which is what lets it be broken here
        // while the player carries it.
        Assert.True(game.Builder.RemoveObject(game.PieceAt("ChestNormal", 2, 1)!.Uid));
        game.PutPieceDown(new(1, 0, 2));

        Assert.Null(game.PieceAt("ChestNormal", 1, 2));
        Assert.True(game.Get<Building>().IsEmpty(new(1, 0, 2), Air.Center));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_puts_the_piece_back(bool byEscape)
    {
        // A wall stands on the edge between two cells, hence x = 2.5. Turning away after the
        // pick-up means that the wall has to return to where it came from, not to where the player
        // now looks.
        using var game = Play.OnRaft()
            .Place("WoodenWall", 2.5f, 1)
            .StandAt(1, 1)
            .PickUpPiece(Wall)
            .TurnedTo(new(2.5f, 0, 2));
        // Picking up frees the slot at once; without this check, the occupied slot found after
        // cancelling would prove nothing.
        Assert.True(game.Get<Building>().IsEmpty(new(2.5f, 0, 1), Air.Wall));

        (byEscape ? game.Press(Key.Escape) : game.Click("Replacing/Cancel")).Wait(0.5f);

        Assert.True(game.PieceAt("WoodenWall", 2.5f, 1)!.SceneObject.IsActive);
        Assert.False(game.Get<Building>().IsEmpty(new(2.5f, 0, 1), Air.Wall));
        Assert.False(game.Shows("Replacing") || game.Ghost.IsShown);

        // Escape on the bare HUD asks about leaving the game, whether or not a piece was being moved.
        Assert.Equal(byEscape, game.Shows("UIExitFromGameView"));
        // The button leaves one window open; Escape leaves that one and the question about leaving
        // the game, so two.
        Assert.Equal(byEscape ? 2 : 1, game.Get<Brimora.Gui.WindowsController>().OpenWindows());
    }

    [Fact]
    public void A_bare_foundation_is_removed_for_nothing_and_the_next_piece_is_not_lost()
    {
        using var game = Play.OnRaft().StandAt(1, 1);
        var carried = game.Backpack.Quantities;

        game.PickUpPiece(BareFoundation)
            .Click("Replacing/Remove")
            .Click("Yes")
            .WaitUntil(() => game.Get<WoodChop>().IsPlaying)
            .Wait(1);
        Assert.True(game.Get<Building>().IsEmpty(new(2, 0, 0), Air.Ground));
        // Eight is the raft's nine foundations less the one removed, so its neighbours have
        // stayed.
        Assert.Equal(8, game.Builder.CountGround());
        Assert.Equal(carried, game.Backpack.Quantities);

        game.PickUpPiece(new(2, 0.12f, 2)).Click("Replacing/Cancel").WaitUntil(() => !game.Shows("Replacing/Cancel"));
        // The signals are fired directly, with the panel gone and nothing held. If cancelling left
        // the foundation at (2, 0, 2) remembered as held, one of them would act on it.
        game.Get<ReplaceSignals>().RemoveBuilding.Fire();
        game.Get<ReplaceSignals>().UpgradeBuilding.Fire();
        Assert.False(game.Get<Building>().IsEmpty(new(2, 0, 2), Air.Ground));
    }

    [Theory]
    [InlineData("RemoveBuilding")]
    [InlineData("ReplaceBuilding")]
    public void A_foundation_that_carries_a_station_stays(string alert)
    {
        // The aim is off the centre of cell (0, 0, 2), low enough to meet the foundation and not
        // the station it carries.
        using var game = Play.OnRaft().StandAt(1, 1).PickUpPiece(new(0.42f, 0.12f, 1.58f));

        (alert == "RemoveBuilding" ? game.Click("Replacing/Remove").Click("Yes") : game.PutPieceDown(new(1, 0, 3))).See(
            game.Get<Brimora.Localization.LocalizationManager>().Get($"Popups.{alert}.Header")
        );

        // The count covers foundations and the station together, so it would also drop if the
        // station went and the foundation stayed.
        Assert.Equal(10, game.Builder.GetConstructions().Count);
        Assert.False(game.Get<Building>().IsEmpty(new(0, 0, 2), Air.Ground));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_that_holds_items_is_neither_taken_down_nor_chopped(bool byAxe)
    {
        using var game = Play.OnRaft().Place("ChestNormal", 2, 1).WithBelt("Hook", "Axe").StandAt(0, 0);
        var piece = game.PieceAt("ChestNormal", 2, 1)!;
        game.With(
            game.Get<StationManager>().FindInstance(piece.SceneObject.Require<UIStationComponent>().Uid)!.StorageInput!,
            ("Rope", 3)
        );

        // The player faces the chest anew before each blow, and the wait lets one blow finish
        // before the next. By hand, the refusal comes after the confirmation, as a popup.
        if (byAxe)
            for (var blow = 0; blow < 3; blow++)
                game.Face(Chest).Click("Action2").Wait(0.8f);
        else
            game.PickUpPiece(Chest)
                .Click("Replacing/Remove")
                .Click("Yes")
                .See(game.Get<Brimora.Localization.LocalizationManager>().Get("Popups.RemoveBuilding.Header"));

        Assert.True(game.PieceAt("ChestNormal", 2, 1)?.SceneObject.IsActive);
        Assert.True(game.Builder.IsItemInChest("Rope"));
    }

    [Fact]
    public void A_wall_is_upgraded_for_its_price_up_to_its_top_level()
    {
        using var game = Play.OnRaft().Place("WoodenWall", 2.5f, 1).StandAt(1, 1);
        game.WithBackpack(("Brick", 5), ("Clay", 1), ("IronIngot", 1), ("Scrap", 2), ("Nail", 4));
        // Looked up on each call, because an upgrade swaps the scene object. The wall keeps
        // answering to "WoodenWall" even when its object is a BrickWall or a MetalWall.
        ConstructionInstance Standing() => game.PieceAt("WoodenWall", 2.5f, 1)!;

        game.PickUpPiece(Wall);
        Assert.False(game.Shows("MaxLevel"));
        game.Click("Replacing/Upgrade")
            .See("WOODEN WALL")
            .See("5/2")
            .Click("UIConstructionUpgradePopup/Upgrade")
            .Wait(1);
        // The first upgrade costs two bricks and one clay: 5 - 2 leaves 3 bricks, and 1 - 1 leaves
        // no clay.
        Assert.Equal(
            (2, "BrickWall(Clone)", 3, 0),
            (Standing().Level, Standing().SceneObject.Name, game.Count("Brick"), game.Count("Clay"))
        );

        game.PickUpPiece(Wall).Click("Replacing/Upgrade").Click("UIConstructionUpgradePopup/Upgrade").Wait(1);
        // The second upgrade has reached level 3, the top, so this click closes the panel without
        // opening the upgrade popup.
        game.PickUpPiece(Wall).See("MaxLevel").Click("Replacing/Upgrade").Wait(1);
        Assert.False(game.Shows("Replacing") || game.Shows("UIConstructionUpgradePopup"));
        game.RestartAndResume();
        Assert.Equal("MetalWall(Clone)", Standing().SceneObject.Name);
    }

    [Fact]
    public void A_second_click_on_upgrade_while_the_panel_goes_finds_nothing_held()
    {
        using var game = Play.OnRaft().Place("WoodenWall", 2.5f, 1, level: 3).StandAt(1, 1);

        // No wait stands between the two clicks, so the second lands while the panel is still
        // closing after the first.
        game.PickUpPiece(Wall).Click("Replacing/Upgrade").Click("Replacing/Upgrade").Wait(1);

        // A wall that has vanished reads as level 0, so the test fails on the comparison and not
        // on a null.
        Assert.Equal(3, game.PieceAt("WoodenWall", 2.5f, 1)?.Level ?? 0);
    }

    [Fact]
    public void An_upgrade_that_the_player_is_short_for_shows_the_lack_and_changes_nothing()
    {
        using var game = Play.OnRaft()
            .Place("WoodenWall", 2.5f, 1)
            .StandAt(1, 1)
            .WithBackpack(("Brick", 1), ("Clay", 1));

        game.PickUpPiece(Wall).Click("Replacing/Upgrade");
        // The label is found by its visible text, "1/2", while its raw text holds the colour
        // markup that shows the lack.
        Assert.Contains("color", ((Engine.UI.Label)game.Find("1/2")).Text);
        game.Click("UIConstructionUpgradePopup/Upgrade").Wait(1);

        Assert.Equal((1, 1), (game.PieceAt("WoodenWall", 2.5f, 1)!.Level, game.Count("Brick")));
    }

    [Fact]
    public void An_upgrade_in_the_sandbox_is_immediate_and_still_takes_its_price()
    {
        using var game = Play.InSandbox().Place("WoodenWall", 2.5f, 1).StandAt(1, 1).WithBackpack(("Brick", 5));

        game.PickUpPiece(Wall).Click("Replacing/Upgrade");

        // No popup and no wait come between the click and this check; the price is the same two
        // bricks, 5 - 2 = 3.
        Assert.Equal((2, 3), (game.PieceAt("WoodenWall", 2.5f, 1)!.Level, game.Count("Brick")));
        Assert.False(game.Shows("UIConstructionUpgradePopup"));
    }
}
