/*
 * Plays loot containers from the tap that opens them to their removal: picking, doubling, taking
 * by button or by hand, overflow and markers, and then checks the tables that the loot is drawn
 * from. Stocked rewrites a container's table row before placing it, so the contents are known in
 * spite of the random draw. A container goes once it is empty and its window has closed, and is
 * then counted once under player.loot; several tests interrupt that path with popups or other
 * containers.
 */
using Driftwake.Items.Capacity;
using Driftwake.Items.Containers;
using Driftwake.Items.Loot;
using Driftwake.Items.Selection;
using Driftwake.Items.Things;
using Driftwake.Raft.Markers;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Items;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tests.Items;

public sealed class LootTests
{
    private const string TakeAll = "Secondary/CollectAll";
    private const string Double = "Secondary/ButtonWithCost";

    [Fact]
    public void A_locked_chest_is_picked_doubled_and_emptied()
    {
        using var game = Play.OnRaft().WithBackpack(("Lockpick", 2));
        var chest = Stocked(game, LootTemplates.LockedChest, "Rope 3, Nail 1, Wire 1, Gear 1, Clay 1");

        game.OpenContainer(chest).Click("Pick").Step();
        // Picking uses up one of the two lockpicks, and the loot appears in the same window.
        Assert.Equal(1, game.Count("Lockpick"));
        Assert.Equal(3, ((Grid)game.Find("Secondary/Loot")).Columns);

        game.Click(Double);
        // Doubling turns Rope 3 into 6, and the offer is gone afterwards, so it works once per
        // chest.
        Assert.Equal(6, game.Loot.Quantities[0]);
        Assert.False(game.Shows(Double));

        game.Click(TakeAll).Step();
        // Taking everything closes the window by itself and removes the chest.
        Assert.False(game.Shows("UIBackpackView") || chest.Exists());
        Assert.Equal("Lockpick 1, Rope 6, Nail 2, Wire 2, Gear 2, Clay 2", game.Backpack.Written());
        Assert.Equal(1, game.Counted("player.loot.LockedChest"));
    }

    [Fact]
    public void Loot_taken_by_hand_goes_only_one_way_and_the_crate_goes_with_the_last_of_it()
    {
        using var game = Play.OnRaft().WithCoins(100).WithBackpack(("Nail", 1));
        var crate = Stocked(game, LootTemplates.SupplyCrate, "Rope 3, Dublon 5");

        // The ropes are dropped on a cell that holds a Nail: a swap would put the Nail into the
        // loot, so they stay. The coins go to the wallet, whichever cell they are dropped on.
        game.OpenContainer(crate)
            .Drag(game.Cell(game.Loot, 0), game.Cell(0))
            .Drag(game.Cell(game.Loot, 1), game.Cell(1));
        // The loot's second cell is empty now that the coins are gone, yet it must not accept the
        // Nail.
        game.Drag(game.Cell(0), game.Cell(game.Loot, 1)).CloseBackpack().Step();
        Assert.Equal(("Rope 3", "Nail 1", 105), (game.Loot.Written(), game.Backpack.Written(), game.Record.Dublon));

        // A popup over the emptied crate is not the end of it.
        game.OpenContainer(crate).Drag(game.Cell(game.Loot, 0), game.Cell(1)).Click("Main/Buy").Click("Cancel");
        Assert.True(crate.Exists() && game.Shows(TakeAll));

        // Closing the window over the empty crate is what removes and counts it.
        game.Press(Key.Escape).Step();
        Assert.False(crate.Exists());
        Assert.Equal(1, game.Counted("player.loot.SupplyCrate"));
    }

    [Fact]
    public void Loot_that_does_not_fit_pays_its_coins_once_and_waits_for_room()
    {
        using var game = Play.OnRaft().WithCoins(100).WithFullBackpack(("Rope", 19));
        var crate = Stocked(game, LootTemplates.SupplyCrate, "Dublon 5, Rope 3");

        // The ropes do not fit either time, but the coins are paid on the first try, so the second
        // must not pay them again.
        game.OpenContainer(crate).Click(TakeAll).See("Cancel").Click("Cancel").Click(TakeAll).See("Cancel");
        Assert.Equal(105, game.Record.Dublon);

        // As the bank does when it closes.
        game.Get<AddBufferedItem>().Fire();
        game.Wait(0.1f).Click($"{nameof(UINotEnoughSpacePopup)}/Extend").Step();
        // The 19 ropes carried and the 3 that waited; the crate then closes and goes as if it had
        // been emptied at once.
        Assert.Equal(22, game.Count("Rope"));
        Assert.False(game.Shows("UIBackpackView") || crate.Exists());
    }

