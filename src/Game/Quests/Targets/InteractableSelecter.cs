namespace Driftwake.Quests.Targets;

/// <summary>The hand, and the frame that it draws round its target. It keeps away while something covers the target.</summary>
public sealed class InteractableSelecter : View
{
    private const float HandSide = 72;
    private const float FrameGap = 10;
    private const float Nudge = 8;
    private const float NudgeRate = 6;
    private const float FadeRate = 6;
    private const float ShadowAlpha = 0.3f;
    private static readonly Vector2 ShadowDrop = new(5, -7);

    private readonly Box _frame = Theme.Selection().Set(frame => (frame.IsActive, frame.EdgeWidth) = (true, 4));
    private readonly Image _hand = Theme.Icon("pointing_hand", HandSide).Floating(Anchor.Center);

    /// <summary>The hand's own, cast down and to the right, so that it seems to hover over the screen.</summary>
    private readonly Image _shadow = Theme.Icon("pointing_hand", HandSide).Floating(Anchor.Center);
    private IInteractableComponent? _target;

    public bool IsVisible { get; set; } = true;

    public void Select(IInteractableComponent target)
    {
        (_target, Root.IsActive, Root.Opacity) = (target, true, 0);
        _shadow.IsActive = target.WithShadow;
        _frame.Radius =
            target.Type == InteractableViewType.Circle
                ? Box.Round
                : (target.Widget as Box)?.Radius + Theme.Tight ?? Theme.Corner;
    }

    public void Deselect() => (_target, Root.IsActive) = (null, false);

    protected override Widget Build()
    {
        _shadow.Color = Color.Black.WithAlpha(ShadowAlpha);
        return new Widget(_frame, _shadow, _hand).At(Anchor.Center).ClickThrough().Hidden();
    }

    protected override void LateUpdate()
    {
        if (_target?.Widget is not { IsAlive: true } target)
            return;

        var rect = target.ScreenRect;
        var isClear = IsVisible && Ui.HitTest(rect.Center)?.IsWithin(target) == true;
        Root.Opacity = isClear ? MathF.Min(Root.Opacity + FadeRate * Time.Delta, 1) : 0;
        var size = rect.Size / Canvas.ScaleFactor + new Vector2(FrameGap);
        (Root.Size, Root.ScreenPosition) = (size, rect.Center);

        // It comes from the roomier side, and its fingertip rests on the frame.
        var side = SideOf(_target.ForcedDirection, Screen.Center - rect.Center);
        _hand.Offset = side * (size / 2 + new Vector2(HandSide * 0.4f + Nudge * MathF.Sin(Time.Now * NudgeRate)));
        _hand.Angle = MathF.Atan2(side.X, -side.Y) * Scalar.ToDegrees;
        (_shadow.Offset, _shadow.Angle) = (_hand.Offset + ShadowDrop, _hand.Angle);
    }

    private static Vector2 SideOf(InteractableHandForcedDirection direction, Vector2 toCenter) =>
        direction switch
        {
            InteractableHandForcedDirection.Left => -Vector2.UnitX,
            InteractableHandForcedDirection.Right => Vector2.UnitX,
            InteractableHandForcedDirection.Up => Vector2.UnitY,
            InteractableHandForcedDirection.Down => -Vector2.UnitY,
            _ => toCenter.X > 0 ? Vector2.UnitX : -Vector2.UnitX,
        };
}
