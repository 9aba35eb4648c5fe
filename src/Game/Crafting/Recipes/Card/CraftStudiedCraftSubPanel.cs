/*
 * Shows what a craft takes and the button that starts it. SetCraft works out the whole state from
 * the recipe, the container, its two flags and the sandbox setting: which of the two craft buttons
 * shows, whether ingredients are listed and how the live button is styled.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Save;

namespace Driftwake.Crafting.Recipes.Card;

public sealed class CraftStudiedCraftSubPanel : View
{
    private readonly IngredientRow _slots = Create<IngredientRow>();
    private readonly Label _header = Theme.Heading("Crafting.Ingredients").Centered();
    private readonly Label _alreadyHave = Theme.Paragraph("Crafting.AlreadyHave").Colored(Theme.Good);
    private readonly UISelectorButton _buttonCraftEnabled = Theme
        .SelectorButton(Theme.Strong("Crafting.Craft"))
        .Named("Craft")
        .Targeted("Craft");
    private readonly UISimpleButton _buttonCraftDisbaled = Theme.Button("Crafting.Craft").Named("CraftDisabled");

    public void Listen(Action? onCraft) => _buttonCraftEnabled.Listen(onCraft);

    public void SetCraft(Recipe recipe, StackContainer container, bool alreadyHave, bool freeCraft)
    {
        // An item already owned swaps the live button for the disabled one and the text, except in
        // the sandbox.
        _buttonCraftEnabled.IsActive = !alreadyHave || SaveGameManager.SandboxEnabled;
        _buttonCraftDisbaled.IsActive = _alreadyHave.IsActive = !_buttonCraftEnabled.IsActive;
        _header.IsActive = !freeCraft && !SaveGameManager.SandboxEnabled;
        // For a free or sandbox craft the array is empty, so the slots all hide and Holds is true,
        // which gives the main style.
        Ingredient[] needs = _header.IsActive ? [.. recipe.Ingredients.Where(need => need.Item is not null)] : [];
        _slots.Show(needs, container);
        // Short of something, it still leads to the offer of what is missing.
        _buttonCraftEnabled.Plate.Style = container.Holds(needs) ? ButtonStyle.Main : ButtonStyle.Secondary;
    }

    /// <summary>
    /// Leaves the already-have text alone; the next SetCraft brings one of the buttons back.
    /// </summary>
    public void HideButtons() => _buttonCraftEnabled.IsActive = _buttonCraftDisbaled.IsActive = false;

    public void FocusOnButton(bool show) => _buttonCraftEnabled.ShowSelect(show);

    /// <summary>
    /// Keeps the text from lingering when the panel is enabled again before a new SetCraft.
    /// </summary>
    protected override void OnDisable() => _alreadyHave.IsActive = false;

    protected override Widget Build()
    {
        // This button has no listener and only stands in the live one's place.
        _buttonCraftDisbaled.Interactable = false;
        return new Column(_header, _slots, _alreadyHave, _buttonCraftEnabled, _buttonCraftDisbaled);
    }
}
