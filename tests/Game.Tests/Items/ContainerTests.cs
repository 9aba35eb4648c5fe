/*
 * Checks the rules of storages below the windows: putting, removing, dropping one cell on another,
 * loading old saves, losing things on death and crafting. Storages are written as text through
 * StorageOf, changed by the code under test and compared as text through Written, where a dash is
 * an empty cell and empty cells at the end are dropped. Fish stacks to 10, which most of the sums
 * rest on.
 */
using Driftwake.Art.Parts;
using Driftwake.Items.Containers;
using Driftwake.Items.GameOver;
using Driftwake.Items.Queue;
using Driftwake.Items.Things;
using Driftwake.Shell.Save;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Items;
using Driver.Shell;

namespace Game.Tests.Items;

public sealed class ContainerTests
{
    /// <summary>
    /// In the first row 5 fish split into 2 for the stack of 8 and 3 for the stack of 3, and the
    /// empty cell between them is passed over. In the third there is room for 2 + 10 = 12 of 13:
    /// Put answers false but has still placed the 12. A count of zero answers false and changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("Fish 8, -, Fish 3", 5, true, "Fish 10, -, Fish 6")]
    [InlineData("Rope 1, -, -", 13, true, "Rope 1, Fish 10, Fish 3")]
    [InlineData("Fish 8, -", 13, false, "Fish 10, Fish 10")]
    [InlineData("Fish 8", 0, false, "Fish 8")]
    public void Putting_tops_up_stacks_before_it_takes_cells(string before, int count, bool fits, string after)
    {
        using var game = Play.Launch();
        var pool = game.Get<ContainersFactory>().Stack(game.StorageOf(before));

        // Asked before Put, since Put changes the storage the answer depends on.
        Assert.Equal(fits, pool.IsEnoughSpace("Fish", count));
        Assert.Equal(fits, pool.Put("Fish", count));
        Assert.Equal(after, pool.Storage.Written());
    }

    /// <summary>
    /// Of 15 fish, removing 12 empties the first stack of 5 and takes 7 from the second, leaving 3.
    /// Removing 16 is more than there is, so both stacks stay whole.
    /// </summary>
    [Theory]
    [InlineData(12, "-, Fish 3")]
    [InlineData(16, "Fish 5, Fish 10")]
    public void Removing_takes_all_or_nothing(int count, string after)
    {
        using var game = Play.Launch();
        var pool = game.Get<ContainersFactory>().Stack(game.StorageOf("Fish 5, Fish 10"));

        pool.Remove("Fish", count);

        Assert.Equal(after, pool.Storage.Written());
    }

    /// <summary>
    /// Like things merge up to the stack size: 7 onto 6 moves 4 and leaves 3. Unlike things swap.
    /// With a cap of 1 a single fish moves, and the Tuna it displaces needs a place in the source:
    /// it joins the stack of 2 in the sixth row, while in the last row there is neither Tuna nor an
    /// empty cell, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData("Fish 7", "Fish 6", Cell.Uncapped, "Fish 3", "Fish 10")]
    [InlineData("Fish 3", "Fish 6", Cell.Uncapped, "", "Fish 9")]
    [InlineData("Fish 3", "Axe 1", Cell.Uncapped, "Axe 1", "Fish 3")]
    [InlineData("Fish 12", "-", Cell.Uncapped, "Fish 2", "Fish 10")]
    [InlineData("Fish 10", "-", 1, "Fish 9", "Fish 1")]
    [InlineData("Fish 5, Tuna 2", "Tuna 1", 1, "Fish 4, Tuna 3", "Fish 1")]
    [InlineData("Fish 5, Rope 2", "Tuna 1", 1, "Fish 5, Rope 2", "Tuna 1")]
    public void A_drop_merges_swaps_or_stops_at_the_cap(
        string from,
        string onto,
        int cap,
        string fromAfter,
        string ontoAfter
    )
    {
        using var game = Play.Launch();
        var factory = game.Get<ContainersFactory>();
        var (source, target) = (game.StorageOf(from), game.StorageOf(onto));
        // The cap belongs to the one target cell; the source's cells keep their own.
        target.Cells[0].SetStackSize(cap);

        factory.Cell(target).SwapOrCombine(0, source.Cells[0], factory.Cell(source));

        Assert.Equal((fromAfter, ontoAfter), (source.Written(), target.Written()));
    }

