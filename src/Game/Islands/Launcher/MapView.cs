namespace Driftwake.Islands.Launcher;

/// <summary>The window of the location map, with the way out of it.</summary>
/// <remarks>The game scene binds it, but nothing opens the location map there yet.</remarks>
public sealed class MapView : View
{
    private UISimpleButton _close = null!;

    public void Listen(Action onClose) => _close.Listen(onClose);

    public void Unlisten() => _close.Unlisten();

    protected override Widget Build() => (_close = Theme.CloseButton()).At(Anchor.TopRight, Theme.Wide);
}
