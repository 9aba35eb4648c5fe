using Brimora.Joys;

namespace Driftwake.Hud.Controls;

/// <summary>An area that reports, every frame, how far a drag with either mouse button has moved.</summary>
public sealed class UITouchpad(float sens = 0.3f) : Component, IJoypad, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float UnitsPerPixel = 0.1f;

    private float _sens = sens;
    private Action<float>? _axisX;
    private Action<float>? _axisY;
    private PointerEvent? _eventData;

    /// <summary>
    /// A drag was stopped while its button was still down, such as by a lock while the view is turned for the player:
    /// it moves the view no more, or the turn would be undone as soon as the lock ends. The next drag is heard again.
    /// </summary>
    private bool _isStopped;

    public event Action? OnTouch;

    public bool TakesRightButton => true;

    public void Listen(Action<float>? x, Action<float>? y) => (_axisX, _axisY) = (x, y);

    public void Unlisten() => (_axisX, _axisY) = (null, null);

    /// <summary>Follows a pointer that holds some other widget; with none, goes back to full speed.</summary>
    public void OnActivityPresed(PointerEvent? pointer, float sens)
    {
        OnTouch?.Invoke();
        (_sens, _eventData) = (pointer is null ? 1 : sens, pointer);
    }

    public void SetSence(float sens) => _sens = sens;

    public void StopMove()
    {
        _isStopped |= _eventData is { IsHeld: true };
        _eventData = null;
        Report(Vector2.Zero);
    }

    public void OnBeginDrag(PointerEvent pointer) => _isStopped = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isStopped)
            _eventData = pointer;
    }

    public void OnEndDrag(PointerEvent pointer) => (_eventData, _isStopped) = (null, false);

    protected override void OnEnable() => Application.FocusChanged += OnFocus;

    protected override void LateUpdate()
    {
        // The followed pointer is the mouse button's one event, which the next press anywhere takes up again: a press
        // whose end went unheard (its button was hidden while held) would steer the view with that next press, a
        // drag of the stick or a click on debris, and at the slow sense of aiming.
        if (_eventData is { IsHeld: false })
            (_eventData, _sens) = (null, 1);
        Report(_eventData is not null ? _eventData.Delta * UnitsPerPixel : Vector2.Zero);
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= OnFocus;
        StopMove();
    }

    private void OnFocus(bool focused)
    {
        if (!focused)
            StopMove();
    }

    private void Report(Vector2 move)
    {
        _axisX?.Invoke(_sens * move.X);
        _axisY?.Invoke(_sens * move.Y);
    }
}
