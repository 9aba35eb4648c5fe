using Driftwake.Islands.Launcher;
using Driftwake.Shell.Sound;

namespace Driftwake.Shell.Composition;

/// <summary>The menu scene's places, each of which answers to its own uid, and the panels of its map.</summary>
public sealed class MapSettings : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        BindInterfaceWindow<EventPanel>().AsSelf();
        BindInterfaceWindow<CameraPanel>().AsSelf();
        Bind<AudioPlayer>();
        foreach (var location in LocationsDb.Locations)
            Bind(_ => location.Spawn()).As<LocationView>().WithId(location.Sample.Uid).Eager();
    }
}
