/*
 * Mirrors the belt's storage in a row of cells that code can press. Initialize comes first: it
 * binds the storage, collects the cells and gives each a target for the tutorial. Refresh redraws
 * the cells and renames the targets after their items. The searches by item or kind look in the
 * storage and end in PressCellButton, which clicks both the cell and its target.
 */
using Driftwake.Items.Cells;
using Driftwake.Quests.Targets;

namespace Driftwake.Hud.Belt;

/// <summary>Never seen, since the action buttons are the visible belt. Its cells are pressed by code and the tutorial.</summary>
public sealed class UIHudBeltPanel : AbstractPanel
{
    [Inject]
    private readonly WeaponModels _weaponModels = null!;

    [Inject]
    private readonly UpdateInterfaceTree _interfaceTree = null!;

    /// <summary>
    /// Runs parallel to _cells and the storage's cells: index i means the same cell in all three.
    /// </summary>
    private readonly List<InteractableComponentBelt> _interactableList = [];

    private readonly UIContainerDisplay _belt = UIContainerDisplay.CreateBelt();
    private List<UIItemCell> _cells = [];
    private IStorage _beltStorage = null!;

    public static bool IsWeapon(Cell? cell) => cell?.Thing?.Kind == ThingClass.Weapon;

    public void Initialize(IStorage belt)
    {
        _beltStorage = belt;
        _belt.Initialize(belt);
        _cells = _belt.SceneObject.GetAllInChildren<UIItemCell>(includeInactive: true);
        _interactableList.AddRange(_cells.Select(cell => cell.SceneObject.Add(new InteractableComponentBelt())));
        _interactableList.ForEach(target => target.Listen(OnSelect));
    }

    public override void Attach(SceneObject parent) => SceneObject.SetParent(parent);

    public void Listen(Action<int> onBelt) => _belt.Listen(onBelt);

    public override void Unlisten() => _belt.Unlisten();

    public void Refresh()
    {
        _belt.Refresh();
        RefreshInteractable();
    }

    public void RefreshInteractable()
    {
        // A target bears its item's uid, or its own index if the cell is empty: an empty cell 2 is
        // called "2".
        for (var i = 0; i < _interactableList.Count; i++)
            _interactableList[i].SetComponentUid(_beltStorage.Cells[i].Thing?.Uid.Uid ?? $"{i}");
        _interfaceTree.Fire();
    }

    public void PressCellButton(int index)
    {
        // The cast turns -1 into 4294967295, so one comparison rejects negative indexes too.
        if ((uint)index >= _cells.Count)
        {
            Log.Error($"[{nameof(UIHudBeltPanel)}] no belt cell {index} to press");
            return;
        }
        _cells[index].OnClick();
        _interactableList[index].OnClick();
    }

    public bool PressCellButton(string itemUid) => PressFirst(cell => cell.Contains(itemUid));

    /// <summary>
    /// True without a press if no cell is selected or the selected one already holds this kind;
    /// false only if another is selected and no cell has the kind.
    /// </summary>
    public bool PressCellButton(ThingClass kind) =>
        _beltStorage.Selected is not { } selected
        || selected.Thing?.Kind == kind
        || PressFirst(cell => cell.Thing?.Kind == kind);

    /// <summary>
    /// Null if nothing is selected or the selected thing is no weapon.
    /// </summary>
    public WeaponModel? PressCellWeapon() =>
        _beltStorage.Selected is var cell && IsWeapon(cell) ? _weaponModels.Get(cell!.Thing!.Uid.Uid) : null;

    /// <summary>The tutorial points at this item. If it is in hand already, that step is done.</summary>
    public void OnSelect(string uid)
    {
        if (_beltStorage.Selected?.Contains(uid) == true)
            _interactableList.Find(target => target.ComponentUid == uid)?.OnClick();
    }

    protected override Widget Build() => new(((Widget)_belt.SceneObject).At(Anchor.Bottom));

    /// <summary>
    /// Presses the match with the lowest index, so of two equal items the earlier one is taken.
    /// </summary>
    private bool PressFirst(Predicate<Cell> matches)
    {
        var index = Array.FindIndex(_beltStorage.Cells, matches);
        if (index >= 0)
            PressCellButton(index);
        return index >= 0;
    }
}
