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
        SetVisible(show && quest is not { Quiet: true });
        if (show && quest is { Quiet: true })
            return;

        _currentQuest = quest;
        if (quest is null)
            return;

        _new = false;
        view.SetQuest(quest.Uid, GetQuestIcon(quest));
        SetCounter(quest, entry!);
    }

    /// <summary>
    /// The sum over the visible goals, each counted up to its own target: a goal met many times over must not make up
    /// for another that is short, or the button would read full (or past full) while the quest is still open.
    /// </summary>
    private void SetCounter(Quest quest, QuestEntry entry)
    {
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
    }

    public void ShowNew()
    {
        SetVisible(true);
        view.ShowNew();
        _new = true;
    }

    public void ShowDoneQuest() => view.ShowDone();

    [Inject]
    private readonly SharkAttacked _sharkAttacked = null!;

    protected override void OnListen()
    {
        _new = false;
        view.Listen(OnQuest);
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

    private void OnQuest()
    {
        if (_isSharkAttacked || _useActivity.Value)
            return;

        if (_currentQuest?.Opens(Quest.Type.Last) == true)
        {
            if (!_new)
                transitions.Alert.Fire("QuestSoon");
        }
        else
            transitions.Quests.Fire(new(OnClose: _new ? ShowNew : null));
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
