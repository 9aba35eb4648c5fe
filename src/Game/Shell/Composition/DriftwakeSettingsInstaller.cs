using Brimora.AbTests;
using Brimora.Joys;
using Driftwake.Crafting.Records;
using Driftwake.Quests.Records;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Structure;

namespace Driftwake.Shell.Composition;

/// <summary>The game scene's data that is more than a plain table, and the links from the tables to the items.</summary>
public sealed class DriftwakeSettingsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<QuestsDatabase>(injector =>
            injector.Resolve<AbTestManager>().GetGroupData([Tables.Load<QuestsDatabase>()])
        );
        Bind<JoysPlayerSettings>();
        Bind<PoolManager>().AsSelf().FromTemplate(PoolManager.Template);
        Bind<ItemPrefabs>().As<IPrefabProvider>();

        var items = Tables.Load<ItemDatabase>();
        Tables.Load<Stations>().Inject(items);
        items.Inject();
        Tables.Load<Constructions>().Initialize(items);
        Tables.Load<QuestsDatabase>().Inject(items);
    }
}
