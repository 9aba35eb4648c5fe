using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Journal;

/// <summary>Declares finished quests done, which is what has their rewards paid.</summary>
public sealed class HudQuestManager
{
    private readonly QuestManager _quests;
    private readonly QuestDone _done;

    public HudQuestManager(QuestManager quests, QuestSignals signals)
    {
        (_quests, _done) = (quests, signals.Done);
        signals.Change.Listen(_ => Refresh());
    }

    public void Refresh()
    {
        foreach (var entry in _quests.Started.FindAll(entry => entry.State == QuestState.Finished))
            _done.Fire(entry.Uid);
    }
}
