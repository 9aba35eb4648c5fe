/*
 * Adds two transfer buttons to the inventory panel. ListenTransfers sets both callbacks, Unlisten
 * passes nulls the same way once the base is done, and RefreshButtons enables each button by a
 * flag that the caller works out from the storages.
 */
using Driftwake.Items.Backpack;

namespace Driftwake.Items.Chest;

public sealed class UIChestPanelExtendable : UIInventoryPanelExtendable
{
    private readonly UISimpleButton _putAll = Theme.Button("Chest.PutAll", "arrow_right");
    private readonly UISimpleButton _takeAll = Theme.MainButton("Station.Chest.CollectAll", "arrow_left");

    public void ListenTransfers(Action? onPutAll, Action? onTakeAll)
    {
        _putAll.Listen(onPutAll);
        _takeAll.Listen(onTakeAll);
    }

    public override void Unlisten()
    {
        base.Unlisten();
        ListenTransfers(null, null);
    }

    public void RefreshButtons(bool canTake, bool canPut) =>
        (_takeAll.Interactable, _putAll.Interactable) = (canTake, canPut);

    protected override Widget Build() => Panel("Chest.Header", Theme.Actions(_putAll, _takeAll));
}
