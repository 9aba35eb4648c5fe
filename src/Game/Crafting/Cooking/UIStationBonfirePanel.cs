/*
 * Lays out the bonfire's window as a well, which holds the input cell and doubles as the drop
 * zone, with the timed slots below it. Under the input the well shows either a prompt with the
 * accepted raw items or the result of the current recipe, and SetRecipe and ResetRecipe switch
 * between the two.
 */
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Items.Cells;
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Cooking;

public sealed class UIStationBonfirePanel : UITimedStationPanel
{
    private readonly UIBonfireResultDisplay _resultDisplay = Create<UIBonfireResultDisplay>();
    private readonly ItemDropZone _dropZone = new();
    private readonly Row _accepted = Theme.Centered();
    /// <summary>
    /// Assigned in Build, so the recipe methods may be called only once the panel has been built.
    /// </summary>
    private Widget _prompt = null!;

    private Widget InputCell => GetConteiner(InputName)!.Cells[0].Root;

    public void ListenInput(Action onBack, Action onCook, Action onDrop)
    {
        _resultDisplay.Listen(onBack, onCook);
        _dropZone.Listen(onDrop);
        Slots.SetDublonIcon(true);
    }

    public override void Unlisten()
    {
        _resultDisplay.Listen(null, null);
        _dropZone.Unlisten();
        base.Unlisten();
    }

    public void ShowAccepted(StationRecipe[] recipes)
    {
        // Icons are added but never removed, so the row can be filled again for another list of
        // recipes.
        while (_accepted.Children.Count < recipes.Length)
            _accepted.AddChild(Theme.Icon());
        // Spare icons get an empty sprite name: with five icons and three recipes, the last two
        // are blanked.
        foreach (var (i, icon) in _accepted.Children.Cast<Image>().Index())
            icon.SetSprite(recipes.ElementAtOrDefault(i)?.Consume[0].Item.Icon ?? "");
    }

    public void SetRecipe(StationRecipe recipe)
    {
        (_resultDisplay.Root.IsActive, _prompt.IsActive) = (true, false);
        _resultDisplay.SetRecipe(recipe);
    }

    public void ResetRecipe() => (_resultDisplay.Root.IsActive, _prompt.IsActive) = (false, true);

    public void UpdateInteractable(StationRecipe recipe)
    {
        // The raw thing is part of the mark's name, so the mark differs from recipe to recipe.
        Targets.MarkCell(InputCell, InputName + recipe.Consume[0].Thing);
        UpdateTree.Fire();
    }

    public void InputStorageInteractableClick()
    {
        // The component is optional, and without it the click is dropped.
        InputCell.Get<InteractableComponentStationInput>()?.OnClick();
    }

    protected override float InputCellSize => 88;

    protected override Widget Build() =>
        Theme.Panel(
            HeaderLabel,
            Theme
                .Well(
                    Grid(InputName),
                    _prompt = new Column(Theme.Paragraph("Station.DropRaw"), _accepted),
                    _resultDisplay
                )
                .Named(ItemDropZone.DROP_ZONE_NAME)
                .Carrying(_dropZone)
                .Growing()
                .CenteringContent(),
            Slots
        );
}
