using Brimora.Utils;
using Driftwake.Shell.Save;

namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>Tells at a glance where a recipe stands: what locks it, how long its study takes, or what it needs.</summary>
public sealed class UICraftRecipeStudiedSlot : UIRecipeUpgradableSlot
{
    private const float ChipIcon = 20;

    [Inject]
    private readonly LocalizationManager _texts = null!;
    private readonly NeedChips _needs = Create<NeedChips>();
    private readonly Image _studying = Theme.Icon("clock", ChipIcon).Named("Studying");
    private readonly Image _availableForStudy = Theme.Icon("quest", ChipIcon).Named("AvailableForStudy");
    private readonly Image _greenMarker = Theme.Icon("check", ChipIcon).Named("GreenMarker");
    private readonly Box _redMarker = Theme.RedMark().Hidden();
    private readonly Label _note = Theme.Caption().OneLine().Colored(Theme.Cream);

    public void Draw(Recipe recipe, RecipeBook book, StackContainer held)
    {
        var (state, isKnown) = (book.StateOf(recipe), book.IsKnown(recipe));
        var isAvailable = state > RecipeState.LockedByLevel;
        Set(_texts.Get(recipe.Uid, "Name"), recipe.Icon, isAvailable, isPremiumRecipe: false, recipe.Result.Item);
        Set(isNotAvailable: !isAvailable || isKnown, studying: state == RecipeState.UnderStudy, isHide: !isKnown);
        ShowGreenMarker(book.IsStanding(recipe));

        _note.Text = state switch
        {
            _ when isKnown => book.IsOwned(recipe) ? _texts.Get("Crafting.Owned") : "",
            RecipeState.LockedByBuilding => SaveGameManager.SandboxEnabled
                ? _texts.Get("Crafting.NotBuilt")
                : $"{_texts.Get("Recipe.Required")} {_texts.Get(recipe.Requirement, "Name")}",
            RecipeState.LockedByLevel => _texts.GetText("Crafting.Level", recipe.Level),
            RecipeState.Offered => $"{_texts.Get("Crafting.Study")} {TimeUtil.GetHMSFromSecons(recipe.Time)}",
            _ => TimeUtil.GetHMSFromSecons(book.SecondsLeft(recipe.Uid)),
        };
        _note.IsActive = _note.Text != "";
        _needs.Show(_note.IsActive || SaveGameManager.SandboxEnabled ? [] : recipe.Ingredients, held);
        ((ButtonPlate)Root).Style = book.CanCraftNow(recipe) ? Craftable : ButtonStyle.Entry;
    }

    public void Set(bool isNotAvailable, bool studying, bool isHide) =>
        (_availableForStudy.IsActive, _studying.IsActive, Root.Opacity) = (
            !isNotAvailable && !studying,
            studying,
            isHide ? Faded : 1
        );

    public void ShowRedMarker(bool show) => _redMarker.IsActive = show;

    public void ShowGreenMarker(bool show) => _greenMarker.IsActive = show;

    protected override Widget Details() =>
        new Row(_studying, _availableForStudy, _greenMarker, _note, _needs) { Spacing = Theme.Tight };

    protected override Widget Build() => base.Build().Holding(_redMarker);
}
