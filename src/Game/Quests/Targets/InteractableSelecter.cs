namespace Driftwake.Quests.Targets;

/// <summary>
/// The hand, and the frame that it draws round its target: a ring for a round target, orange squares over a dark
/// margin for the others. It comes from the screen's middle, with the left hand on the right half and the right hand on
/// the left.
/// </summary>
public sealed class InteractableSelecter : View
{
    /// <summary>The side of the ring's art, which is stretched over the target.</summary>
    public const float RingSide = 128;

    /// <summary>How much the small squares stand out over the target.</summary>
    public const float SquareMargin = 3;

    /// <summary>The dark square behind the small ones, as a share of their size.</summary>
    public const float MarginShare = 1.375f;

    private const float HandSide = 72;
    private const float Nudge = 8;
    private const float NudgeRate = 6;
    private const float FadeRate = 6;
    private const float ShadowAlpha = 0.3f;
    private const float RingWidth = 4;
    private static readonly Vector2 ShadowDrop = new(5, -7);

    private readonly Widget _magnifier = new Box
    {
        Name = "Circle",
        Color = Color.Clear,
        Radius = Box.Round,
        EdgeColor = Theme.Food,
        EdgeWidth = RingWidth,
        Shadow = new(Theme.Teal.WithAlpha(0.6f), Blur: 6, Drop: 0),
        IgnoresPointer = true,
    }.Floating(Anchor.Center);

    /// <summary>
    /// The dark square's art: it fills <see cref="MarginShare"/> of the frame as its holder, but its drawn edge hugs the
    /// frame by this much all round, so that on a wide button it stays on the card instead of running over its
    /// neighbours.
    /// </summary>
    private const float DarkMargin = 6;

    private readonly Box _shade = new Box
    {
        Name = "Shade",
        Color = Color.Clear,
        Radius = Theme.Corner * 2,
        EdgeColor = Color.Black.WithAlpha(0.18f),
        EdgeWidth = 6,
        IgnoresPointer = true,
    }.Floating(Anchor.Center);

    private readonly Widget _blackSquare;

    private readonly Box[] _orangeSquares =
    [
        new Box
        {
            Name = "Glow",
            Color = Color.Clear,
            Radius = Theme.Corner,
            EdgeColor = Theme.Food.WithAlpha(0.35f),
            EdgeWidth = 8,
            IgnoresPointer = true,
        }.Floating(Anchor.Center),
        new Box
        {
            Name = "Edge",
            Color = Theme.Food.WithAlpha(0.06f),
            Radius = Theme.Corner,
            EdgeColor = Theme.Food,
            EdgeWidth = RingWidth,
            IgnoresPointer = true,
        }.Floating(Anchor.Center),
    ];

    private readonly Widget _square;
    private readonly Widget _circle;
    private readonly Image _leftHand = Hand("pointing_hand_left", "LeftHand");
    private readonly Image _rightHand = Hand("pointing_hand", "RightHand");

    /// <summary>The hand's own, cast down and to the right, so that it seems to hover over the screen.</summary>
    private readonly Image _shadow = Hand("pointing_hand", "Shadow");
    private IInteractableComponent? _target;

    public InteractableSelecter()
    {
        _blackSquare = new Widget(_shade) { Name = "Margin" }.Floating(Anchor.Center);
        _square = new Widget(_blackSquare, _orangeSquares[0], _orangeSquares[1]) { Name = "Square" }.Floating(
            Anchor.Fill
        );
        _circle = new Widget(_magnifier) { Name = "Magnifier" }.Floating(Anchor.Fill);
    }

    public bool IsVisible { get; set; } = true;

    /// <summary>Whether the left hand points, as it does at a target right of the middle.</summary>
    public bool IsLeft { get; private set; }

    /// <summary>Where the hand comes from, seen from its target.</summary>
    public Vector2 Direction { get; private set; }

