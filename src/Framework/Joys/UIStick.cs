using Engine.UI;

namespace Brimora.Joys;

/// <summary>The move stick. It goes on the touch area, with the knob at that area's centre.</summary>
public sealed class UIStick(Widget knob, SceneObject? tutorElements = null)
    : Component,
        IJoypad,
        IPointerDownHandler,
        IDragHandler,
        IPointerUpHandler
{
    public const float Radius = 80;

    private const float TouchedOpacity = 0.5f;

    private Action<float>? _axisX;
    private Action<float>? _axisY;
    private Vector2 _move;

    public event Action? OnTouch;

    public bool IsHeld { get; private set; }

    /// <summary>What moves under the finger; the lesson on walking moves it too.</summary>
    public Widget Knob => knob;

    private Widget TouchArea => (Widget)SceneObject;

    public void Listen(Action<float>? x, Action<float>? y) => (_axisX, _axisY) = (x, y);

    public void Unlisten() => (_axisX, _axisY) = (null, null);

    /// <summary>Takes hold of the stick, as a finger or the first key does.</summary>
    public void Press()
    {
        if (OnTouch is not null)
        {
            OnTouch();
            tutorElements?.IsActive = false;
            TouchArea.Opacity = TouchedOpacity;
        }
        (knob.Offset, IsHeld) = (Vector2.Zero, true);
    }

    /// <param name="direction">A length of 1 reaches the rim, where the knob stops.</param>
    public void Push(Vector2 direction)
    {
        _move = direction.Length() < 1 ? direction : Vector2.Normalize(direction);
        knob.Offset = _move * Radius;
    }

    public void Release()
    {
        IsHeld = false;
        Push(Vector2.Zero);
        Notify();
    }

    public void OnPointerDown(PointerEvent pointer) => Press();

    public void OnDrag(PointerEvent pointer) => Push(TouchArea.ScreenToLocal(pointer.Position) / Radius);

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void Update()
    {
        if (IsHeld)
            Notify();
    }

    /// <summary>A stick that is hidden while held hears no release.</summary>
    protected override void OnDisable()
    {
        if (IsHeld)
            Release();
    }

    private void Notify()
    {
        _axisX?.Invoke(_move.X);
        _axisY?.Invoke(_move.Y);
    }
}
