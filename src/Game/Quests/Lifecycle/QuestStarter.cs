using Brimora.Observables;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Lifecycle;

/// <summary>Joins the running quests to their cards and to the HUD's button.</summary>
public sealed class QuestStarter(QuestsNewManager panel, NewHudQuestManager hud, ObserverManager observers)
    : IInitializable
{
    private readonly IObserverLite<string?> _startedUid = observers.GetObserver<string?>(QuestManager.StartedUid);

    /// <summary>
    /// A card whose reward waits for room is reached only through the button, so it shows while the panel holds one,
    /// even before a quest awoke in this scene: with no quest running it would otherwise never show again.
    /// </summary>
    public void Initialize() => hud.ShowButton(ShowButton() || panel.Count > 0, null);

    public void Listen(Action<Quest> onDone) => panel.ListenDone(onDone);

    public void Unlisten() => panel.UnlistenDone();

    public bool ShowButton() => _startedUid.Value is not null;

    public void AddQuestToWindow(QuestEntry entry, QuestEntry? mainQuest)
    {
        panel.StartQuest(entry);
        hud.ShowButton(ShowButton(), mainQuest ?? entry);
        hud.ShowNewQuest();
        hud.ShowNew(tutorDone: true);
    }

    public void RefreshQuest(QuestEntry entry, QuestEntry? mainQuest)
    {
        panel.RefreshQuest(entry);
        hud.ShowButton(ShowButton(), mainQuest ?? entry);
    }

    public void DoneQuest(QuestEntry entry)
    {
        panel.DoneQuest(entry);
        if (panel.Count == 0)
            hud.SetVisible(false);
    }
}