    [Fact]
    public void Old_saves_are_brought_up_to_date()
    {
        using var game = Play.Launch();
        // A factory of its own is created, so loading this save does not touch the storages of the
        // running game.
        var factory = game.Get<Injector>().Create<ContainersFactory>();
        static CellData Saved(string uid, int count = 1) => new() { U = uid, Q = count };

        factory.Load(
            new PlayerJson
            {
                Containers =
                [
                    new() { U = "ChestNormal.17", C = [Saved("Candle"), Saved("WoodenHammer")] },
                    new()
                    {
                        U = "Belt",
                        C = [Saved("Axe"), Saved("Plank", 5), Saved("Bow"), new(), new(), Saved("Fish")],
                    },
                ],
            }
        );

        // The old chest is found under a new uid with the same number; the Candle is dropped,
        // leaving its cell empty, and WoodenHammer has become Hammer, at full durability although
        // the save gave none.
        Assert.Equal("-, Hammer 1", factory.Storages["Input.17"].Written());
        Assert.Equal(1, factory.Storages["Input.17"].Cells[1].DurabilityPercent);
        // Six saved cells shrink to five. The Axe may stay; Plank and Bow are taken off and kept
        // in TakenOffBelt at their old indexes, while the Fish in the sixth cell shows up in
        // neither.
        Assert.Equal(["Axe", "", "", "", ""], factory.Storages["Belt"].Uids);
        Assert.Equal([null, "Plank", "Bow", null, null], factory.TakenOffBelt.Select(taken => taken?.Thing.Uid));
    }

    [Fact]
    public void A_death_is_counted_and_paid_in_what_can_be_lost()
    {
        using var game = Play.OnRaft()
            .WithBelt("Hook", "Spear")
            .WithBackpack(
                ("Plank", 4),
                ("Rope", 7),
                ("MetalHook", 1),
                ("Nail", 2),
                ("Fish", 9),
                ("", 0),
                ("Stone", 1),
                ("Sand", 6)
            );
        var score = game.Get<ScoreItemsForGameOver>();

        // MetalHook survives a death and the empty cell holds nothing, so the five cells counted
        // are Plank 4, Rope 7, Nail 2, Fish 9 and Stone 1, together 23. That is why Stone stays in
        // the next step and Sand, the sixth, is cleared.
        Assert.Equal(23, score.GetItemsIn5Cells());
        score.ClearAfter5CellsInventory();
        Assert.Equal("Plank 4, Rope 7, MetalHook 1, Nail 2, Fish 9, -, Stone 1", game.Backpack.Written());
        score.ClearThingsInventory();
        // The second call clears the rest of what can be lost, from the belt too: Spear goes, Hook
        // stays.
        Assert.Equal(("-, -, MetalHook 1", "Hook 1"), (game.Backpack.Written(), game.Belt.Written()));
    }

    [Fact]
    public void A_missing_id_is_logged_with_why_and_a_recipe_uid_held_twice_finds_none()
    {
        // Both errors are announced before they happen: the first comes from the unknown thing,
        // the second from the recipe lookup.
        using var game = Play.OnRaft()
            .ExpectError("[ItemDB] Can't find: Plonk")
            .ExpectError("Sequence contains no matching element");
        var items = game.Get<Driftwake.Items.Things.Items>();
        Assert.Null(items.Get(new ThingType("Plonk")));

        Recipe Making(string uid) => new() { Uid = uid, Result = new("Nail", 1) };
        var table = new Driftwake.Items.Things.Items { Recipes = [Making("Nails"), Making("Twine"), Making("Nails")] };
        // A uid held twice is treated like one that is missing and gives null, while Twine, held
        // once, is found.
        Assert.Equal((null, "Twine"), (table.GetRecipe("Nails")?.Uid, table.GetRecipe("Twine")?.Uid));
    }

    [Fact]
    public void The_crafting_queue_needs_a_tool_and_every_ingredient()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 7));
        var queue = game.Get<CraftingQueue>();
        var recipe = new Recipe
        {
            Uid = "Nails",
            Result = new("Nail", 2),
            Ingredients = [new("Plank", 3)],
            Tools = ["Hammer"],
        };

        // Seven planks would pay for one batch, so the refusal is due to the missing Hammer.
        Assert.False(queue.Check(recipe, 1));
        game.WithBelt("Hammer");
        // Two batches need 6 of the 7 planks, three would need 9.
        Assert.Equal((true, false), (queue.Check(recipe, 2), queue.Check(recipe, 3)));
        queue.Apply(recipe, 2);
        // The 2 batches give 2 nails each, and the 4 go to the belt.
        Assert.Equal(("Plank 1", "Hammer 1, Nail 4"), (game.Backpack.Written(), game.Belt.Written()));
    }
}
