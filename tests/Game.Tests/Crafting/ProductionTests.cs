/*
 * Runs furnaces and planters straight on the loaded item table, with no game open, and checks how
 * elapsed seconds become goods. The Furnace helper builds the small furnace that several tests run
 * or alter, and Execute or CalculateSteps is then asked about it. Two further tests stand apart:
 * one holds the recipe tables to what an ingredient row can show, the other opens a game to resize
 * a row of cells.
 */
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Production;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;
using Driftwake.Hud.Kit;
using Driftwake.Items.Cells;
using Driftwake.Items.Containers;
using Driftwake.Items.Things;
using Driver;
using Engine.Data;
using Engine.UI;

namespace Game.Tests.Crafting;

public sealed class ProductionTests
{
    private static readonly Driftwake.Items.Things.Items Database = Tables.Load<Driftwake.Items.Things.Items>();

    /// <summary>
    /// A step lasts 60 seconds and takes 2 clay of 7. 100 seconds make one brick and carry 40 over;
    /// 1000 would pay for 16 steps, but the clay ends after three, and the unused time is dropped.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 7, 59)]
    [InlineData(100, 1, 5, 40)]
    [InlineData(1000, 3, 1, 0)]
    public void Time_becomes_steps_as_far_as_the_input_goes(int seconds, int made, int left, long progress)
    {
        var furnace = Furnace(new Ingredient("Brick"));

        furnace.Execute(seconds);

        Assert.Equal(
            (made, left, progress),
            (furnace.Output[0].Quantity, furnace.Input[0].Quantity, furnace.Progress.Value)
        );
    }

    /// <summary>
    /// The single output cell could take either result alone, so the station must weigh both
    /// together before it consumes clay.
    /// </summary>
    [Fact]
    public void Two_results_that_need_the_same_last_cell_take_nothing()
    {
        var furnace = Furnace(new("Brick"), new("Glass"));

        furnace.Execute(1000);

        Assert.Equal((0, 7), (furnace.Output[0].Quantity, furnace.Input[0].Quantity));
    }

    /// <summary>
    /// 3600 seconds hold 24 durations of 150. From 8 potatoes one step of 2 fills the stack of 10;
    /// from an empty cell the expected gain is two steps, 4 potatoes.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(6, 10)]
    [InlineData(8, 10)]
    public void A_planter_long_away_catches_up_no_further_than_its_stack_goes(int held, int grown)
    {
        var potatoes = Database.Get("Potato");
        var recipe = new StationRecipe { Duration = 150, Result = [new("Potato", 2)] };
        recipe.Inject(Database);
        var planter = new Fabric("Planter") { Recipe = recipe, Output = [held == 0 ? new() : new(potatoes, held)] };

        planter.Execute(3_600);

        Assert.Equal((grown, potatoes.StackSize), (planter.Output[0].Quantity, 10));
    }

    [Fact]
    public void Asking_how_far_a_station_can_go_allocates_nothing_since_its_signs_ask_twice_a_second()
    {
        var furnace = Furnace(new("Brick"), new("Glass"));
        furnace.Output = [new(Database.Get("Brick"), 1), new()];
        var planter = new Fabric("Planter") { Recipe = furnace.Recipe, Output = [new(), new()] };
        // The first calls are made outside the measurement, so that one-time allocations are not
        // counted.
        furnace.CalculateSteps();
        planter.CalculateSteps();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var steps = (furnace.CalculateSteps(), planter.CalculateSteps());

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Seven clay at 2 a step give the furnace 3; the planter has no input at all and still
        // answers 1.
        Assert.Equal((3, 1), steps);
    }

    [Fact]
    public void No_recipe_asks_for_more_kinds_than_a_card_can_show()
    {
        var stations = Tables.Load<Stations>().List;

        Assert.All(Database.Recipes, recipe => Assert.InRange(recipe.Ingredients.Length, 1, IngredientRow.Capacity));
        Assert.All(stations.SelectMany(station => station.Upgrades), upgrade =>
            Assert.InRange(upgrade.Ingredients.Length, 1, IngredientRow.Capacity)
        );
    }

    [Fact]
    public void A_storage_of_other_cells_replaces_the_row_of_the_one_before()
    {
        using var game = Play.Alone(_ => { });
        var row = new Row();
        var cells = new UIStationAbstractPanel.Container(() => UIDragItemCell.Create(CellFrame.Side), row);

        cells.Resize(4);
        cells.Resize(2);

        game.Step();

        // Inactive children are left out, so cells may be hidden or removed.
        Assert.Equal(2, row.Children.Count(child => child is Widget { IsActive: true }));
    }

    private static Manufacture Furnace(params Ingredient[] results)
    {
        var recipe = new StationRecipe
        {
            Duration = 60,
            Consume = [new("Clay", 2)],
            Result = results,
        };
        // The recipe names its items by text, so it gets the table before a station uses it.
        recipe.Inject(Database);
        return new("Furnace", (_, _) => { })
        {
            Recipe = recipe,
            Input = [new(Database.Get("Clay"), 7)],
            Output = [new Cell()],
        };
    }
}
