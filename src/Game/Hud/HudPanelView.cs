namespace Driftwake.Hud;

public sealed partial class HudPanelView : AbstractPanelWindowPrefab
{
    private readonly Dictionary<HudDock, Widget> _docks = [];
    private readonly Widget _panels = new() { Name = "Panels" };
    private Action? _onInitialized;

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

    private IEnumerator<Wait> ReportOnceLaidOut()
    {
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        _onInitialized?.Invoke();
    }
}
