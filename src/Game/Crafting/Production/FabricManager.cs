using Driftwake.Crafting.Records;
using Driftwake.Shell.Advertising;

namespace Driftwake.Crafting.Production;

public sealed class FabricManager(UIFabricPanel view) : ProductionPanel(StationKinds.Fabric, view)
{
    public override void Listen()
    {
        view.Listen(Header, OnCollect, DragItem, OnVideo);
        view.ContainerListen(Selection.OnClick, Selection.OnClick, Instance.StorageOutput);
        view.OpenCraftWindow(Instance.Manufacture.Recipe);
        base.Listen();
    }

    protected override void Refresh()
    {
        base.Refresh();
        view.ShowButtonSpeedUp(!Output[0].IsEmpty && Advertise.IsVideoReady(), AdvertiseShow.NoInternet());
    }
}
