using Driftwake.Islands.Rowing;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.SeaMap;
using Driftwake.Islands.Visit;

namespace Driftwake.Islands;

/// <summary>The sea map, and what a visit to an island needs of the scene.</summary>
public sealed class IslandsInstaller : Installer
{
    protected override void InstallBindings()
    {
        IslandTemplates.Register();
        Install<MapWindowInstaller>();
        Bind<Crossing>();
        Bind<ItemFindOnMapPopupManager>();
        Bind<ExitFromScene>().AsSelf().FromTemplate(ExitFromScene.Template);
    }
}
