using Driftwake.Islands.ResOnIsland;
using Engine.Data;

namespace Game.Tests.Islands;

/// <summary>The furnace's clay, read from the real tables as a player digs it: every take of every node of one visit.</summary>
public sealed class ClayTests
{
    private const string Clay = "Clay";

    [Fact]
    public void One_visit_to_the_first_island_with_clay_digs_what_the_furnace_needs_all_but_always()
    {
        var need = Tables
            .Load<Driftwake.Items.Things.Items>()
            .Recipes.Single(recipe => recipe.Uid == "Furnace")
            .Ingredients.Single(ingredient => ingredient.Thing.Is(Clay))
            .Amount;
        var island = Tables.Load<ResOnIslandData>().Islands.First(row => row.Resources.Exists(Yields));

        // The chance of each amount dug so far, the last entry holding "enough".
        var chances = new double[need + 1];
        chances[0] = 1;
        foreach (var node in island.Resources.Where(Yields))
            for (var take = 0; take < node.SummaryResForTake; take++)
                chances = Dig(chances, node);

        Assert.True(chances[need] >= 0.99, $"{island.IslandIndex} gives {need} clay on {chances[need]:P1} of visits");
    }

    private static bool Yields(Res node) => node.Drops.Exists(drop => drop.Item == Clay);

    /// <remarks>A roll runs from 0 to the sum of the weights, and the first row also wins the 0.</remarks>
    private static double[] Dig(double[] chances, Res node)
    {
        var rolls = node.Drops.Sum(drop => drop.Probality) + 1.0;
        var next = new double[chances.Length];
        foreach (var drop in node.Drops)
        {
            var share = (drop.Probality + (drop == node.Drops[0] ? 1 : 0)) / rolls;
            for (var amount = drop.Min; amount <= drop.Max; amount++)
            {
                var got = drop.Item == Clay ? amount : 0;
                for (var had = 0; had < chances.Length; had++)
                    next[Math.Min(had + got, chances.Length - 1)] += chances[had] * share / (drop.Max - drop.Min + 1);
            }
        }
        return next;
    }
}
