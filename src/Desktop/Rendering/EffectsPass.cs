/*
 * Gathers lines, particles and rain as quads in one batch, then flushes it once under a single
 * program. Lines and emitters are filtered by the layer mask, while rain depends only on its
 * amount. Long things go through AddStreak, which turns a quad about its own length towards the
 * eye; other particles are spanned by the view's right and up. Quads are passed as a centre and
 * two half extents.
 */
using Engine.Particles;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>Lines, particles and rain.</summary>
internal sealed class EffectsPass : IDisposable
{
    private const int LineSegments = 20;
    private const int MostRaindrops = 1100;

    /// <summary>Quad.glsl numbers the particles' shapes first, then this.</summary>
    private const float Strand = 4;

    private static readonly Vector3 RainVolume = new(14, 9, 14);
    private static readonly Vector3 RainVelocity = new(2.2f, -11, -1.2f);

    private readonly ShaderProgram _program = new("Quad");
    private readonly QuadBatch _quads = new();
    private readonly Vector3[] _raindrops = ScatterRaindrops();

    public void Draw(in View view, LayerMask layers, float rain)
    {
        foreach (var line in Line.All)
            if (layers.Contains(line.SceneObject.Layer))
                AddLine(view, line);

        foreach (var emitter in ParticleEmitter.All)
            if (layers.Contains(emitter.SceneObject.Layer))
                AddParticles(view, emitter);

        AddRain(view, rain);
        _program.Use();
        _quads.Flush();
    }

    public void Dispose()
    {
        _program.Dispose();
        _quads.Dispose();
    }

    private static Vector3[] ScatterRaindrops()
    {
        // The fixed seed gives the same scatter on each run.
        var dice = new Random(1);
        return
        [
            .. Enumerable
                .Range(0, MostRaindrops)
                .Select(_ => RainVolume * new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle())),
        ];
    }

    private void AddLine(in View view, Line line)
    {
        // A float counter keeps i / LineSegments from being an integer division, which would give
        // 0 throughout.
        for (var i = 0f; i < LineSegments; i++)
        {
            var (from, to) = (line.PointAt(i / LineSegments), line.PointAt((i + 1) / LineSegments));
            // Each piece is 4% longer than its chord, so neighbours overlap a little and a bend
            // shows no gaps.
            AddStreak(view, (from + to) / 2, (to - from) * 1.04f, line.Width, line.Color, new(Strand, 0));
        }
    }

    private void AddParticles(in View view, ParticleEmitter emitter)
    {
        var (effect, right, up) = (emitter.Effect, view.Right, view.Up);
        var style = new Vector2((int)effect.Shape, effect.Glows ? 1 : 0);
        foreach (var particle in emitter.Particles)
        {
            var streak = particle.Velocity * effect.Stretch;
            // A particle at rest fails this test, so no streak without a direction reaches the
            // normalizing in AddStreak.
            if (streak.Length() > particle.Size)
            {
                AddStreak(view, particle.Position, streak, particle.Size, particle.Color, style);
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Rotation * Scalar.ToRadians);
            var (across, along) = (right * cos + up * sin, up * cos - right * sin);
            _quads.Add(
                particle.Position,
                across * particle.Size / 2,
                along * particle.Size / 2,
                particle.Color.ToVector(),
                style
            );
        }
    }

    /// <summary>The drops fill a box that repeats through the world, so they stay put as the camera walks among them.</summary>
    private void AddRain(in View view, float amount)
    {
        const float exposure = 0.04f;
        const float nearest = 0.9f;
        // Centres the box a third of its size ahead of the eye: looking along x, it reaches about
        // 11.7 ahead and 2.3 behind.
        var corner = view.Eye + view.Forward * RainVolume / 3 - RainVolume / 2;
        foreach (var start in _raindrops.AsSpan(0, (int)(MostRaindrops * Scalar.Clamp01(amount))))
        {
            var cells = (start + RainVelocity * FrameValues.Clock - corner) / RainVolume;
            // Taking off the floor shifts a drop by whole boxes, so -0.25 becomes 0.75 and a drop
            // leaving through one face returns at the opposite one.
            var drop = corner + (cells - Vector3.Round(cells, MidpointRounding.ToNegativeInfinity)) * RainVolume;
            if (view.DepthOf(drop) > nearest)
                AddStreak(
                    view,
                    drop,
                    RainVelocity * exposure,
                    0.008f,
                    new(1.3f, 1.35f, 1.4f, 0.4f),
                    new((int)ParticleShape.Puff, 0)
                );
        }
    }

    private void AddStreak(in View view, Vector3 center, Vector3 length, float width, Color color, Vector2 style)
    {
        const float leastPixels = 1.6f;
        var side = Vector3.Cross(length.Normalized, view.SightTo(center)).Normalized;
        // Far or thin streaks, such as rain 0.008 wide, are widened to 1.6 pixels so that they
        // don't slip between pixels.
        width = MathF.Max(width, leastPixels * view.PixelSizeAt(center));
        _quads.Add(center, side * width / 2, length / 2, color.ToVector(), style);
    }
}
