/*
 * Runs the chest window: taps and drags go to Selection, and the two buttons move whole storages
 * to and from the backpack. Listen takes the current station's storage into _storage, which
 * Refresh, the transfers and Unlisten then use, so Listen has to come first. Both transfers run
 * through TransferBetweenStorages, which changes the cells directly and then fires both storages.
 * When taking leaves something behind, a popup opens with OnGet as its action.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Items.Backpack;
using Driftwake.Items.Capacity;
using Driftwake.Items.Equipment;

namespace Driftwake.Items.Chest;

/// <summary>The open chest, beside the backpack.</summary>
public sealed class ChestManagerExtendable(
    UIChestPanelExtendable view,
    DragInventoryManagerExtendable grid,
    InventoryInfoManagerNEW equipmentPanel,
    StationManager stations,
    ContainersFactory factory,
    PutInPlayer putInPlayer,
    [Inject("belt")] IStorage belt,
    [Inject("equipment")] IStorage equipment,
    ChestManagerExtendable.Transitions transitions
) : ExtendableGridManager(view, ExtendableBackpackSettings.Chest, ExtensionCheckout.ChestPlacement, extraHeight: 180)
{
    private IStorage _storage = null!;

    public override string Uid => "ChestExtendable";
    public override IStorage Inventory => _storage;

    public static bool IsStorageEmpty(IStorage storage) => Array.TrueForAll(storage.Cells, cell => cell.IsEmpty);

    public override void Listen()
    {
        _storage = stations.Current.StorageInput;
        // Belt and equipment are not shown, but a card can put an item on the player.
        Selection.Register(_storage, belt, equipment);
        base.Listen();
        view.ListenTransfers(OnPut, OnGet);
        putInPlayer.Listen(OnPutInPlayer);
        Selection.Refresh();
    }

    public override void Unlisten()
    {
        // Uses the field, not stations.Current, so it drops the storage that Listen registered
        // even if the current station has changed.
        Selection.Unregister(_storage, belt, equipment);
        base.Unlisten();
        putInPlayer.Unlisten(OnPutInPlayer);
    }

    public override void Refresh()
    {
        base.Refresh();
        view.RefreshButtons(canTake: !IsStorageEmpty(_storage), canPut: !IsStorageEmpty(grid.Inventory));
    }

    /// <summary>A tool or weapon into a hand, clothing onto its place, as the equipment panel does.</summary>
    public void OnPutInPlayer() => equipmentPanel.PutInPlayer();

    public void OnInventoryClick(int index, IStorage storage) => Selection.OnClick(index, storage);

    public void OnInventoryDrag(int index, IStorage storage) => Selection.OnDrag(index, storage);

    public void OnPut() => TransferBetweenStorages(grid.Inventory, _storage);

    public void OnGet()
    {
        // False means items are left in the chest; what fitted has already moved, so running OnGet
        // again carries on with the rest.
        if (!TransferBetweenStorages(_storage, grid.Inventory))
            transitions.NotEnoughSpace2.Fire([OnGet]);
    }

    /// <summary>Tops up the stacks that are there, then takes empty cells.</summary>
    /// <returns>Whether everything moved.</returns>
    public bool TransferBetweenStorages(IStorage from, IStorage to)
    {
        // Stacks come first, so that empty cells go only to what no stack could take. The source's
        // Thing is read again for each target, since a drained source has been reset. With a limit
        // of 20, a source of 7 against stacks of 18 and 16 moves 2, then 4, and keeps 1.
        foreach (var source in from.Cells)
        foreach (var target in to.Cells)
            if (source.Thing is { } item && target.Contains(item.Uid))
                target.TopUpFrom(source, item.StackSize);

        // Zip ends with the shorter side: 5 filled cells and 3 empty ones move 3 stacks and leave
        // 2. Both filters run lazily, but each cell is changed only after its filter has passed
        // it.
        foreach (
            var (source, target) in from.Cells.Where(cell => !cell.IsEmpty).Zip(to.Cells.Where(cell => cell.IsEmpty))
        )
        {
            // Durability goes along, so an item worn down to 40 arrives with 40 instead of fresh.
            target.Set(source.Thing, source.Quantity, source.Durability);
            source.Reset();
        }

        from.Fire();
        to.Fire();
        return IsStorageEmpty(from);
    }

    protected override void OnClick(int index, IStorage storage) => OnInventoryClick(index, storage);

    protected override void OnDrop(int index, IStorage storage) => OnInventoryDrag(index, storage);

    protected override void Resize(int size) => factory.ResizeStorage(_storage.Uid, size);

    protected override void OpenConfirmation() =>
        transitions.NotEnoughSpace.Fire(new([NextWithRefresh], _storage, ExtendableBackpackSettings.Chest));

    public sealed class Transitions(WindowsController windows, OnBack back)
    {
        public readonly OpenSignal<ExtendStoragePopupManager, ExtendStoragePopupManager.Data> NotEnoughSpace =
            windows.Window<ExtendStoragePopupManager, ExtendStoragePopupManager.Data>();
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNoPopup = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
        public readonly OpenSignal<NotEnoughSpacePopupManager, Action?[]> NotEnoughSpace2 = windows.Window<
            NotEnoughSpacePopupManager,
            Action?[]
        >();
        public readonly OpenSignal<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data> VideoOrDublons =
            windows.Window<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data>();
        public readonly OnBack Back = back;
    }
}
