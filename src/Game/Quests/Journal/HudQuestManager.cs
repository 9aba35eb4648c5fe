using Brimora.Levels;
using Brimora.Observables;
using Driftwake.Hud;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Shell.Signals;

namespace Driftwake.Quests.Journal;

/// <summary>
/// The first HUD quest list: a button for each quest it follows, which shows the quest's card. It is also what
/// declares finished quests done, which has their rewards paid.
/// </summary>
public sealed class HudQuestManager : IHud, IInitializable
{
    private readonly QuestManager _quests;
    private readonly QuestsDatabase _database;
    private readonly QuestDone _done;
    private readonly QuestChange _change;
    private readonly UnloadLevel _unload;
    private readonly IObserverLite<bool> _useActivity;
    private readonly Dictionary<string, QuestEntry> _seen = [];
    private readonly UIHudQuestPanel _view;
    private bool _listen;

    public HudQuestManager(
        UIHudQuestPanel view,
        QuestManager quests,
        QuestsDatabase database,
        QuestSignals signals,
        ObserverManager observers,
        UnloadLevel unload
    )
    {
        (_view, _quests, _database, _done) = (view, quests, database, signals.Done);
        (_change, _unload) = (signals.Change, unload);
        _useActivity = observers.GetObserver<bool>("UseActivity");
        _change.Listen(OnChange);
        _unload.Listen(Dispose);
    }

    public string Uid => nameof(HudQuestManager);

    public bool IsPaused => !_view.SceneObject.IsActiveInHierarchy;

    public void Attach(SceneObject parent) => _view.Attach(parent);

    public void Detach() => _view.Detach();

    public void Listen()
    {
        _listen = true;
        _view.Listen(OnQuest, OnActive);
    }

    public void Unlisten()
    {
        if (!_listen)
            return;
        _listen = false;
        _view.Unlisten();
    }

    /// <summary>Shown again, the list catches up on what changed while it was hidden.</summary>
    public void OnActive() => Refresh();

    /// <summary>Quests that the loaded game left finished are settled before the first change.</summary>
    public void Initialize() => Refresh();

    public void Refresh()
    {
        try
        {
            foreach (var entry in _quests.Started)
                if (!_seen.ContainsKey(entry.Uid) && _database.Get(entry.Uid) is { } quest)
                {
                    _seen[entry.Uid] = entry;
                    // A quiet quest runs unseen, as it does on the quest button.
                    if (!quest.Quiet)
                        _view.Add(entry.Uid, NewHudQuestManager.GetQuestIcon(quest));
                }

            // Both are noted before any is made done, which changes the states under the pass.
            string[] finished = [.. from pair in _seen where pair.Value.State == QuestState.Finished select pair.Key];
            string[] done = [.. from pair in _seen where pair.Value.State == QuestState.Done select pair.Key];
            foreach (var uid in finished)
                _done.Fire(uid);
            foreach (var uid in done)
            {
                _seen.Remove(uid);
                _view.Remove(uid);
            }
        }
        catch (NullReferenceException exception)
        {
            Log.Error($"[{nameof(HudQuestManager)}] Refresh| {exception.Message}");
        }
    }

    /// <summary>The level is going: its quests are no longer this list's to settle.</summary>
    public void Dispose()
    {
        _change.Unlisten(OnChange);
        _unload.Unlisten(Dispose);
    }

    private void OnChange(string uid)
    {
        if (_view.IsAlive)
            Refresh();
        else
            Log.Error($"[{nameof(HudQuestManager)}] OnChange _view.gameObject = null");
    }

    private void OnQuest(string uid)
    {
        if (!_useActivity.Value)
            _view.Shade(uid);
    }
}
