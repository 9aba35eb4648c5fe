/*
 * Runs the quest window around a single panel, the QuestsNewManager found by its Uid among the
 * injected panels. Open passes it the card to bring forward, Show and Hide attach and detach it,
 * and Listen makes it sort and draw its cards. Open has to come before Listen, since that is when
 * the panel reads the card's uid.
 */
using Driftwake.Hud.Vitals;
using Driftwake.Raft.Replace;

namespace Driftwake.Quests.Journal;

public sealed record OpenQuestPanelValue(string? OpenQuest = "", Action? OnClose = null);

/// <summary>The quest window.</summary>
public sealed class QuestsManager(
    UIQuestsView view,
    List<IQuest> panels,
    HealthManager health,
    ReplaceSignals replace,
    OnBack onBack,
    AddBufferedItem addBuffered
) : AbstractWindowManager(view), IRootWindow, IOpen<OpenQuestPanelValue>
{
    private readonly QuestsNewManager _panel = (QuestsNewManager)panels.Single(each => each.Uid == "QuestsNew");
    private Action? _onClose;

    public void Open(OpenQuestPanelValue value) =>
        (_onClose, _panel.OpenQuest) = (value.OnClose, value.OpenQuest ?? "");

    public override void Show()
    {
        _panel.Attach(view.Main);
        health.Attach(view.Top);
        base.Show();
    }

    public override void Hide(Action? onComplete)
    {
        _panel.Detach();
        base.Hide(onComplete);
    }

    public override void Listen()
    {
        replace.ResetReplace.Fire();
        view.ListenClose(Close);
        _panel.Listen();
    }

    public override void Unlisten()
    {
        base.Unlisten();
        _panel.Unlisten();
    }

    private void Close()
    {
        // The opener's callback comes last; the HUD button passes ShowNewQuest here while a quest
        // is new.
        onBack.Fire();
        addBuffered.Fire();
        _onClose?.Invoke();
    }
}
