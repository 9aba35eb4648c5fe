/*
 * Runs the open panel of a station that has two free output cells and others that the player opens
 * one by one, each remembered by a value of 1 in an entry of the station. Listen registers the
 * storages before it hooks up the view, and from then on a change in what is carried leads to
 * Refresh, until Unlisten ends that. OnOpenCell writes the entry that IsOpen reads, and OnCollect
 * passes over cells that are still closed.
 */
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;
using Driftwake.Shell.Advertising;

namespace Driftwake.Crafting.Production;

/// <summary>A net with four cells, of which the last two must be unlocked.</summary>
public sealed class CollectorManager(UICollectorPanel view) : ProductionPanel(StationKinds.Collector, view)
{
    public const int FreeCells = 2;

    /// <summary>
    /// An empty cell counts as full, since doubling adds nothing to it.
    /// </summary>
    private bool IsFullInEachCells =>
        Array.TrueForAll(Output, static cell => cell.IsEmpty || cell.Quantity >= cell.Thing.StackSize);
    private bool IsEmptyBesidesBlocked => Output[0].IsEmpty && Output[1].IsEmpty;

    public override void Listen()
    {
        Register();
        view.Listen(Header, OnCollect, DragItem, OnVideo);
        view.ListenUnlocks(OnOpenCell, isOpen: index => IsOpen(FreeCells + index));
        view.ContainerListen(Selection.OnClick, Selection.OnClick, Instance.StorageOutput);
        view.OpenCraftWindow(Instance.Manufacture.Recipe);
        Carried.Listen(Refresh);
        Selection.Refresh();
    }

    public override void Unlisten()
    {
        Carried.Unlisten(Refresh);
        base.Unlisten();
    }

    protected override void Refresh()
    {
        base.Refresh();
        view.ShowButtonsOpenCells(Advertise.IsVideoReady(), AdvertiseShow.NoInternet());
        view.ShowButtonSpeedUp(
            !IsFullInEachCells && !IsEmptyBesidesBlocked && Advertise.IsVideoReady(),
            AdvertiseShow.NoInternet()
        );
    }

    /// <summary>Every open cell that holds something, wherever the empty ones are.</summary>
    protected override void OnCollect()
    {
        for (var i = 0; i < Output.Length; i++)
            if (IsOpen(i) && !Output[i].IsEmpty && Carried.TakeIn(Output[i]))
                Sfx.PickUp.Play();
        Announce();
    }

    /// <summary>
    /// Covers are numbered from 0 after the free cells: output cell 3 asks for entry 3 - 2 = 1.
    /// </summary>
    private bool IsOpen(int outputCell) =>
        outputCell < FreeCells || Instance.Entry(EntryKeys.Cell + (outputCell - FreeCells)).Value == 1;

    private void OnOpenCell(int index)
    {
        Instance.Entry(EntryKeys.Cell + index).Value = 1;
        // Marks the cover as available before Refresh, which sets the button of every cover not
        // yet marked.
        view.Deactivate(index, now: false);
        Refresh();
    }
}