    [Theory]
    [InlineData("again")]
    [InlineData("by hand")]
    [InlineData("from another crate")]
    public void Loot_that_waits_for_room_after_a_declined_step_closes_and_counts_once(string then)
    {
        using var game = Play.OnRaft().WithFullBackpack(("Rope", 19));
        // The negative cost brings up the video popup, which can be closed without cancelling what
        // waits.
        game.Get<ExtendableBackpackSettings>().GetModel("Backpack").Levels[0] = new(20, -10);
        var crate = Stocked(game, LootTemplates.SupplyCrate, "Rope 3");
        game.OpenContainer(crate).Click(TakeAll).See("VideoOrDublons").Click("VideoOrDublons");
        game.Click("VideoOrDublonsPopup/Close");
        // Names the crate that is expected to be gone at the end; one case replaces it.
        var other = crate;

        switch (then)
        {
            case "again":
                game.Click(TakeAll);
                break;
            case "by hand":
                // The loot goes by hand, and the room comes long after its window went, as the bank offers it on
                // closing: nothing waits for it any more.
                game.Backpack.Cells[1].Reset();
                game.Drag(game.Cell(game.Loot, 0), game.Cell(1)).CloseBackpack().Step();
                game.Get<AddBufferedItem>().Fire();
                game.Wait(0.1f);
                Assert.False(game.Shows(nameof(UINotEnoughSpacePopup)));
                break;
            case "from another crate":
                // The first crate keeps its loot, and the room is made for the second crate's.
                game.CloseBackpack().Step();
                // Moved away so that the second crate, placed in the same way, does not share its
                // spot.
                crate.SceneObject.Position += Vector3.Forward * 20;
                other = Stocked(game, LootTemplates.SupplyCrate, "Rope 2");
                game.OpenContainer(other).Click(TakeAll);
                break;
        }
        // The other two cases still have their offer open and now accept it; by hand, everything
        // is done already.
        if (then != "by hand")
            game.See("VideoOrDublons").Click("VideoOrDublons").Click("VideoOrDublonsPopup/Video").Step();

        var windows = game.Get<Brimora.Gui.WindowsController>().OpenWindows();
        Assert.Equal((false, 1, 1), (other.Exists(), game.Counted("player.loot.SupplyCrate"), windows));
        // With a second crate, 19 + 2 = 21 and the first crate keeps its loot. Otherwise 19 + 3 =
        // 22 and the first crate is the one that went.
        Assert.Equal(then == "from another crate" ? (21, true) : (22, false), (game.Count("Rope"), crate.Exists()));
    }

