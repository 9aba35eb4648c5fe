/*
 * Builds a small fire from five-sided, unlit tongues that move by themselves. Flame sets one tall
 * tongue in the middle and five shorter ones round it, each made by Tongue, which shapes the mesh
 * and attaches a FlameDance. Blaze hangs the whole Flame under one joint, then adds emitters for
 * the looping Fire and Smoke effects and a flickering light.
 */
using Engine.Particles;

namespace Driftwake.Art.Effects;

public static class FireModels
{
    /// <summary>A dancing flame half a metre tall, with nothing else: scale it down for a torch or a candle.</summary>
    public static readonly Model Flame = Model.Rigged(root =>
    {
        Tongue(root, Vector3.Zero, 0.13f, 0.54f, Palette.Flame, Palette.Ember);
        // Steps of 72 degrees give feet at 0, 72, 144, 216 and 288, so the ring closes without
        // doubling a tongue.
        for (var i = 0; i < 5; i++)
        {
            var foot = Quaternion.Euler(0, i * 72, 0) * Vector3.Forward * 0.1f;
            Tongue(root, foot, 0.07f, root.Pen.Vary.Range(0.24f, 0.4f), Palette.Yellow, Palette.Flame);
        }
    });

    /// <summary>The flame with its light, sparks and smoke.</summary>
    public static readonly Model Blaze = Model.Rigged(root =>
    {
        root.Add("Tongues", Vector3.Zero, Flame);
        root.Add("Sparks", new(0, 0.25f, 0)).With(() => new ParticleEmitter(ParticleEffects.Fire));
        root.Add("Smoke", new(0, 0.5f, 0))
            .With(() => new ParticleEmitter(ParticleEffects.Smoke))
            .With(() => new Light { Color = Color.Lerp(Palette.Flame, Palette.Bone, 0.3f), Flicker = 0.25f });
    });

    /// <summary>
    /// The bend is 0.45 * y * sin(2 * pi * y): nothing at y = 0, 0.11 at 0.25, -0.34 at 0.75 and
    /// nothing again at 1. The foot and the tip thus stay on the axis while the body makes an S.
    /// </summary>
    private static void Tongue(Joint root, Vector3 foot, float radius, float height, Color low, Color high) =>
        root.Add("Tongue", foot, m =>
                m.Scaled(radius, height, radius)
                    .Warped(point => point + Vector3.Right * (0.45f * point.Y * float.SinPi(point.Y * 2)))
                    .Lathe(
                        [(0.5f, 0), (1, 0.2f), (0.85f, 0.42f), (0.42f, 0.7f), (0, 1)],
                        Paint.Fade(Vector3.Up * 0.25f, low, Vector3.Up, high),
                        sides: 5
                    )
            )
            .With(() => new FlameDance())
            .Material = Material.Unlit;
}
