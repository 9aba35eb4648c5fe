/*
 * Act compares the player's facing with the direction to the damage and flashes one of four edge
 * glows. The glows are the same box hung from different edges, and each fades through its own
 * UIAlphaDecaying.
 */
using Driftwake.Player.Body;

namespace Driftwake.Hud.Flashes;

/// <summary>Reddens the edge of the screen that faces the attacker.</summary>
public sealed class UIZoneDamage : View
{
    /// <summary>
    /// Measured to either side of straight ahead, so the front zone spans 90 degrees in all.
    /// </summary>
    private const float FrontDegrees = 45;
    private const float SideDegrees = 135;
    private const float GlowDepth = 200;

    /// <summary>Longer than any edge, so that one glow serves all four by turning.</summary>
    private const float GlowLength = 2600;

    [Inject]
    private readonly Movement _player = null!;

    private readonly UIAlphaDecaying _zoneFront = Glow("FrontFlash", Anchor.Top, 0);
    private readonly UIAlphaDecaying _zoneLeft = Glow("LeftFlash", Anchor.Left, 90);
    private readonly UIAlphaDecaying _zoneBack = Glow("BackFlash", Anchor.Bottom, 180);
    private readonly UIAlphaDecaying _zoneRight = Glow("RightFlash", Anchor.Right, 270);

    public void Act(float amount, Vector3 damage)
    {
        var body = _player.SceneObject;
        // Height is dropped, so a hit from above or below is judged by its horizontal direction
        // alone.
        var (forward, direction) = (body.Forward.Flat, (damage - body.Position).Flat);
        // The angle has no sign, so the cross product picks the side: facing (0, 0, 1) with damage
        // towards (1, 0, 0) gives 1, which is right.
        var zone = Vector3.Angle(forward, direction) switch
        {
            <= FrontDegrees => _zoneFront,
            <= SideDegrees => direction.X * forward.Z - direction.Z * forward.X > 0 ? _zoneRight : _zoneLeft,
            _ => _zoneBack,
        };
        zone.Act(amount);
    }

    /// <summary>
    /// Clipping cuts off the parts of the long glows that reach past the screen.
    /// </summary>
    protected override Widget Build() => new(_zoneFront, _zoneLeft, _zoneBack, _zoneRight) { Clips = true };

    /// <summary>
    /// The box is solid at its top and clear at its bottom; the angle turns the solid side to its
    /// edge.
    /// </summary>
    private static UIAlphaDecaying Glow(string name, Anchor edge, float angle) =>
        new Box
        {
            Name = name,
            Color = Theme.Health,
            BottomColor = Theme.Health.WithAlpha(0),
            Pivot = Anchor.Top.Alignment,
            Angle = angle,
        }
            .Sized(GlowLength, GlowDepth)
            .Floating(edge with { Alignment = Anchor.Top.Alignment })
            .Add(new UIAlphaDecaying());
}
