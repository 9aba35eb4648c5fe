/*
 * Holds the settings of the particle effects as shared values, which an emitter takes by reference
 * to a field here. Continuous effects set Loops and Rate, while one-off ones set Burst and
 * Duration. Static fields are filled from top to bottom, so Gravity and Breeze must stay above the
 * effects that read them, and WoodChips above StoneChips, which copies it.
 */
using Engine.Particles;

namespace Driftwake.Art.Effects;

/// <summary>Give one to a <see cref="ParticleEmitter"/>. The looping ones start by themselves; the rest wait for Play.</summary>
public static class ParticleEffects
{
    private static readonly Vector3 Gravity = Vector3.Down * 9.8f;
    /// <summary>
    /// One wind for Fire, Smoke and Rain, so that they lean the same way. Rain takes it twenty
    /// times over, (1.2, 0, -2.8), because its drops live under a second and would hardly show the
    /// plain value.
    /// </summary>
    private static readonly Vector3 Breeze = new(0.06f, 0, -0.14f);

    /// <summary>
    /// The upward push and the wind add up to (0.06, 0.4, -0.14), so sparks gain height as they
    /// drift. They shrink to nothing by the end of life and need no fade.
    /// </summary>
    public static readonly ParticleEffect Fire = new()
    {
        Loops = true,
        Rate = 16,
        Radius = 0.1f,
        Spread = 20,
        Speed = (0.4f, 0.9f),
        Lifetime = (0.5f, 1.1f),
        Acceleration = Vector3.Up * 0.4f + Breeze,
        Shape = ParticleShape.Chip,
        Size = (0.012f, 0.03f),
        Spin = 300,
        SizeOverLife = new((0, 1), (0.5f, 0.7f), (1, 0)),
        ColorOverLife = new((0, Palette.Yellow), (0.3f, Palette.Flame), (1, Palette.Ember)),
        Glows = true,
    };

    /// <summary>
    /// Rate times the longest lifetime, 4 * 3.2, is about 13 puffs, which fits the Capacity of 16;
    /// raise that along with either of them. Alpha is 0 at both ends of life, so no puff pops in or
    /// out while it grows.
    /// </summary>
    public static readonly ParticleEffect Smoke = new()
    {
        Loops = true,
        Rate = 4,
        Capacity = 16,
        Radius = 0.05f,
        Spread = 12,
        Speed = (0.4f, 0.6f),
        Lifetime = (2.2f, 3.2f),
        Acceleration = Breeze,
        Size = (0.5f, 0.75f),
        SizeOverLife = new((0, 0.3f), (0.5f, 0.8f), (1, 1.2f)),
        ColorOverLife = new(
            (0, Palette.DarkStone.WithAlpha(0)),
            (0.3f, Palette.Stone.WithAlpha(0.42f)),
            (0.7f, Palette.Bone.WithAlpha(0.22f)),
            (1, Palette.Bone.WithAlpha(0))
        ),
    };

    /// <summary>
    /// With gravity at 9.8, a drop thrown straight up at the top speed of 4 turns after about 0.4
    /// s, so even the shortest life of 0.45 s shows it starting to fall.
    /// </summary>
    public static readonly ParticleEffect Splash = new()
    {
        Burst = 60,
        Duration = 0.3f,
        Radius = 0.18f,
        Spread = 30,
        Speed = (1, 4),
        Lifetime = (0.45f, 0.8f),
        Acceleration = Gravity,
        Shape = ParticleShape.Disc,
        Size = (0.025f, 0.075f),
        Stretch = 0.05f,
        SizeOverLife = new((0, 1), (0.5f, 0.9f), (1, 0.3f)),
        ColorOverLife = new((0, Palette.Spray), (0.5f, Palette.Spray), (1, Palette.Water.WithAlpha(0.5f))),
    };

    /// <summary>
    /// The size runs from 1 to 0 between 0.7 and 1 of the lifetime, so a chip that lives 0.9 s
    /// shrinks in its last 0.27 s.
    /// </summary>
    public static readonly ParticleEffect WoodChips = new()
    {
        Burst = 24,
        Duration = 0.5f,
        Radius = 0.2f,
        Spread = 65,
        Speed = (1.6f, 3.8f),
        Lifetime = (0.5f, 0.9f),
        Acceleration = Gravity,
        Shape = ParticleShape.Chip,
        Size = (0.03f, 0.08f),
        Spin = 700,
        SizeOverLife = new((0.7f, 1), (1, 0)),
        ColorOverLife = new((0, Palette.PaleWood), (0.5f, Palette.Wood), (1, Palette.RedWood)),
    };

    /// <summary>
    /// Takes everything but the colours from WoodChips, so a change to the burst, speed or size
    /// there changes stone as well.
    /// </summary>
    public static readonly ParticleEffect StoneChips = WoodChips with
    {
        ColorOverLife = new((0, Palette.Stone), (1, Palette.DarkStone)),
    };

    /// <summary>
    /// Has no gravity: Drag brakes the puffs near the ground while they swell to three times their
    /// first size and fade out.
    /// </summary>
    public static readonly ParticleEffect Dust = new()
    {
        Burst = 10,
        Duration = 0.5f,
        Radius = 0.3f,
        Spread = 85,
        Speed = (0.8f, 1.8f),
        Lifetime = (0.5f, 0.9f),
        Drag = 4,
        Size = (0.4f, 0.7f),
        SizeOverLife = new((0, 0.4f), (0.5f, 1), (1, 1.2f)),
        ColorOverLife = new((0, Palette.Sand.WithAlpha(0.6f)), (1, Palette.Sand.WithAlpha(0))),
    };

    /// <summary>Hang its emitter about 6 m above whoever is looking.</summary>
    public static readonly ParticleEffect Rain = new()
    {
        Loops = true,
        Rate = 600,
        Capacity = 1000,
        Area = new(14, 2, 14),
        Spread = 2,
        Speed = (-13, -10),
        Lifetime = (0.6f, 0.7f),
        Acceleration = Breeze * 20,
        Shape = ParticleShape.Chip,
        Size = (0.006f, 0.012f),
        Stretch = 0.035f,
        ColorOverLife = new((0, Palette.Spray.WithAlpha(0.4f))),
    };

    /// <summary>
    /// The size is 0 at birth and at death and peaks at 0.3 of life, which makes each star twinkle.
    /// At most about 6 * 1.1, or 7, live at once, within the Capacity of 12.
    /// </summary>
    public static readonly ParticleEffect Sparkle = new()
    {
        Loops = true,
        Rate = 6,
        Capacity = 12,
        Area = new(0.7f, 0.4f, 0.7f),
        Speed = (0.05f, 0.25f),
        Lifetime = (0.6f, 1.1f),
        FollowsEmitter = true,
        Shape = ParticleShape.Star,
        Size = (0.12f, 0.26f),
        SizeOverLife = new((0, 0), (0.3f, 1), (0.7f, 0.5f), (1, 0)),
        ColorOverLife = new((0, Color.White), (1, Palette.FlameCore)),
        Glows = true,
    };
}
