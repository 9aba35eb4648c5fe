namespace Driftwake.Hud.Kit.Popups;

public abstract class UIPopupWindow1Button : AbstractWindowPrefab
{
    protected UISimpleButton? _close;
    protected UISimpleButton? _ok;

    public void Listen(Action onClose, Action onOk)
    {
        if (_close is not null)
        {
            _close.Listen(onClose);
            ListenClose(onClose);
        }
        _ok?.Listen(onOk);
    }

    public override void Unlisten()
    {
        _close?.Unlisten();
        _ok?.Unlisten();
    }

    /// <summary>
    /// A popup opened over this one in the same moment (rowing home may ask for a rating and about the guidance at
    /// once) stays above it: moved to the controls' canvas then, this one would be drawn over the popup that has the
    /// keys and buttons, and its own close button would seem dead.
    /// </summary>
    public virtual void ToControl()
    {
        if (IsCovered)
            return;
        if (Scene.Active.Top.GetInChildren<UIHudController>() is { } controls)
            SceneObject.SetParent(controls.Root);
    }

    protected override void Start() => ToControl();
}
