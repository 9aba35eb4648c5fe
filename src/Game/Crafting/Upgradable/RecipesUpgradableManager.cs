using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Records;
using Driftwake.Islands.Voyage;

namespace Driftwake.Crafting.Upgradable;

/// <summary>The list of an upgradable station's recipes.</summary>
public sealed class RecipesUpgradableManager(
    UIRecipesUpgradablePanel view,
    StationRecipeSelect onSelect,
    StationRecipeReset recipeReset
) : CraftingPanel("RecipesUpgradable", view), ICrafting
{
    [Inject]
    private readonly Lazy<GlobalMapManager> _mapManager = null!;
    private StationInstance _station = null!;
    private List<StationRecipe> _recipes = [];
    private string _selectRecept = "";
    private bool _isListen;

    /// <param name="selectRecept">The item whose entry is to flash.</param>
    public void SetStation(StationInstance value, string selectRecept)
    {
        (_station, _selectRecept) = (value, selectRecept);
        _recipes =
            value.Name == StationIds.Radar
                ? [.. RegionsToDiscover().Select(ScanFor).OfType<StationRecipe>()]
                : [.. value.Recipes];
    }

    public override void Listen()
    {
        if (_isListen)
            return;
        recipeReset.Listen(view.Deselect);
        view.Listen(OnSlot, onLowLevel: view.ShowText);
        view.SetRecipes(_station, _recipes, _selectRecept);
        view.Deselect();
        (_selectRecept, _isListen) = ("", true);
    }

    public override void Unlisten()
    {
        recipeReset.Unlisten(view.Deselect);
        base.Unlisten();
        _isListen = false;
    }

    /// <summary>
    /// Chooses the first recipe of that product that the station's level allows: at any level, a quest's hint or a card
    /// would put a locked recipe on the cook button, and it would cook. A tap on a locked entry only shakes its text.
    /// </summary>
    public void SelectRecept(string uid) =>
        OnSlot(_recipes.FindIndex(recipe => recipe.Product.Thing.Is(uid) && recipe.Level <= _station.Level + 1));

    private void OnSlot(int index)
    {
        if (_recipes.ElementAtOrDefault(index) is not { } recipe)
            return;
        view.Select(index);
        onSelect.Fire(recipe);
    }

    private List<int> RegionsToDiscover()
    {
        List<int> regions = [];
        regions.AddRange(_mapManager.Value.GetAvailableToDiscoverRegions());
        return regions;
    }

    private StationRecipe? ScanFor(int region) =>
        Array.Find(_station.Recipes, recipe =>
            recipe.Product.Thing.Uid.Split('.') is [_, var number, ..] && number == $"{region}"
        );
}
