/*
 * Draws one recipe's entry from the RecipeBook. Draw asks whether the recipe is unlocked, Flags
 * turns that and the study timer into three flags, and the private signs, the note and the
 * ingredient chips follow from them. Details lays these out in one row, which the base class puts
 * under the name.
 */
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
        var isAvailable = book.IsUnlockedInList(recipe);
        var (isNotAvailable, studying, isHide) = Flags(recipe, book, isAvailable);
        Set(_texts.Get(recipe.Uid, "Name"), recipe.Icon, isAvailable, isPremiumRecipe: false, recipe.Result.Item);
        // Must follow the base Set, which writes Root.Opacity from the lock alone: an unlocked
        // recipe still to be studied would otherwise stand at full opacity.
        Set(isNotAvailable, studying, isHide);
        ShowGreenMarker(book.IsStanding(recipe));

        _note.Text =
            !isAvailable ? LockNote(recipe, book)
            : !isHide
                ? book.IsOwned(recipe) ? _texts.Get("Crafting.Owned")
                    : ""
            : studying ? TimeUtil.GetHMSFromSecons(book.SecondsLeft(recipe.Uid))
            : $"{_texts.Get("Crafting.Study")} {TimeUtil.GetHMSFromSecons(RecipeBook.StudySeconds(recipe))}";
        _note.IsActive = _note.Text != "";
        // Chips show only when there is no note; an empty list is passed in the other cases and in
        // the sandbox.
        _needs.Show(_note.IsActive || SaveGameManager.SandboxEnabled ? [] : recipe.Ingredients, held);
        ((ButtonPlate)Root).Style = book.CanCraftNow(recipe) ? Craftable : ButtonStyle.Entry;
    }

    /// <summary>
    /// Ready to craft or learned on sight: no sign, full colour. Still to study, bought included, or studying: its
    /// sign, paled.
    /// </summary>
    private static (bool IsNotAvailable, bool Studying, bool IsHide) Flags(
        Recipe recipe,
        RecipeBook book,
        bool isAvailable
    )
    {
        if (!isAvailable)
            return (true, false, true);
        if (book.TimerOf(recipe.Uid) is not { } end)
            return RecipeBook.StudySeconds(recipe) == 0 ? (true, false, false) : (false, false, true);
        // With an end 90 seconds ahead, the clock shows and the entry is faded. Bought is the
        // largest long, so it is faded too, but the last test keeps it from counting as studying
        // and it gets the quest sign. A past end gives no sign and full opacity.
        var now = Time.LocalNow.Ticks;
        return (now > end, now <= end && end != RecipeBook.Bought, now <= end);
    }

    /// <summary>
    /// The sandbox comes first because its lock depends on neither level nor requirement. Levels
    /// count from 0 and are shown from 1: a recipe of level 4 asks for level 5.
    /// </summary>
    private string LockNote(Recipe recipe, RecipeBook book) =>
        SaveGameManager.SandboxEnabled ? _texts.Get("Crafting.NotBuilt")
        : book.StateOf(recipe) == RecipeState.LockedByBuilding
            ? $"{_texts.Get("Recipe.Required")} {_texts.Get(recipe.Requirement, "Name")}"
        : _texts.GetText("Crafting.Level", recipe.Level + 1);

    /// <summary>
    /// isNotAvailable means that there is nothing to study, so it is true of a learned recipe as
    /// well as a locked one; isHide only fades.
    /// </summary>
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
