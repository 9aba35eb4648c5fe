namespace Driftwake.Shell.Rating;

/// <summary>A desktop has no store page to open, so the answer only ends the asking.</summary>
public sealed class RateUsWindowManager(RateUsWindowView view, OnBack onBack)
    : AbstractWindowManager(view),
        IOpen<Action>
{
    private Action? _onRate;

    public void Open(Action onRate) => _onRate = onRate;

    public override void Listen() => view.Listen(onClose: onBack.Fire, onOk: Rate);

    private void Rate()
    {
        _onRate?.Invoke();
        onBack.Fire();
    }
}
