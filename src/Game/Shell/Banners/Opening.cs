using Driftwake.Art.Sounds;
using Driftwake.Hud;

namespace Driftwake.Shell.Banners;

/// <summary>
/// Holds the player still for a moment while a container is prised open. It is an object of the scene rather than a
/// window, so it goes over whichever layer is in front when it runs.
/// </summary>
public sealed class Opening : View
{
    public const float WaitTime = 1;

    [Inject]
    private readonly UIHudInterface _interface = null!;

    [Inject(Optional = true)]
    private readonly UIHudController? _controls = null;

    [Inject]
    private readonly LockInput _lockInput = null!;

    [Inject]
    private readonly ScreenStateChange _screenStateChange = null!;

    private Box _progress = null!;
    private Action? _action;

    public void Run(Action? endAction)
    {
        _screenStateChange.Fire(ScreenState.Opening);
        SetCurrentCanvas();
        (Root.LocalScale, Root.Offset) = (Vector3.One, Vector2.Zero);
        (Root.IsActive, _action, _progress.FillAmount) = (true, endAction, 0);
        _lockInput.Fire(WaitTime);
        _progress.KillTweens();
        _progress.FillTo(1, WaitTime).Ease(Ease.Linear).OnComplete(Stop);
        Sfx.Creak.Play();
    }

    /// <summary>The HUD's layer while the HUD stands, since the windows' layer lies under it; else the windows'.</summary>
    public void SetCurrentCanvas()
    {
        var layer = _controls?.Hud.GetInChildren<HudPanelView>(includeInactive: true) is not null
            ? _controls.Root
            : _interface.Root;
        if (Root.Parent != layer)
        {
            Root.SetParent(layer);
            Root.Layer = layer.Layer;
        }
        Root.SetAsLastSibling();
    }

    public void Stop()
    {
        Root.IsActive = false;
        _action?.Invoke();
        _screenStateChange.Fire(ScreenState.None);
    }

    /// <summary>Made with the scene, it waits out of sight for the first container.</summary>
    protected override void Awake() => Root.IsActive = false;

    protected override Widget Build() =>
        new(
            Theme
                .Stack(
                    Theme
                        .Disc(Theme.Teal, 96)
                        .Holding(Theme.Icon("ChestNormal", 52), _progress = Theme.Ring(Theme.Gold, 6)),
                    Theme.Strong("Opening.Caption").OverWorld()
                )
                .At(Anchor.Center)
        )
        {
            SortOrder = GuiOrder.Overlays,
            BlocksPointer = true,
        };
}
