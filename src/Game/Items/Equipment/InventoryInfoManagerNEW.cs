/*
 * Connects the figure panel to the equipment and belt storages. Listen registers both storages and
 * the two drop rules with the selection manager, then routes clicks and drags from the view to it;
 * Unlisten undoes the registrations. An item reaches a cell either by a direct drag or by
 * automatic placement, which picks the hand or clothing slot from the item itself. Refresh redraws
 * the name, the columns and the pictures of empty cells. Construct must have given the view its
 * storages before the first Refresh, because the view reads the belt there.
 */
using Driftwake.Art.Sounds;
using Driftwake.Hud.Belt;
using Driftwake.Items.Backpack;
using Driftwake.Items.Capacity;
using Driftwake.Items.Cells;
using Driftwake.Items.Selection;
using Driftwake.Player;
using Driftwake.Player.Figure;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Save;

namespace Driftwake.Items.Equipment;

/// <summary>The player beside the backpack: what is held, what is worn, and the rules for putting things there.</summary>
public sealed class InventoryInfoManagerNEW(
    UIInventoryInfoPanelNEW view,
    PlayerManager playerManager,
    SelectionManager selection,
    UIDragItem dragItem,
    [Inject("equipment")] IStorage equipment,
    [Inject("belt")] IStorage belt,
    PutInPlayer putInPlayer,
    InventoryInfoManagerNEW.Transitions transitions
) : IBackpack, IInitializable
{
    /// <summary>The belt cell that nothing can be dropped on.</summary>
    private const int ClosedBeltCell = 3;

    /// <summary>
    /// The position is the equipment cell's index, and Takes compares that same index with an
    /// item's EquipmentSlot, so reordering these would show the wrong picture for a slot.
    /// </summary>
    private static readonly string[] ClothesPictures =
    [
        "hat_background",
        "shirt_background",
        "pants_background",
        "shoes_background",
    ];
    private static readonly string[] BeltPictures = ["left_back_01", "left_back_02", "", "left_back_03"];

    /// <summary>
    /// Resolved on first use, in OnBeltDrag, not when this manager is built.
    /// </summary>
    [Inject]
    private readonly Lazy<HudBeltManager> _hudBelt = null!;

    [Inject]
    private readonly Player3dManager _preview = null!;

    /// <summary>
    /// Null until Initialize runs; Refresh shows an empty name until then.
    /// </summary>
    private PlayerJson? _player;
    /// <summary>
    /// Keeps Listen and Unlisten paired, so a repeated call to either does not register or remove
    /// the callbacks twice.
    /// </summary>
    private bool _isListening;

    public string Uid => "InventoryInfoNEW";

    /// <summary>After the save is read, so the record is the loaded one.</summary>
    public void Initialize() => _player = playerManager.GetPlayerJson();

    public void Attach(SceneObject parent)
    {
        view.Attach(parent);
        _preview.Listen(view.GetTouch());
        view.Figure.Texture = _preview.Picture;
    }

    public void Detach() => view.Detach();

    public void Listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        selection.Listen(Refresh);
        // The same two storages must be handed to Unregister in Unlisten, just as the filters must
        // be the same methods.
        selection.Register(equipment, belt);
        selection.PutFilter(PutFilter);
        selection.Filter(Filter);
        putInPlayer.Listen(PutInPlayer);
        view.Listen(
            OnInventory,
            OnInventoryDrag,
            OnBeltClick,
            OnBeltDrag,
            OnBackpack,
            ChangeName,
            ChangeName,
            dragItem
        );
        // Draws the current state at once, without waiting for the selection to report a change.
        Refresh();
    }

    public void Unlisten()
    {
        if (!_isListening)
            return;

        _isListening = false;
        selection.Unlisten(Refresh);
        selection.Unregister(equipment, belt);
        selection.PutUnfilter(PutFilter);
        selection.Unfilter(Filter);
        putInPlayer.Unlisten(PutInPlayer);
        view.Unlisten();
    }

    public void Refresh()
    {
        if (view is null)
        {
            Log.Error($"[{GetType().Name}] Refresh| _view == null");
            return;
        }
        view.Set(_player?.Name ?? "");
        // The columns are refreshed before the pictures for empty cells are set on them.
        view.Refresh();
        RefreshEquipment();
        RefreshBelt();
    }

    public void RefreshEquipment() => PictureEmptyCells(equipment, ClothesPictures, view.SetSpriteRightColumn);

    public void RefreshBelt() => PictureEmptyCells(belt, BeltPictures, view.SetSpriteLeftColumn);

    /// <summary>Whether the picked cell may be dropped there.</summary>
    public bool Filter(Cell? cell, int index, CellContainer? container) =>
        !(container?.Storage == belt && index == ClosedBeltCell) && Takes(container?.Storage, index, cell?.Thing);

    /// <summary>Whether the cell that is dropped on may go back there in exchange.</summary>
    public bool PutFilter(Cell? cell, int index, CellContainer? container) =>
        cell?.Thing is not { } item || Takes(container?.Storage, index, item);

    public void PutInPlayer() => DistributionItemsInRightPlaces();

    /// <summary>
    /// The storage argument is ignored: this column shows only the equipment.
    /// </summary>
    public void OnInventory(int index, IStorage storage) => selection.OnClick(index, equipment);

    public void OnInventoryDrag(int index, IStorage storage) => selection.OnDrag(index, equipment);

    public void OnBeltClick(int index, IStorage storage) => selection.OnClick(index, belt);

    public void OnBeltDrag(int index, IStorage storage)
    {
        // The view reports a drop on the figure as one on the last belt index, so with four cells
        // index 3 means automatic placement, and lower indices mean a drag onto that very cell.
        var isFigure = index == storage.Length - 1;
        if (!(isFigure ? DistributionItemsInRightPlaces() : selection.OnDrag(index, storage)))
            return;

        // After a successful drop, a Build item in this cell is passed to the belt display and any
        // other item is passed as null; an empty cell makes no call.
        if (storage.Cells[index].Thing is { } item)
            _hudBelt.Value.OnBelt(item.Kind == ThingClass.Build ? item : null);
    }

    public void OnBackpack() => transitions.BackpackInfoPanel.Fire();

    public void ChangeName() => transitions.ChangeName.Fire();

    /// <summary>Puts the picked item where it belongs.</summary>
    public bool DistributionItemsInRightPlaces()
    {
        Log.Info("распределяем вещь");
        // Hands come first. Clothing is tried only if the item is not wielded or the hand refused
        // it, and false means that neither took it.
        return TryPutTools() || TryPutCloth();
    }

    /// <summary>Into the first hand, unless only the second is free.</summary>
    public bool TryPutTools() =>
        selection.Selected?.Thing is { IsWielded: true }
        && Drop(belt.Cells is [{ IsEmpty: false }, { IsEmpty: true }, ..] ? 1 : 0, belt);

    /// <summary>
    /// False without any drop when nothing is selected or the item has no equipment slot.
    /// </summary>
    public bool TryPutCloth() => selection.Selected?.Thing?.EquipmentSlot is { } slot && Drop(slot, equipment);

    public void PutTools() => TryPutTools();

    public void PutCloth() => TryPutCloth();

    /// <summary>
    /// Picture i belongs to cell i, so the storage needs at least as many cells as there are
    /// pictures, or the indexer throws. Filled cells are left alone.
    /// </summary>
    private static void PictureEmptyCells(IStorage storage, string[] pictures, Action<int, string> show)
    {
        foreach (var (index, picture) in pictures.Index())
            if (storage.Cells[index].IsEmpty)
                show(index, picture);
    }

    private void Construct()
    {
        view.SetEquipment(equipment);
        view.SetBelt(belt);
    }

    /// <summary>
    /// Equipment takes an item only in its own slot: one with EquipmentSlot 1 passes at index 1 and
    /// fails at 2, and no item fails everywhere. The belt takes wielded items only, and any other
    /// storage, or none, takes anything. The closed belt cell is not checked here but in Filter.
    /// </summary>
    private bool Takes(IStorage? storage, int index, Item? item) =>
        storage == equipment ? item?.EquipmentSlot == index : storage != belt || item is { IsWielded: true };

    /// <summary>Sounds only when the thing is put on: a refused drop leaves it where it was.</summary>
    private bool Drop(int index, IStorage storage)
    {
        selection.Refresh();
        if (!selection.OnDrag(index, storage))
            return false;

        Sfx.Equip.Play();
        return true;
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<BackpackInfoManager> BackpackInfoPanel = windows.Window<BackpackInfoManager>();
        public readonly OpenSignal<ChangeNamePopupManager> ChangeName = windows.Window<ChangeNamePopupManager>();
    }
}