    public void Select(IInteractableComponent target)
    {
        (_target, Root.IsActive, Root.Opacity) = (target, true, 0);
        _shadow.IsActive = target.WithShadow;
        _circle.IsActive = target.Type == InteractableViewType.Circle;
        _square.IsActive = target.Type == InteractableViewType.Square;
    }

    public void Deselect() => (_target, Root.IsActive, Root.Opacity) = (null, false, 0);

    /// <summary>The ring's stretch for a target of that size, with the hand at <paramref name="scale"/>.</summary>
    public static Vector2 MagnifierScale(Vector2 target, float scale = 1) => target / RingSide / scale;

    /// <summary>The small squares' size and the dark square's, for a target of that size.</summary>
    public static (Vector2 Small, Vector2 Big) SquareSizes(Vector2 target, float scale = 1)
    {
        var small = (target + new Vector2(SquareMargin)) / scale;
        return (small, small * MarginShare);
    }

    /// <summary>Which hand points, and from where, at a target at <paramref name="at"/> inside <paramref name="parent"/>.</summary>
    public static (bool IsLeft, Vector2 From) Aim(
        InteractableHandForcedDirection direction,
        Vector2 at,
        Vector2 screenCenter,
        Rect parent
    )
    {
        var isRightHalf = at.X > parent.Center.X;
        return direction switch
        {
            InteractableHandForcedDirection.Left => (true, -Vector2.UnitX),
            InteractableHandForcedDirection.Right => (false, Vector2.UnitX),
            InteractableHandForcedDirection.Up => (isRightHalf, Vector2.UnitY),
            InteractableHandForcedDirection.Down => (isRightHalf, -Vector2.UnitY),
            InteractableHandForcedDirection.FromParentCenter => (isRightHalf, Toward(parent.Center - at)),
            _ => (at.X > screenCenter.X, Toward(screenCenter - at)),
        };
    }

    protected override Widget Build()
    {
        _shadow.Color = Color.Black.WithAlpha(ShadowAlpha);
        return new Widget(_square, _circle, _shadow, _leftHand, _rightHand).At(Anchor.Center).ClickThrough().Hidden();
    }

    protected override void LateUpdate()
    {
        if (_target?.Widget is not { IsAlive: true } target)
            return;

        var rect = target.ScreenRect;
        Root.Opacity = IsVisible ? MathF.Min(Root.Opacity + FadeRate * Time.Delta, 1) : 0;
        var size = rect.Size / Canvas.ScaleFactor;
        var (small, big) = SquareSizes(size);
        (Root.Size, Root.ScreenPosition) = (big, rect.Center);
        _magnifier.Size = MagnifierScale(size) * RingSide + new Vector2(SquareMargin * 2);
        foreach (var square in _orangeSquares)
            square.Size = small;
        _blackSquare.Size = big;
        _shade.Size = small + new Vector2(2 * DarkMargin);

        var parent = (target.Parent as Widget)?.ScreenRect ?? new Rect(Vector2.Zero, Screen.Size);
        (IsLeft, Direction) = Aim(_target.ForcedDirection, rect.Center, Screen.Center, parent);
        (_leftHand.IsActive, _rightHand.IsActive) = (IsLeft, !IsLeft);

        // Its fingertip rests on the frame, and it nods toward the target.
        var hand = IsLeft ? _leftHand : _rightHand;
        var reach = small / 2 + new Vector2(HandSide * 0.4f + Nudge * MathF.Sin(Time.Now * NudgeRate));
        hand.Offset = Direction * reach;
        hand.Angle = MathF.Atan2(Direction.X, -Direction.Y) * Scalar.ToDegrees;
        (_shadow.Sprite, _shadow.Offset, _shadow.Angle) = (hand.Sprite, hand.Offset + ShadowDrop, hand.Angle);
    }

    private static Vector2 Toward(Vector2 offset) =>
        offset.LengthSquared() < 1 ? Vector2.UnitX : Vector2.Normalize(offset);

    private static Image Hand(string sprite, string name) =>
        Theme.Icon(sprite, HandSide).Named(name).Floating(Anchor.Center).ClickThrough();
}
