namespace Engine.Collision;

/// <summary>
/// An upright capsule that goes where <see cref="Move"/> tells it as far as the world allows: along walls, up slopes
/// and over steps. It has no gravity of its own.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MaxSlides = 5;

    /// <summary>A surface whose normal rises less than this is beside the capsule, not under it.</summary>
    private const float Underfoot = 0.05f;

    /// <summary>The steepest slope it climbs to get out of a pit, in degrees.</summary>
    private const float ScrambleLimit = 80;

    private readonly Surroundings _around;

    /// <summary>The height of the spot it stands on, which on the edge of a stair is above its feet.</summary>
    private float _groundHeight;

    /// <summary>The height at which it slid into a pit that has no floor, for as long as it is scrambling out.</summary>
    private float? _wedgedAt;

    public CharacterController() => _around = new(this);

    /// <summary>The steepest slope it walks up, in degrees. It slides down steeper ones.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest ledge it walks onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The distance it keeps from everything, the ground included.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>Layers that neither stop nor push it, though they still raise contact events.</summary>
    public LayerMask PassesThrough { get; set; }

    /// <summary>Whether the last move was stopped from below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override Vector3 WorldAxis => Vector3.Up;

    private float WalkableRise => Scalar.Cos(_wedgedAt is null ? SlopeLimit : ScrambleLimit) - 0.001f;

    /// <summary>Puts it there whatever is in between. If the place is taken, the next move finds room nearby.</summary>
    public void Teleport(Vector3 position)
    {
        SceneObject.Position = position;
        Halt();
    }

    /// <summary>Does nothing while the controller is switched off.</summary>
    /// <returns><see cref="IsGrounded"/>.</returns>
    public bool Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !motion.AllFinite)
            return IsGrounded;

        PhysicsWorld.Current.PlaceChanged();
        var start = _around.Free(Hull with { Radius = Hull.Radius + SkinWidth });
        _around.Gather(start.BoundsAlong(motion).Expanded(2 * motion.Length() + StepOffset));

        // Rising first and falling last lets a jump clear the ledge that it is aimed at.
        var shape = start;
        if (motion.Y > 0)
            SlideVertically(ref shape, motion.Y);
        var ground = Walk(ref shape, motion.Flat, mayStep: IsGrounded && motion.Y <= 0);
        if (motion.Y < 0)
        {
            var before = shape.Center.Y;
            ground = SlideVertically(ref shape, motion.Y) ?? FollowGroundDown(ref shape, motion.Flat.Length());
            WatchForPit(ground, shape.Center.Y, isHeld: before - shape.Center.Y < Casts.Touch);
        }

        (IsGrounded, _groundHeight) = (ground is not null, ground?.Point.Y ?? 0);
        Velocity = Time.Delta > 0 ? (shape.Center - start.Center) / Time.Delta : Vector3.Zero;
        if (shape.Center != Hull.Center)
            SceneObject.Position += shape.Center - Hull.Center;
        return IsGrounded;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Halt();
    }

    private void Halt() => (IsGrounded, Velocity, _wedgedAt) = (false, Vector3.Zero, null);

    /// <returns>The step it climbed onto, if any.</returns>
    private Impact? Walk(ref Convex shape, Vector3 motion, bool mayStep)
    {
        var start = shape;
        if (SlideAcross(ref shape, motion) || !mayStep)
            return null;

        // Something was in the way. Try over it: up, across and down again.
        var over = start;
        _around.Advance(ref over, Vector3.Up * StepOffset);
        SlideAcross(ref over, motion);
        if (_around.Advance(ref over, Vector3.Down * (over.Center.Y - start.Center.Y + SkinWidth)) is not { } landing)
            return null;

        var feet = start.Bounds.Min.Y;
        var rise = landing.Point.Y - Math.Clamp(_groundHeight, feet, feet + start.Radius);
        var gain = Vector3.Dot(over.Center - shape.Center, motion.Normalized);
        if (gain <= Casts.Touch || rise > StepOffset + Casts.Touch || !CanStandOn(landing))
            return null;

        shape = over;
        return landing;
    }

    /// <returns>False when it met a wall.</returns>
    private bool SlideAcross(ref Convex shape, Vector3 motion)
    {
        var (left, climb, lastWall, clear) = (motion, 0f, Vector3.Zero, true);
        for (var i = 0; i < MaxSlides; i++)
        {
            var leg = left with { Y = climb };
            if (_around.Advance(ref shape, leg) is not { Normal: var normal } impact)
                break;

            left *= 1 - impact.Distance / leg.Length();
            if (normal.Y >= WalkableRise)
            {
                // A slope lifts the walk without turning or slowing it.
                climb = -Vector3.Dot(left, normal) / normal.Y;
                continue;
            }

            // Anything steeper counts as upright, or pushing against it would climb it.
            var wall = normal.Flat.Normalized;
            (left, climb, clear) = (left.OnPlane(wall), 0, false);
            var cornered = Vector3.Dot(left.Normalized, lastWall) < -0.01f || Vector3.Dot(left, motion) <= 0;
            if (cornered)
                break;
            lastWall = wall;
        }
        return clear;
    }

    /// <returns>What it met below, if anything.</returns>
    private Impact? SlideVertically(ref Convex shape, float height)
    {
        Impact? ground = null;
        var (left, lastNormal) = (Vector3.Up * height, Vector3.Zero);
        for (var i = 0; i < MaxSlides && left.Y * height > 0; i++)
        {
            if (_around.Advance(ref shape, left) is not { Normal: var normal } impact)
                break;

            if (height < 0 && normal.Y > Underfoot)
                ground = impact;
            if (height < 0 ? CanStandOn(impact) : -normal.Y >= WalkableRise)
                break;

            left = (left * (1 - impact.Distance / left.Length())).OnPlane(normal);
            if (Vector3.Dot(left, lastNormal) < 0)
            {
                var crease = Vector3.Cross(normal, lastNormal).Normalized;
                left = crease * Vector3.Dot(left, crease);
            }
            lastNormal = normal;
        }
        return ground;
    }

    /// <summary>Keeps a walk down a slope from turning into a row of hops.</summary>
    private Impact? FollowGroundDown(ref Convex shape, float stride)
    {
        var lowered = shape;
        var drop = MathF.Min(StepOffset, stride * float.TanPi(MathF.Min(SlopeLimit, 89) / 180));
        if (!IsGrounded || _around.Advance(ref lowered, Vector3.Down * drop) is not { } ground || !CanStandOn(ground))
            return null;

        shape = lowered;
        return ground;
    }

    /// <summary>
    /// Held up by steep sides alone, it could neither slide down nor walk up. So it may climb them, though by no more
    /// than its own height.
    /// </summary>
    private void WatchForPit(Impact? ground, float height, bool isHeld)
    {
        if (ground is not { } under || under.Normal.Y >= Scalar.Cos(SlopeLimit) || height > _wedgedAt + Height)
            _wedgedAt = null;
        else if (isHeld && !CanStandOn(under))
            _wedgedAt ??= height;
    }

    // On the edge of a stair the capsule's own curve makes the contact steep, so there the stair's top decides.
    private bool CanStandOn(Impact impact) =>
        impact.Normal.Y >= WalkableRise
        || (impact.Normal.Y > Underfoot && _around.HasFloorAt(impact.Point, WalkableRise));
}
