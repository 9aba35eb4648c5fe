using Driftwake.Items.Intake;
using Driftwake.Shell.Currency;

namespace Driftwake.Shop.Boxes;

/// <summary>What every box does for one opening: see that there is room, take the price, and hand over a prize.</summary>
public sealed class BoxSteps(InventoryObserver inventory, DublonSignals dublons, AddItemGroup addItemGroup)
{
    /// <summary>
    /// Without room or money it offers the way to more, and takes nothing. The lottery asks for room too: a prize that
    /// finds none waits only in the room popup, and letting that go would lose the prize and the price paid for it.
    /// </summary>
    public void Pay(int cost, string placement, Action onPaid)
    {
        if (!inventory.BackpackEnoughSpaceCountIs(1))
            return;

        if (cost > 0)
            dublons.DublonSubtract.Fire(cost, onPaid, null, placement);
        else
            onPaid();
    }

    public void Give(Thing prize, string placement, Action onGiven) =>
        addItemGroup.Fire(
            new()
            {
                Cells = [prize.ToCell()],
                Placement = placement,
                OnSpaceEnough = onGiven,
            }
        );
}
