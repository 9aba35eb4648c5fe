using Brimora.Joys;

namespace Driftwake.Quests.Tutorial;

/// <summary>Circles over the stick, dragging its knob along, to show that it can be dragged; once the stick is taken it
/// rides on the knob.</summary>
public sealed class TutorMoveFingerRotate : Component
{
    private const float Radius = 80;
    private const float Speed = 2.5f;
    private static readonly Vector2 BelowFingertip = new(0, -45);

    private UIStick? _stick;
    private float _degree;

    public bool IsCircling { get; private set; } = true;

    private Widget Finger => (Widget)SceneObject;

    /// <summary>The stick to show; without one, the finger circles on its own.</summary>
    public void Show(UIStick stick)
    {
        _stick?.OnTouch -= Stop;
        (_stick, IsCircling) = (stick, true);
        stick.OnTouch += Stop;
    }

    protected override void Update()
    {
        if (!IsCircling && _stick is not null)
        {
            Finger.ScreenPosition = _stick.Knob.ScreenRect.Center + BelowFingertip * Canvas.ScaleFactor;
            return;
        }

        var round = Radius * new Vector2(MathF.Cos(_degree), MathF.Sin(_degree));
        Finger.Offset = BelowFingertip + round;
        if (_stick is { IsHeld: false })
            _stick.Knob.Offset = round;
        _degree -= Speed * Time.Delta;
    }

    protected override void OnEnable()
    {
        IsCircling = true;
        _stick?.OnTouch -= Stop;
        _stick?.OnTouch += Stop;
    }

    protected override void OnDisable()
    {
        _stick?.OnTouch -= Stop;
        if (IsCircling && _stick is { IsHeld: false })
            _stick.Knob.Offset = Vector2.Zero;
    }

    private void Stop() => IsCircling = false;
}
