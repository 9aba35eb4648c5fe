namespace Driftwake.Shop;

/// <summary>A window whose close button and Escape do the same thing.</summary>
public abstract class ClosableWindow : AbstractWindowPrefab
{
    protected UISimpleButton _close = null!;

    public void Listen(Action onClose)
    {
        _close.Listen(onClose);
        ListenClose(onClose);
    }

    /// <summary>Silences every button of the window.</summary>
    public override void Unlisten() => Root.UnlistenButtons();
}
