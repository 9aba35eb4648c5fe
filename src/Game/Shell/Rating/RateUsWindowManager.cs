namespace Driftwake.Shell.Rating;

/// <summary>Asks for a rating, and leads to the store page where the game has one.</summary>
public sealed class RateUsWindowManager(RateUsWindowView view, OnBack onBack)
    : AbstractWindowManager(view),
        IOpen<Action>
{
    private Action? _onRate;

    public void Open(Action onRate) => _onRate = onRate;

    public override void Listen() => view.Listen(onClose: onBack.Fire, onOk: Rate);

    private void Rate()
    {
        StorePage.Open();
        _onRate?.Invoke();
        onBack.Fire();
    }
}
