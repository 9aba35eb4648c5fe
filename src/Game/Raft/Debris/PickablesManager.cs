/*
 * Resolves a uid to its loot and pays that loot out through signals. TakeWithAnalytics reports the
 * source first and then calls Take, which looks the uid up again, fires the item and its statistic
 * entry by entry, and ends with the total. An unknown uid pays nothing.
 */
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Statistics;

namespace Driftwake.Raft.Debris;

/// <summary>Turns a piece that was taken into items, statistics and experience.</summary>
public sealed class PickablesManager(
    Pickables pickables,
    ItemGenerator generator,
    AddItem addItem,
    StatisticsAdd statisticsAdd,
    AddExpirience addExpirience,
    GameplayAnalytics analytics
)
{
    private const int Experience = 5;

    /// <summary>
    /// A fixed pickable wins over random loot of the same uid.
    /// </summary>
    public IPickable? Get(string uid) =>
        Array.Find(pickables.List, pickable => pickable.Uid == uid) ?? generator.Get(uid);

    public void TakeWithAnalytics(string uid, bool isExp)
    {
        if (Get(uid) is { } source)
            analytics.GetFloatingItem(source);
        Take(uid, isExp);
    }

    public void Take(string uid, bool isExp)
    {
        if (Get(uid) is not { } source)
            return;

        statisticsAdd.Fire("container.collected." + uid, 1);
        var total = 0;
        foreach (var entry in source.GetEntries())
        {
            if (entry.Special)
                Log.Info($"Собран специальный предмет {entry.Uid} в количестве {entry.Count}");
            if (!entry.IsItem)
                continue;

            // ItemEntry rolls Count anew at each read, so one roll is kept here: [Plank, 2, 4]
            // could otherwise add 2 and record 4.
            var count = entry.Count;
            addItem.Fire(entry.Uid, count);
            statisticsAdd.Fire("resource.collected." + entry.Uid, count);
            total += count;
        }

        if (isExp && source is PickableRandom { IsAvailable: true })
            addExpirience.Fire(Experience);
        statisticsAdd.Fire("resource.collected.all", total);
    }
}
