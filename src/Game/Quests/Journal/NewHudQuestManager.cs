using Brimora.Observables;
using Driftwake.Hud;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Journal;

/// <summary>The HUD's quest button: the current quest and how far it has come.</summary>
public sealed class NewHudQuestManager(
    UINewHudQuestPanel view,
    QuestsDatabase database,
    ObserverManager observers,
    NewHudQuestManager.Transitions transitions
) : HudPanel(nameof(NewHudQuestManager), view)
{
    private readonly IObserverLite<bool> _useActivity = observers.GetObserver<bool>("UseActivity");
    private Quest? _currentQuest;
    private bool _isSharkAttacked;

    /// <summary>A quest has just been added, and the player has not looked since.</summary>
    private bool _new;

    public static string GetQuestIcon(Quest quest) =>
        quest.Conditions.Find(condition => condition.Visible)?.KeyIcon ?? "quest";

    public void SetVisible(bool visible) => view.Show(visible);

    public void ShowButton(bool show, QuestEntry? entry)
    {
        var quest = entry is null ? null : database.Get(entry.Uid);
        if (show && quest is { Quiet: true })
        {
            SetVisible(false);
            return;
        }

        _currentQuest = quest;
        SetVisible(show);
        if (entry is not null)
            SetCounter(entry);
    }

    /// <summary>
    /// The sum over the visible goals, each counted up to its own target: a goal met many times over must not make up
    /// for another that is short, or the button would read full (or past full) while the quest is still open.
    /// </summary>
    public void SetCounter(QuestEntry entry)
    {
        if (database.Get(entry.Uid) is not { } quest)
            return;

        var (have, need) = (0, 0);
        foreach (var goal in quest.Conditions)
        {
            if (!goal.Visible)
                continue;

            var target = (int)goal.Value;
            need += target;
            have += Math.Min(Math.Max((int)(entry.Find(goal.Key)?.Count ?? 0), 0), target);
        }
        view.SetCounter(have, need);
        view.SetQuestName(quest.Uid);
        ChangeQuestIcon(GetQuestIcon(quest));
        _new = false;
    }

    public void ChangeQuestIcon(string name) => view.SetQuestIcon(name);

    public void ShowNewQuest()
    {
        SetVisible(true);
        view.ShowNew();
    }

    /// <summary>A quest has just been added: the next look at the window ends with the button shown as new.</summary>
    public void ShowNew(bool tutorDone)
    {
        _new = true;
        OnQuest(tutorDone);
    }

    public void ShowDoneQuest() => view.ShowDone();

    [Inject]
    private readonly SharkAttacked _sharkAttacked = null!;

    protected override void OnListen()
    {
        _new = false;
        view.Listen(() => OnQuest(false));
        try
        {
            _sharkAttacked.Listen(OnSharkAttacked);
        }
        catch (Exception exception)
        {
            Log.Error(
                "[NewHudQuestManager] OnSharkAttacked already been added to SharkAttack!!! Exeption = "
                    + exception.Message
            );
        }
    }

    protected override void OnUnlisten()
    {
        base.OnUnlisten();
        // An attack that ends while another window is up is not heard, and must not leave the button dead.
        _isSharkAttacked = false;
        try
        {
            _sharkAttacked.Unlisten(OnSharkAttacked);
        }
        catch (Exception exception)
        {
            Log.Error(
                "[NewHudQuestManager] OnSharkAttacked already been removed from SharkAttack!!! Exeption = "
                    + exception.Message
            );
        }
    }

    private void OnSharkAttacked(bool isAttacked) => _isSharkAttacked = isAttacked;

    /// <summary>The button's own tap passes false; with true, as on an awake, nothing is opened.</summary>
    public void OnQuest(bool tutorDone)
    {
        if (_isSharkAttacked || _useActivity.Value)
            return;

        if (_currentQuest?.Opens(Quest.Type.Last) == true)
        {
            if (!_new)
                transitions.Alert.Fire("QuestSoon");
        }
        else if (!tutorDone)
            transitions.Quests.Fire(new(OnClose: _new ? ShowNewQuest : null));
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<QuestsManager, OpenQuestPanelValue> Quests = windows.Window<
            QuestsManager,
            OpenQuestPanelValue
        >();

        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
    }
}
