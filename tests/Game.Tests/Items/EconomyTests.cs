/*
 * Guards the prices of the game: no recipe or upgrade may have a shortfall so cheap that it is
 * given away, and repairs must cost more with wear. The first test gathers every ingredient list
 * from the item and station tables and compares unit costs with the limit; the second repairs an
 * axe through the card and counts what is left.
 */
using Driftwake.Crafting.Records;
using Driftwake.Items.Things;
using Driver;
using Driver.Items;
using Driver.Shell;
using ItemDatabase = Driftwake.Items.Things.Items;

namespace Game.Tests.Items;

public sealed class EconomyTests
{
    /// <summary>A shortfall worth less is made up for a video.</summary>
    private const int LeastNotGivenAway = 10;

    [Fact]
    public void No_recipe_can_be_had_for_less_than_all_of_it_but_one_plank()
    {
        using var game = Play.OnRaft();
        var (items, stations) = (game.Get<ItemDatabase>(), game.Get<Stations>().List);
        Ingredient[][] prices =
        [
            .. items.Recipes.Select(recipe => recipe.Ingredients),
            .. stations.SelectMany(station => station.Recipes).Select(recipe => recipe.Consume),
            .. stations.SelectMany(station => station.Upgrades).Select(upgrade => upgrade.Ingredients),
            [new("Lockpick")],
        ];

        // The cost is per unit and amounts are ignored; things with a cost of zero are left out.
        var cheap = prices.SelectMany(price => price).Where(need => CostOf(need) is > 0 and < LeastNotGivenAway);

        Assert.Equal(["Plank"], cheap.Select(need => need.Thing.Uid).Distinct());
        // Two planks missing already reach the limit, so just a single missing plank falls below
        // it, and no price may consist of that alone.
        Assert.True(2 * items.Get("Plank").Cost >= LeastNotGivenAway);
        Assert.DoesNotContain(prices, price => price is [{ Thing.Uid: "Plank", Amount: 1 }]);

        int CostOf(Ingredient need) => items.Get(need.Thing.Uid).Cost;
    }

    /// <summary>
    /// From 10 planks and 10 scrap, 5 uses cost one of each, while 55 uses cost three planks and
    /// one scrap.
    /// </summary>
    [Theory]
    [InlineData(5, "Axe 1, Plank 9, Scrap 9")]
    [InlineData(55, "Axe 1, Plank 7, Scrap 9")]
    public void A_repair_costs_more_the_longer_it_was_put_off(int uses, string left)
    {
        using var game = Play.OnRaft().WithBackpack(("Axe", 1), ("Plank", 10), ("Scrap", 10));
        game.Backpack.Cells[0].UseItem(uses);

        game.OpenBackpack().OpenCard("Axe").Click("Repair").Click("RepairPanelView/ForIngredients").Step();

        Assert.Equal((left, 1), (game.Backpack.Written(), game.Backpack.Cells[0].DurabilityPercent));
    }
}
