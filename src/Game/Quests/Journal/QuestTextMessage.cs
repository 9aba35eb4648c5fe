/*
 * Shows the hint of the quest that woke last and hides it when a quest is done. A wake only
 * records the uid and marks it pending; the next Step fires the message, so of several quests
 * waking between two steps only the last can show its hint. Initialize subscribes to the signals,
 * and the level's unload undoes that through Dispose.
 */
using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Journal;

/// <summary>Keeps a quest's hint on the HUD while it runs.</summary>
public sealed class QuestTextMessage(
    QuestsDatabase database,
    TextMessageSignals message,
    QuestSignals signals,
    Pause pause,
    UnloadLevel unload
) : IInitializable, IStepable
{
    private string? _current;
    private bool _isPending;

    public bool IsPaused { get; private set; }

    public void Step()
    {
        if (_isPending)
            message.Show.Fire("Quest.WindowInfo.Description." + _current, []);
        _isPending = false;
    }

    /// <summary>Before the save is read, which wakes the quests that were running.</summary>
    public void Initialize()
    {
        unload.Listen(Dispose);
        pause.Listen(OnPause);
        signals.Awake.Listen(OnQuestStart);
        signals.Done.Listen(OnQuestDone);
    }

    private void Dispose()
    {
        unload.Unlisten(Dispose);
        pause.Unlisten(OnPause);
        signals.Awake.Unlisten(OnQuestStart);
        signals.Done.Unlisten(OnQuestDone);
    }

    private void OnPause(bool isPaused) => IsPaused = isPaused;

    private void OnQuestStart(string uid)
    {
        // The old hint goes first, because a quiet quest or one without a message puts nothing in
        // its place.
        _isPending = false;
        message.Hide.Fire();
        (_current, _isPending) = (uid, database.Get(uid) is { Message: true, Quiet: false });
    }

    private void OnQuestDone(string uid)
    {
        _isPending = false;
        message.Hide.Fire();
    }
}
