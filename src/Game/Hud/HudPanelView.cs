using Driftwake.Hud.Messages;

namespace Driftwake.Hud;

public sealed partial class HudPanelView : AbstractPanelWindowPrefab
{
    private readonly Dictionary<HudDock, Widget> _docks = [];
    private readonly Widget _panels = new() { Name = "Panels" };
    private Action? _onInitialized;
    private Widget? _eventLine;

    public void Listen(Action onInitialized) => _onInitialized = onInitialized;

    public override void Unlisten() { }

    public override void Attach(IPanel panel)
    {
        panel.Attach(_panels);
        foreach (var docking in _panels.GetAllInChildren<Docking>(includeInactive: true))
            docking.SceneObject.SetParent(_docks[docking.Dock]);
    }

    public override void Detach(IPanel panel) => panel.Detach();

    // A window that opens in the first frames hides this view, which would end a routine of its own.
    protected override void Awake() => SceneObject.GetInParents<UIHudController>()!.StartRoutine(ReportOnceLaidOut());

    /// <summary>
    /// A long event line wraps onto more lines than the notices leave it room for: they then stack below it, so that it
    /// never covers the lesson's text.
    /// </summary>
    protected override void LateUpdate()
    {
        _eventLine ??= SceneObject.GetInParents<UIHudController>()?.Root.GetInChildren<EventsMessageView>()?.Root;
        var below = _eventLine is { EffectiveOpacity: > 0 } line
            ? EventLineTop + line.LocalRect.Size.Y + Theme.Corner - Theme.Wide
            : 0;
        var notices = _docks[HudDock.Notices];
        var top = MathF.Max(UnderEventLine, below);
        if (notices.Margin.Top != top)
            notices.Margin = notices.Margin with { Top = top };
    }

    private IEnumerator<Wait> ReportOnceLaidOut()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        _onInitialized?.Invoke();
    }
}
