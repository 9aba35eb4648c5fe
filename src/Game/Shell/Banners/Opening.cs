using Driftwake.Art.Sounds;

namespace Driftwake.Shell.Banners;

/// <summary>Holds the player still for a moment while a container is prised open.</summary>
public sealed class Opening : View
{
    public const float WaitTime = 1;

    [Inject]
    private readonly LockInput _lockInput = null!;

    [Inject]
    private readonly ScreenStateChange _screenStateChange = null!;

    private Box _progress = null!;
    private Action? _action;

    public void Run(Action? endAction)
    {
        _screenStateChange.Fire(ScreenState.Opening);
        (Root.IsActive, _action, _progress.FillAmount) = (true, endAction, 0);
        _lockInput.Fire(WaitTime);
        _progress.KillTweens();
        _progress.FillTo(1, WaitTime).Ease(Ease.Linear).OnComplete(Stop);
        Sfx.Creak.Play();
    }

    public void Stop()
    {
        Root.IsActive = false;
        _action?.Invoke();
        _screenStateChange.Fire(ScreenState.None);
    }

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
