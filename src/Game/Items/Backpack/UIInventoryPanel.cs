/*
 * Draws two storages as drag grids and lets the picked item be used, split or removed. Set comes
 * first, as it fills the grids and names their cells for the tutorial. Listen then wires the cells
 * and ListenActions the buttons, and Unlisten releases both. Refresh redraws the grids and decides
 * from the picked cell which buttons respond.
 */
using Driftwake.Items.Cells;
using Driftwake.Quests.Targets;

namespace Driftwake.Items.Backpack;

/// <summary>A plain inventory: backpack and belt side by side, over buttons for the picked item.</summary>
public sealed class UIInventoryPanel : AbstractPanel
{
    private readonly UIDragContainerDisplay _backpack = UIDragContainerDisplay.Create(columns: 5);
    private readonly UIDragContainerDisplay _belt = UIDragContainerDisplay.Create(columns: 1);
    private readonly UISimpleButton _use = Theme.MainButton("Card.Use");
    private readonly UISimpleButton _split = Theme.Button("Backpack.Split");
    private readonly UISimpleButton _remove = Theme.Button("Card.Remove");
    private readonly Label _full = Theme.Text("Popups.FullInventory.Header").Colored(Theme.Bad);

    /// <summary>The belt's cell that a drag hint leads to: the first after the hook's.</summary>
    private const int BeltTarget = 1;

    [Inject]
    private readonly UpdateInterfaceTree _updateTree = null!;

    private Label _dublons = null!;
    /// <summary>
    /// Empty until the first Refresh, then one for each button, in the order of the array there.
    /// </summary>
    private UIElementHighlight[] _highlights = [];

    /// <summary>Also names the tutorial's targets, which can be made only once there are cells to point at.</summary>
    public void Set(IStorage backpack, IStorage belt)
    {
        _backpack.Initialize(backpack);
        _belt.Initialize(belt);
        // Needs a belt of at least two cells, as the target is at index 1.
        var toBelt = _belt.Cells[BeltTarget].Root;
        foreach (var (index, cell) in backpack.Cells.Index())
        {
            // Set can run again over the same cells, so a component already there is reused
            // instead of doubled. The name uses the item's uid, or the index for an empty cell: an
            // empty fourth cell becomes "ToBelt3".
            var root = _backpack.Cells[index].Root;
            (root.Get<InteractableComponentInventory>() ?? root.Add<InteractableComponentInventory>()).Set(
                "ToBelt" + (cell.Thing?.Uid.Uid ?? $"{index}"),
                toBelt
            );
        }
        // Belt cells are named by position, from "inventory0" on, whatever they hold.
        for (var index = 0; index < belt.Length; index++)
            _belt.Cells[index].Root.Targeted($"inventory{index}");
        // Fired last, when both grids' names are in place.
        _updateTree.Fire();
    }

    public void Listen(Action<int, IStorage> onClick, Action<int, IStorage> onDrag, UIDragItem dragItem)
    {
        _backpack.Listen(onClick, onDrag, dragItem);
        _belt.Listen(onClick, onDrag, dragItem);
    }

    /// <summary>
    /// Null stands for no action, which is how Unlisten empties all three buttons.
    /// </summary>
    public void ListenActions(Action? onUse, Action? onSplit, Action? onRemove)
    {
        _use.Listen(onUse);
        _split.Listen(onSplit);
        _remove.Listen(onRemove);
    }

    public override void Unlisten()
    {
        _backpack.Unlisten();
        _belt.Unlisten();
        ListenActions(null, null, null);
    }

    public void Refresh(Cell? picked, int dublons, bool isFull)
    {
        _backpack.Refresh();
        _belt.Refresh();
        // With nothing picked, the three tests below fail on null and all the buttons go dead. A
        // stack of 2 can be split, a single item cannot.
        _use.Interactable = picked?.Thing is { IsConsumable: true };
        _split.Interactable = picked?.Quantity > 1;
        _remove.Interactable = picked?.Thing is { IsDesctructable: true };
        UISimpleButton[] buttons = [_use, _split, _remove];
        // Made once. Highlight adds a component and takes the label's present colour as the bright
        // one, so a later run would add a second component and could take the muted colour for the
        // bright one.
        if (_highlights.Length == 0)
            _highlights = [.. buttons.Select(Highlight)];
        for (var index = 0; index < buttons.Length; index++)
            if (buttons[index].Interactable)
                _highlights[index].SetHighlight();
            else
                _highlights[index].SetDefault();
        (_dublons.Text, _full.IsActive) = ($"{dublons}", isFull);
    }

    /// <summary>A button that the picked item can use reads in its own colour, the others fade back.</summary>
    private static UIElementHighlight Highlight(UISimpleButton button)
    {
        // A button without a label falls back to cream.
        var label = button.SceneObject.GetInChildren<Label>();
        var element = new UIElement(Text: label)
        {
            UseColor = true,
            HighlightColor = label?.Color ?? Theme.Cream,
            DefaultColor = Theme.Muted,
        };
        return button.SceneObject.Add(new UIElementHighlight(element));
    }

    protected override Widget Build() =>
        Theme.Panel(
            new Row(_full, new Spacer(), Theme.Price(out _dublons)),
            Theme.Columns(_backpack, _belt),
            Theme.Actions(_remove, _split, _use)
        );
}
