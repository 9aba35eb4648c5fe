using Brimora.Joys;
using Driftwake.Raft.Debris;

namespace Driftwake.Shell.Composition;

/// <summary>The data of a game scene that has no debris. It leaves the tables unlinked.</summary>
public sealed class ReducedSettingsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<JoysPlayerSettings>();
        Bind<ItemPrefabs>().As<IPrefabProvider>();
    }
}
