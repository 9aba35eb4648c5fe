/*
 * Registers what the sea map needs with the container: its managers, its views and the two swim
 * signals. The map camera and the chart are built from their templates, while the other views are
 * bound as windows.
 */
using Driftwake.Islands.Chart;
using Driftwake.Islands.Voyage;

namespace Driftwake.Islands.SeaMap;

public sealed class MapWindowInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Bind<MapWindowManager>();
        Bind<MapComplexManager>();
        Bind<MapPanelManager>();
        Bind<MapPanelManager.Transitions>();
        Bind<GlobalMapManager>();
        Bind<JourneyManager>();
        Bind<RegionsManager>();
        Bind<RadarManager>();
        Bind<AnchorSwimManager>().Eager();
        Bind<TripManager>();
        Bind<PlayerPositionManager>().Eager();
        Bind<AvailablePlacesManager>();
        Bind<GlobalMapSignals>();
        // MapCloser subscribes to Pause in its constructor and has no method to call, so it must
        // exist before the pause ends.
        Bind<MapCloser>().Eager();
        Bind<MapWindowView>().FromTemplate(MapWindowView.Template);
        Bind<MapIslandGenerator>().FromTemplate(MapIslandGenerator.Template);
        BindControllWindow<MapComplexView>();
        BindControllWindow<MapPanelView>();
        BindInterfaceWindow<AnchorSwimWindow>();
        Declare<StartSwimSingal>();
        Declare<EndSwimSignal>();
    }
}
