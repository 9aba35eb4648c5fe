/*
 * Checks that the plain crafting window makes a recipe at once, keeps apart from the studied
 * window's panels, and takes no materials when the result has no room.
 */
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Crafting.Recipes.Listing;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Shell;

namespace Game.Tests.Crafting;

/// <summary>The crafting window with every recipe and no study, beside the studied one that the game opens.</summary>
public sealed class PlainCraftingTests
{
    private const string NoRoom = "There is no room for this. Use something, or put it in a chest.";

    [Fact]
    public void A_recipe_is_made_at_once_and_the_studied_window_keeps_its_own_panels()
    {
        using var game = Play.OnRaft().WithBackpack(("Thatch", 4));

        game.OpenPlainCrafting().See("Choose a recipe").CraftPlainly("Rope").See("+1");

        // A rope costs two thatch, so two of the four are left.
        Assert.Equal((1, 2), (game.Count("Rope"), game.Count("Thatch")));
        Assert.Equal(2, game.Record.CurrentExpirience);

        game.CloseWindow().OpenCrafting();
        Assert.True(game.Shows<UICraftRecipesStudiedPanel>());
        Assert.False(game.Shows<UIRecipesPanel>() || game.Shows<UICraftInfoPanel>());

        // The card keeps its recipe from one opening to the next.
        game.CloseWindow().OpenPlainCrafting().See($"{nameof(UICraftInfoPanel)}/Craft");
        Assert.False(game.Shows<UICraftRecipesStudiedPanel>());
    }

    [Fact]
    public void Nothing_is_taken_for_a_result_that_would_not_fit()
    {
        using var game = Play.OnRaft()
            .WithFullBackpack(("Thatch", 4))
            .WithBelt("Hook", "Axe", "Spear", "Bow", "Hammer");

        // Two thatch would stay behind and hold their slot, so using up the materials frees no
        // room, and the belt is filled so that the rope cannot go there.
        game.OpenPlainCrafting().CraftPlainly("Rope").See(NoRoom);

        Assert.Equal((0, 4), (game.Count("Rope"), game.Count("Thatch")));
    }
}
