/*
 * Lists a station's recipes, one slot each, and reports a tap by the recipe's index. Listen has to
 * come before SetRecipes, since SetRecipes hands each slot whichever of the two stored callbacks
 * fits it at that moment. Select, Deselect and ShowText then work on the slots by that same index.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Recipes.Listing;
using Driftwake.Crafting.Records;
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Upgradable;

public sealed class UIRecipesUpgradablePanel : AbstractPanel
{
    [Inject]
    private readonly LocalizationManager _localization = null!;

    [Inject]
    private readonly UpdateInterfaceTree _interactableUpdate = null!;
    private readonly RecipeEntries<UIRecipeUpgradableSlot> _entries = new(Theme.List(out _));
    private readonly Label _nothing = Theme.Paragraph("Station.NothingListed").Colored(Theme.Muted);
    private Action<int>? _onSelect;
    private Action<int>? _onLowLevel;

    public void Listen(Action<int> onSelect, Action<int> onLowLevel) =>
        (_onSelect, _onLowLevel) = (onSelect, onLowLevel);

    public override void Unlisten() => _entries.Unlisten();

    public void SetRecipes(StationInstance instance, List<StationRecipe> recipes, string selectRecept)
    {
        _entries.Show(recipes.Count);
        _nothing.IsActive = recipes.Count == 0;
        foreach (var (i, recipe) in recipes.Index())
        {
            // Recipes one level above the station's are open too: with instance.Level at 2, a
            // recipe of level 3 shows its name and can be chosen, while one of level 4 shows the
            // level it requires.
            var (item, isAvailable) = (instance.KnownBy(recipe), recipe.Level <= instance.Level + 1);
            var header = isAvailable
                ? _localization.Get(item.Uid.Uid, "Name")
                : $"{_localization.Get("Recipe.RequiredLevel")} {recipe.Level}";
            Targets.Mark(_entries[i].Root, item.Uid + "Recipe");
            _entries[i]
                .Set(
                    header,
                    item.Icon,
                    isAvailable,
                    recipe.RecipeType == StationRecipe.Type.Premium,
                    recipe.Product.Item
                );
            // The index is the recipe's place in this list, so whoever receives it must look it up
            // in the same order.
            _entries[i].Listen(i, isAvailable ? _onSelect : _onLowLevel);
        }

        // FindLastIndex gives the last match if several recipes share the item, and -1 if none
        // does.
        _entries.FlashOnly(recipes.FindLastIndex(recipe => instance.KnownBy(recipe).Is(selectRecept)));
        _interactableUpdate.Fire();
    }

    public void Select(int index)
    {
        _entries.Select(index);
        _interactableUpdate.Fire();
    }

    public void Deselect()
    {
        _entries.Deselect();
        _entries.ScrollToStart();
    }

    public void ShowText(int index) => _entries[index].ShowText("Show");

    protected override Widget Build() => Theme.Well(Theme.Heading("Station.Recipes"), _nothing, _entries.List);
}
