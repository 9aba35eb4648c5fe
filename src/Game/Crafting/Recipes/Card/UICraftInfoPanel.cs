/*
 * Switches between a prompt to choose a recipe and the card of the chosen one. SetRecipe fills the
 * card with the result and its ingredients against what is held, while SetCraft separately sets
 * whether the button works and whether the lack of room is told. Build assigns both halves, so
 * ResetRecipe and SetRecipe need a built view.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Items.Slots;

namespace Driftwake.Crafting.Recipes.Card;

/// <summary>The plain crafting window's right side: the chosen recipe, what it takes and the button to make it.</summary>
public sealed class UICraftInfoPanel : AbstractPanel
{
    private readonly Label _header = Theme.Title().Centered();
    private readonly Label _description = Theme.Paragraph().Colored(Theme.Muted);
    private readonly UIUpgradableResultSlot _resultSlot = Create(new UIUpgradableResultSlot(Theme.HugeIcon));
    private readonly UIHintSlot _hint = Create<UIHintSlot>();
    /// <summary>
    /// A fixed row of slots made once and refilled for each recipe, so a recipe can show no more
    /// than IngredientRow.Capacity ingredients.
    /// </summary>
    private readonly UICraftResource[] _ingredients =
    [
        .. Enumerable.Range(0, IngredientRow.Capacity).Select(_ => Create<UICraftResource>()),
    ];
    private readonly Label _noRoom = Theme.Paragraph("Popups.FullInventory.Description").Colored(Theme.Bad).Centered();
    private readonly UICraftButton _craft = UICraftButton.Create("Crafting.Craft");
    private Widget _choose = null!;
    private Widget _card = null!;

    /// <param name="onCraft">Runs once the button has filled.</param>
    public void Listen(Action onCraftStart, Action onCraft) => _craft.Listen(onCraftStart, onCraft);

    public override void Unlisten() => _craft.Unlisten();

    /// <summary>
    /// Returns to the state Build leaves: the prompt shown, the card hidden. The card keeps its old
    /// contents until the next SetRecipe.
    /// </summary>
    public void ResetRecipe() => (_choose.IsActive, _card.IsActive) = (true, false);

    public void SetRecipe(string header, string description, Recipe recipe, StackContainer held)
    {
        (_choose.IsActive, _card.IsActive) = (false, true);
        (_header.Text, _description.Text) = (header, description);
        _resultSlot.Set(recipe.Result.Item, recipe.Result.Amount);
        // Entries without an item are dropped first, so the rest close up from the left. With the
        // second of three empty, the third ingredient lands in slot 1.
        Ingredient[] needs = [.. recipe.Ingredients.Where(need => need.Item is not null)];
        // Walks the slots and not the needs, so that those left from a longer recipe are hidden.
        // With two needs, slots 0 and 1 are filled and the others switched off.
        for (var i = 0; i < _ingredients.Length; i++)
            if (i < needs.Length)
                _ingredients[i]
                    .Set(needs[i].Item.Icon, needs[i].Item.BackgroundIcon, needs[i].Amount, held.Count(needs[i].Thing));
            else
                _ingredients[i].Root.IsActive = false;
    }

    /// <param name="canCraft">Everything is at hand and the result fits.</param>
    /// <param name="hasRoom">The result fits, whatever else is missing.</param>
    public void SetCraft(bool canCraft, bool hasRoom)
    {
        if (canCraft)
            _craft.Activate();
        else
            _craft.Deactivate();
        // Depends on room alone: with ingredients missing but space free, the button is off and
        // this warning stays hidden.
        _noRoom.IsActive = !hasRoom;
    }

    public void ShowHint(int count, string icon) => _hint.Show(count, icon);

    protected override Widget Build()
    {
        // The same prompt as the studied crafting window uses, built afresh here because each
        // window needs its own widgets.
        _choose = Theme.Panel(UICraftStudiedInfoPanel.ChooseRecipe());
        _card = Theme
            .Panel(
                Theme.Stack(new Widget(_resultSlot, _hint.Root.Floating(Anchor.Center))).Spaced(new(Top: Theme.Gap)),
                _header,
                _description,
                new Spacer(),
                Theme.Heading("Crafting.Ingredients").Centered(),
                new Row(_ingredients.Select(ingredient => ingredient.Root))
                {
                    Justify = Align.Center,
                    Spacing = Theme.Tight,
                },
                _noRoom,
                _craft
            )
            .Hidden();
        return new Widget(_choose, _card);
    }
}
