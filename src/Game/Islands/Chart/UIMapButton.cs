/*
 * Turns presses on a chart object into clicks. OnPointerDown notes the point and shrinks the
 * object, and OnPointerUp restores it and calls Click if the pointer has hardly moved. Each Listen
 * overload fills its own field, replacing what was there, and Unlisten empties them all.
 */
using Driftwake.Art.Sounds;

namespace Driftwake.Islands.Chart;

/// <summary>Something on the chart that can be clicked. Its callbacks are of separate kinds, and a click calls all that are set.</summary>
public sealed class UIMapButton : Component
{
    public const float PRESS_TIME = 0.3f;

    private const float PressedScale = 0.95f;

    /// <summary>Pixels. A press that moves further is a drag.</summary>
    private const float ClickSlack = 15;

    private Action? _callback;
    private Action? _callbackWithUid;
    private Action? _callbackWithId;
    private Action? _callbackWithIndex;
    private Action<bool>? _press;
    private Vector2 _clickPoint;
    private float _beginScale = 1;

    /// <summary>
    /// Adding delegates skips the null ones, so the sum is null only when no callback is set.
    /// </summary>
    private Action? Callbacks => _callback + _callbackWithUid + _callbackWithId + _callbackWithIndex;

    public void Listen(Action callback) => _callback = callback;

    public void Listen(Action<string> callback, string uid) => _callbackWithUid = () => callback(uid);

    public void Listen(Action<int> callback, int id) => _callbackWithId = () => callback(id);

    public void Listen(Action<Index> callback, Index index) => _callbackWithIndex = () => callback(index);

    /// <summary>
    /// Shares _callback with the plain Listen, so either one replaces the other's callback.
    /// </summary>
    public void Listen(Action callback, Action<bool> press) => (_callback, _press) = (callback, press);

    public void Unlisten() =>
        (_callback, _callbackWithUid, _callbackWithId, _callbackWithIndex, _press) = (null, null, null, null, null);

    public bool IsListen() => Callbacks is not null;

    public void OnPointerDown(Vector2 pointer)
    {
        _clickPoint = pointer;
        Press(true);
    }

    public void OnPointerUp(Vector2 pointer)
    {
        Press(false);
        // Pressed at (100, 100) and released at (109, 112), the distance is exactly 15 and still a
        // click.
        if (Vector2.Distance(_clickPoint, pointer) <= ClickSlack)
            Click();
    }

    public void Click()
    {
        // The callbacks are gathered before they run, so one that calls Unlisten doesn't stop
        // those after it.
        if (UISimpleButton.IsPressed || Callbacks is not { } callbacks)
            return;
        Sfx.Click.Play();
        callbacks();
    }

    private void Press(bool isDown)
    {
        _press?.Invoke(isDown);
        if (IsListen())
            SceneObject.ScaleTo(isDown ? PressedScale * _beginScale : _beginScale, PRESS_TIME);
    }

    /// <summary>
    /// Only X is read, so the object is taken to be scaled evenly.
    /// </summary>
    protected override void Start() => _beginScale = SceneObject.LocalScale.X;
}
