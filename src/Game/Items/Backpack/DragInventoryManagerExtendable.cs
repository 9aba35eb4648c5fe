/*
 * Adds selection, greying and blinking to the extendable grid, for the storage injected as
 * "backpack". The base class draws the cells and sells extensions, and calls back here to resize
 * the storage or open the popup. The blink follows _statusUid: a low status sets it, a drop
 * recomputes the cells for the same status, and consuming an item or going back clears it. Listen
 * and Unlisten are meant to pair up, and repeated calls are ignored.
 */
using Brimora.Levels;
using Driftwake.Items.Capacity;

namespace Driftwake.Items.Backpack;

/// <summary>The backpack's own grid, which every inventory screen has.</summary>
public sealed class DragInventoryManagerExtendable(
    UIInventoryPanelExtendable view,
    [Inject("backpack")] IStorage inventory,
    ContainersFactory factory,
    LowStatusSignal lowStatus,
    Consume consume,
    DragInventoryManagerExtendable.Transitions transitions
)
    : ExtendableGridManager(
        view,
        ExtendableBackpackSettings.Backpack,
        ExtensionCheckout.BackpackPlacement,
        extraHeight: 80
    )
{
    /// <summary>The status whose remedies blink; empty for none.</summary>
    private string _statusUid = "";
    /// <summary>
    /// Without it, a second Listen would add the same handlers again, and one Unlisten would not be
    /// their match.
    /// </summary>
    private bool _isListening;

    public override string Uid => "DragInventoryExtendable";
    public override IStorage Inventory => inventory;

    public override void Listen()
    {
        if (_isListening)
            return;

        _isListening = true;
        Selection.Register(inventory);
        base.Listen();
        lowStatus.Listen(Blink);
        consume.Listen(OnConsume);
        Selection.Deselect();
    }

    public override void Unlisten()
    {
        if (!_isListening)
            return;

        _isListening = false;
        Selection.Unregister(inventory);
        base.Unlisten();
        lowStatus.Unlisten(Blink);
        consume.Unlisten(OnConsume);
    }

    public void OnBuyVideoImmediately() => NextWithRefresh();

    public void OnVideo() => transitions.YesNoPopup.Fire(new("CellVideo", OnYes, YesAfter: false));

    /// <summary>Greys out every other item.</summary>
    public void SetAvailableItems(IEnumerable<Item> items)
    {
        // Empty cells keep their state. The sequence is searched anew for each filled cell, so
        // pass a ready collection, not a costly query.
        foreach (var cell in inventory.Cells.Where(cell => !cell.IsEmpty))
            cell.SetAvailable(items.Contains(cell.Thing));
        Refresh();
    }

    public void ResetAvailable() => Array.ForEach(inventory.Cells, cell => cell.SetAvailable(true));

    /// <summary>
    /// The low flag is not consulted. An empty uid leaves the present blink alone, while ResetBlink
    /// is what clears it.
    /// </summary>
    public void Blink(bool low, string statusUid)
    {
        if (statusUid != "")
            BlinkRemediesOf(statusUid);
    }

    public void ResetBlink() => BlinkRemediesOf("");

    protected override void OnDrop(int index, IStorage storage)
    {
        // The blink belongs to a cell's index, not to its item. Once the base has handled the
        // drop, the same status is matched again, so that the blink follows a moved item.
        base.OnDrop(index, storage);
        BlinkRemediesOf(_statusUid);
    }

    /// <summary>
    /// Changes the storage alone. The base's Next hands it to the panel again afterwards, which
    /// lays out the added cells.
    /// </summary>
    protected override void Resize(int size) => factory.ResizeBackpack(size);

    protected override void OpenConfirmation() => transitions.NotEnoughSpace.Fire([]);

    private void Construct(InventoryNext inventoryNext, UnloadLevel unload)
    {
        // Gives the panel its storage before the first Listen, since the panel's refresh reads the
        // storage's length.
        Panel.SetInventory(inventory);
        // With the offer too: after the grid alone it would still price the step just bought.
        inventoryNext.ListenUntil(unload, NextWithRefresh);
    }

    private void OnConsume(Item item) => ResetBlink();

    private void BlinkRemediesOf(string statusUid)
    {
        // Remembered for OnDrop, which has no status of its own to pass.
        _statusUid = statusUid;
        // Walks all cells, so it switches blinks off as well as on. For "Hunger", food with a
        // Hunger effect of 5 blinks, but food with 0, water and an empty cell do not. An empty
        // status matches neither pattern, so all blinking stops.
        foreach (var (index, cell) in inventory.Cells.Index())
            Panel.SetBlink(
                (statusUid, cell.Thing)
                    is
                        ("Hunger", { Kind: ThingClass.Food, OnConsume.Hunger: > 0 })
                        or
                        ("Thirst", { Kind: ThingClass.Water, OnConsume.Thirst: > 0 }),
                index
            );
    }

    public sealed class Transitions(WindowsController windows, OnBack back)
    {
        public readonly OpenSignal<NotEnoughSpacePopupManager, Action?[]> NotEnoughSpace = windows.Window<
            NotEnoughSpacePopupManager,
            Action?[]
        >();
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNoPopup = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
        public readonly OpenSignal<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data> VideoOrDublons =
            windows.Window<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data>();
        public readonly OnBack Back = back;
    }
}
