/*
 * Invokes its stored callbacks straight from the pointer events: a press reports to the press
 * callback, and a release always runs Click, however far the pointer has moved.
 */
using Engine.Audio;

namespace Driftwake.Hud.Kit.Buttons;

/// <summary>Clicks on any release, with a sound of its own and no shrinking.</summary>
public class UIAudioButton(SoundClip? onClickSound = null) : Control, IPointerDownHandler, IPointerUpHandler
{
    private Action? _callback;
    private Action<bool, PointerEvent?>? _press;

    public virtual void Listen(Action click) => _callback = click;

    public virtual void Listen(Action click, Action<bool, PointerEvent?> press) => (_callback, _press) = (click, press);

    public virtual void Listen<T>(Action<T> click, T arg) => _callback = () => click(arg);

    public virtual void Unlisten() => (_callback, _press) = (null, null);

    public void OnPointerDown(PointerEvent pointer) => _press?.Invoke(true, pointer);

    public void OnPointerUp(PointerEvent pointer) => Click();

    /// <summary>
    /// The release is reported last and with a null pointer, so a click callback that calls
    /// Unlisten also suppresses that report.
    /// </summary>
    public void Click()
    {
        onClickSound?.Play();
        _callback?.Invoke();
        _press?.Invoke(false, null);
    }
}
