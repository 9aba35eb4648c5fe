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

    public virtual void ToControl()
    {
        if (Scene.Active.Top.GetInChildren<UIHudController>() is { } controls)
            SceneObject.SetParent(controls.Root);
    }

    protected override void Start() => ToControl();
}
