/*
 * Wires a close button and two choices to callbacks, for popups that build those buttons
 * themselves.
 */
namespace Driftwake.Hud.Kit.Popups;

public abstract class UIPopupWindow2Buttons : SlidingWindowPrefab
{
    /// <summary>
    /// The subclass's Build must assign all three buttons before Listen or Unlisten uses them.
    /// </summary>
    protected UISimpleButton _close = null!;
    protected UISimpleButton _cancel = null!;
    protected UISimpleButton _ok = null!;

    public virtual void Listen(Action onClose, Action onCancel, Action onOk)
    {
        _close.Listen(onClose);
        ListenClose(onClose);
        _cancel.Listen(onCancel);
        _ok.Listen(onOk);
    }

    public override void Unlisten()
    {
        _close.Unlisten();
        _cancel.Unlisten();
        _ok.Unlisten();
    }
}
