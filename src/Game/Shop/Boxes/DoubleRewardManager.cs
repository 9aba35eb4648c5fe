/*
 * Gives the player everything in a container, then destroys it. Open keeps the container and shows
 * its loot; Listen binds closing to a single helping and the video button to a double one. Both
 * ways end in Take, so closing the window still hands over the loot.
 */
using Driftwake.Items.Loot;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shop.Boxes;

/// <summary>Hands over a container's loot, twice over for a video.</summary>
public sealed class DoubleRewardManager(
    UIDoubleRewardView view,
    DropContainerManager containers,
    AddItem addItem,
    StatisticsInc statisticsInc,
    ScreenStateChange screenStateChange,
    OnBack onBack
) : AbstractWindowManager(view), IOpen<Container>
{
    private Container _container = null!;

    /// <summary>
    /// Read afresh from the container's cells on each use, skipping empty ones.
    /// </summary>
    private IEnumerable<Thing> Loot =>
        _container.ItemsToDrop.Cells.Where(cell => !cell.IsEmpty).Select(cell => new Thing(cell.Thing!, cell.Quantity));

    public void Open(Container container)
    {
        _container = container;
        view.SetInventory(Loot);
    }

    public override void Listen() => view.Listen(onClose: () => Take(times: 1), onOk: () => Take(times: 2));

    private void Take(int times)
    {
        // A cell of 3 gives 3 on closing and 6 through the video button.
        foreach (var (item, quantity) in Loot)
            addItem.Fire(item.Uid.Uid, quantity * times);

        statisticsInc.Fire("interface.backpack.exit");
        statisticsInc.Fire("player.loot." + _container.Uid);
        onBack.Fire();
        screenStateChange.Fire(ScreenState.None);
        // Comes last because the loot and the statistics key above are read from this container.
        containers.Destroy(_container);
    }

    /// <summary>The way to this window; it takes the container whose loot may be doubled.</summary>
    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<DoubleRewardManager, Container> Reward = windows.Window<
            DoubleRewardManager,
            Container
        >();
    }
}
