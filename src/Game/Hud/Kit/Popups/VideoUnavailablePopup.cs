/*
 * Draws a random prize when listening starts, shows it and adds it to the player's items on Take;
 * closing gives nothing.
 */
using Driftwake.Items.Loot;

namespace Driftwake.Hud.Kit.Popups;

/// <summary>A small prize for a player who asked for a video when there was none.</summary>
public sealed class VideoUnavailablePopup(
    UIVideoUnavailablePopup view,
    OnBack onBack,
    DropContainers loot,
    ItemDatabase items,
    AddItem addItem
) : AbstractWindowManager(view), IPopUp
{
    private DropContainers.ItemWithQuantity? _prize;

    public override void Listen()
    {
        view.Listen(onClose: onBack.Fire, onOk: OnTake);
        // Each call to Listen draws again and replaces the earlier prize.
        _prize = loot.GetRandomPizeFromContainer(TypeDropContainers.Support_Item);
        // A null draw hides the slot, and Take then only goes back.
        view.ShowSlot(_prize is not null);
        if (_prize is not null)
            view.SetSlot(items.Get(_prize.Item), _prize.Quantity);
    }

    private void OnTake()
    {
        if (_prize is not null)
            addItem.Fire(_prize.Item, _prize.Quantity);
        onBack.Fire();
    }
}
