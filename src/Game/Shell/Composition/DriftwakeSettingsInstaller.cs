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
        var questsData = QuestsForEachGroup();
        Bind<QuestsDatabase>(injector => injector.Resolve<AbTestManager>().GetGroupData(questsData));
        Bind<JoysPlayerSettings>();
        Bind<PoolManager>().AsSelf().FromTemplate(PoolManager.Template);
        Bind<ItemPrefabs>().As<IPrefabProvider>();

        var items = Tables.Load<ItemDatabase>();
        Tables.Load<Stations>().Inject(items);
        items.Inject();
        Tables.Load<Constructions>().Initialize(items);
        foreach (var quests in questsData.Distinct())
            quests.Inject(items);
    }

    /// <summary>
    /// One quest table for each group of the test, so that a group past the first finds its own entry. The game ships
    /// one table, which every group plays.
    /// </summary>
    private static QuestsDatabase[] QuestsForEachGroup() =>
        Enumerable
            .Repeat(Tables.Load<QuestsDatabase>(), Math.Max(1, Tables.Load<AbTestSetting>().Groups.Length))
            .ToArray();
}
