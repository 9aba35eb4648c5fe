/*
 * Wears an axe down to a share of its durability, repairs it through the card, and compares the
 * planks left.
 */
using Driver;
using Driver.Items;
using Driver.Shell;

namespace Game.Tests.Shell;

public sealed class RepairTests
{
    /// <summary>
    /// The worn share of ten planks is rounded down but is at least one: 7.5 costs 7, 2.5 costs 2,
    /// 0.2 costs 1. The video costs none.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "ForIngredients", 7)]
    [InlineData(0.75f, "ForIngredients", 2)]
    [InlineData(0.98f, "ForIngredients", 1)]
    [InlineData(0.25f, "Video", 0)]
    public void A_repair_costs_the_worn_share_of_its_materials_or_a_video(float left, string button, int cost)
    {
        using var game = Play.OnRaft().WithBackpack(("Axe", 1), ("Plank", 10));
        var axe = game.Backpack.Cells[0];
        axe.Thing!.IngredientsForRepair = [new(new("Plank"), 10) { Item = game.Backpack.Cells[1].Thing! }];
        axe.SetDurability((int)(axe.Thing.Durability * left));

        game.OpenBackpack().OpenCard("Axe").Click("Repair").Click($"RepairPanelView/{button}").Step();

        Assert.Equal((1f, 10 - cost), (axe.DurabilityPercent, game.Count("Plank")));
        Assert.False(game.Shows("RepairPanelView"));
    }
}