    /// <summary>
    /// The number is a multiple of the distance to the crate: 2.5 puts the debris well behind it,
    /// so the tap opens the crate, and 0.5 puts it halfway, so the tap throws the hook.
    /// </summary>
    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(0.5f, false)]
    public void A_tap_on_a_crate_with_debris_on_the_same_line_goes_to_the_nearer(float debrisPast, bool opens)
    {
        using var game = Play.OnRaft().WithBelt("Hook");
        var crate = game.PlaceContainer(LootTemplates.SupplyCrate);
        var aim = crate.SceneObject.Position + Vector3.Up * 0.3f;
        // The ray goes through the same screen point that is tapped later, so debris placed along
        // it lies exactly under the tap.
        var ray = Camera.Main!.ScreenRay(Camera.Main.WorldToScreen(aim).XY);
        var thrown = false;
        game.Get<PlayerLookAt>().Listen((_, _) => thrown = true);

        var debris = game.SpawnDebris("Plastic", 0, 0).Debris[^1].SceneObject;
        debris.Position = ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, aim) * debrisPast;

        game.Click(aim).Wait(1);
        Assert.Equal((opens, !opens), (game.Shows(TakeAll), thrown));
    }

    [Fact]
    public void A_closed_loot_window_leaves_its_storage_with_no_one_and_a_cleared_crate_takes_its_marker()
    {
        using var game = Play.OnRaft();
        var crate = Stocked(game, LootTemplates.SupplyCrate, "Rope 3");
        var selection = game.Get<SelectionManager>();

        game.OpenContainer(crate);
        // Kept in a variable, because the storage is asked about again after its window has
        // closed.
        var loot = game.Loot;
        Assert.NotNull(selection.Get(loot));
        game.CloseBackpack().Step();
        Assert.Null(selection.Get(loot));

        var manager = game.Get<DropContainerManager>();
        manager.CreateContainer(crate, withMarker: true);
        // A step is needed after creating and after destroying, so that the marker panels catch
        // up.
        game.Step();
        Assert.Contains(game.FindAll<UIMarkerPanel>(), panel => panel.Marker.Uid.StartsWith("drops"));
        manager.FullDestroy(crate);
        game.Step();
        Assert.DoesNotContain(game.FindAll<UIMarkerPanel>(), panel => panel.Marker.Uid.StartsWith("drops"));
    }

    [Fact]
    public void A_loot_axe_dropped_on_a_worn_axe_leaves_both_where_they_are()
    {
        using var game = Play.OnRaft().WithFullBackpack(("Axe", 1));
        // Wear makes the two axes differ, so an unnoticed swap would show in the durabilities.
        game.Backpack.Cells[0].UseItem(10);
        var worn = game.Backpack.Cells[0].Durability;
        var crate = Stocked(game, LootTemplates.SupplyCrate, "Axe 1");

        game.OpenContainer(crate).Drag(game.Cell(game.Loot, 0), game.Cell(0)).Step();

        Assert.Equal((worn, "Axe 1"), (game.Backpack.Cells[0].Durability, game.Loot.Written()));
        Assert.NotEqual(worn, game.Loot.Cells[0].Durability);
    }

    [Fact]
    public void A_chest_of_coins_takes_no_other_container_with_it()
    {
        using var game = Play.OnRaft();
        var crate = game.PlaceContainer(LootTemplates.SupplyCrate);

        // The crate is opened and closed first, so that it is the container last used when the
        // coins arrive and DestroyDropContainer is fired; it must survive that.
        game.OpenContainer(crate).CloseBackpack().Get<AddSpecialItem>().Fire("DublonStatic");
        game.Get<DestroyDropContainer>().Fire();
        game.Step();

        Assert.True(crate.Exists());
    }

    [Fact]
    public void Every_row_draws_different_entries_within_its_limits()
    {
        using var game = Play.Launch();

        foreach (var content in game.Get<DropContainers>().Rows.Select(row => row.Content))
            for (var i = 0; i < 50; i++)
            {
                var drawn = content.GetEntries();
                Assert.Distinct(drawn);
                Assert.InRange(drawn.Count(entry => !entry.IsSpecial), content.MinCommon, content.MaxCommon);
                Assert.DoesNotContain(drawn, entry => entry.Name == "Nothing");
            }
        game.Step();
    }

    [Fact]
    public void Draws_from_a_broken_table_end_and_say_so()
    {
        using var game = Play.Launch().ExpectError("[DropContainerModel]").ExpectError("[DropContainers]");
        // Nail has a weight of zero, so it cannot be drawn.
        List<ItemEntry> entries = [new("Rope", 20), new("Nail", 0)];
        var table = new DropContainers(
            new DropContainerModel
            {
                Uid = "SuperBox",
                Content = new() { Items = [entries[0]] },
            }
        );

        // Two entries are asked for but one can be drawn, so the draw ends with one instead of
        // looking for a second; with the Nail alone it ends empty.
        Assert.Equal([entries[0]], DropContainerModel.Container.SetEntries([.. entries], 2));
        Assert.Empty(DropContainerModel.Container.SetEntries([entries[1]], 1));
        // The last argument is an upper limit on the weight: Rope at 20 is too common for a limit
        // of 10 and passes at 20, where the one entry fills all three prizes.
        Assert.Empty(table.GetRarePrizesFromContainer(TypeDropContainers.SuperBox, 3, 10));
        Assert.Equal(3, table.GetRarePrizesFromContainer(TypeDropContainers.SuperBox, 3, 20).Count);
        // The table has no such row, so the prize is null; the empty table below still answers Get
        // with content that has no entries.
        Assert.Null(table.GetRandomPizeFromContainer(TypeDropContainers.Close));
        Assert.Empty(new DropContainers().Get("Open").Content.GetEntries());
    }

    /// <summary>A container whose row holds just these stacks, in this order.</summary>
    private static DropContainerComponent Stocked(Play game, Template<DropContainerComponent> template, string stacks)
    {
        // This is the game's own table row, so the change also holds for later containers of the
        // same template and must come before one is placed.
        var content = game.Get<DropContainers>().Get(template.Sample).Content;
        var cells = game.StorageOf(stacks).Cells;
        // Each weight is a millionth of the one before (1, 1e-6, 1e-12), so the draw practically
        // follows the order given. Equal least and greatest quantities fix each amount, and
        // setting both common limits to the number of stacks makes every one of them come up.
        content.Items =
        [
            .. cells.Select(
                (cell, i) => new ItemEntry($"{cell.Thing}", MathF.Pow(1e6f, -i), cell.Quantity, cell.Quantity)
            ),
        ];
        (content.MinCommon, content.MaxCommon, content.MinSpecial, content.MaxSpecial) = (
            cells.Length,
            cells.Length,
            0,
            0
        );
        return game.PlaceContainer(template);
    }
}
