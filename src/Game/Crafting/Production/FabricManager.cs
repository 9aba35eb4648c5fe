/*
 * Runs the open panel of a station of which only the output is shown. Listen registers the
 * storages first, hooks the buttons and cells to the handlers of the base, and shows the recipe
 * before the selection is redrawn.
 */
using Driftwake.Crafting.Records;
using Driftwake.Items.Cells;
using Driftwake.Shell.Advertising;

namespace Driftwake.Crafting.Production;

public sealed class FabricManager(UIFabricPanel view) : ProductionPanel(StationKinds.Fabric, view)
{
    public override void Listen()
    {
        Register();
        view.Listen(Header, OnCollect, DragItem, OnVideo);
        view.ContainerListen(Selection.OnClick, Selection.OnClick, Instance.StorageOutput);
        view.OpenCraftWindow(Instance.Manufacture.Recipe);
        Selection.Refresh();
    }

    /// <summary>What grows lies in the first cell: a drop from the output joins a stack of that, if both fit.</summary>
    protected override bool PutFilter(Cell? target, int index, CellContainer? source) =>
        source?.Storage != Instance.StorageOutput
        || target is not { IsEmpty: false, Thing: { } held }
        || Output[0].Contains(held.Uid) && Output[0].Quantity + target.Quantity <= held.StackSize;

    protected override void Refresh()
    {
        base.Refresh();
        // The video doubles what lies in the output, so it is offered only once the first cell
        // holds something.
        view.ShowButtonSpeedUp(!Output[0].IsEmpty && Advertise.IsVideoReady(), AdvertiseShow.NoInternet());
    }
}
