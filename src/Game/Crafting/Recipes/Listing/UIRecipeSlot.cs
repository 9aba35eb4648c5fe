namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>An entry of the plain recipe list: the recipe and what it takes, green when it can be made now.</summary>
public sealed class UIRecipeSlot : UIRecipeUpgradableSlot
{
    [Inject]
    private readonly LocalizationManager _texts = null!;
    private readonly NeedChips _needs = Create<NeedChips>();

    public void Draw(Recipe recipe, StackContainer held, bool canCraft)
    {
        Set(_texts.Get(recipe.Uid, "Name"), recipe.Icon, isAvailable: true, isPremiumRecipe: false, recipe.Result.Item);
        _needs.Show(recipe.Ingredients, held);
        ((ButtonPlate)Root).Style = canCraft ? Craftable : ButtonStyle.Entry;
    }

    protected override Widget Details() => _needs;
}
