using Driftwake.Hud.Messages;

namespace Driftwake.Hud;

public sealed partial class HudPanelView : AbstractPanelWindowPrefab
{
    private readonly Dictionary<HudDock, Widget> _docks = [];
    private readonly Widget _panels = new() { Name = "Panels" };
    private Widget _topRow = null!;
    private Widget _leftColumn = null!;
    private Widget _rightColumns = null!;
    private Action? _onInitialized;
    private Widget? _eventLine;

    /// <summary>
    /// The screen within the docks along its edges, in pixels: what stands there lies under none of the HUD's buttons.
    /// The top row, the side columns and the bottom docks bound it; an empty dock at the bottom takes no room.
    /// </summary>
    public Rect Inside
    {
        get
        {
            var bottom = 0f;
            foreach (var dock in (ReadOnlySpan<HudDock>)[HudDock.Stick, HudDock.Trip, HudDock.Actions])
                if (_docks[dock].ScreenRect is { IsEmpty: false } taken)
                    bottom = MathF.Max(bottom, taken.Max.Y);
            var left = _leftColumn.ScreenRect.Max.X;
            return new(new(left, bottom), new(_rightColumns.ScreenRect.Min.X, _topRow.ScreenRect.Min.Y));
        }
    }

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
