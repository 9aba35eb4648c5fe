using Driftwake.Islands.Launcher;

namespace Driftwake.Shell.Composition;

/// <summary>The menu scene's places, each of which answers to its own uid.</summary>
public sealed class MapSettings : Installer
{
    protected override void InstallBindings()
    {
        foreach (var location in LocationsDb.Locations)
            Bind(_ => location.Spawn()).As<LocationView>().WithId(location.Sample.Uid).Eager();
    }
}
