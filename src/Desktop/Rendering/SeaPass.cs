using Desktop.Graphics;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The sea: rings round the camera that widen with distance, and a map from above of where it foams.</summary>
internal sealed unsafe class SeaPass : IDisposable
{
    // Sea.glsl works out the vertices from their numbers, and has these two as well.
    private const int Rings = 27;
    private const int Spokes = 56;

    /// <summary>Metres out to the last ring, which Sea.glsl also has.</summary>
    private const float FarthestRing = 20000;

    private const int MarginWedges = 1;

    private const int FoamTexels = 384;
    private const float FoamReach = 32;
    private const float FoamWidth = 0.7f;

    /// <summary>Metres above or below the surface at which a thing stops making foam.</summary>
    private const float FoamDepth = 1.2f;

    private readonly ShaderProgram _water = new("Sea");
    private readonly ShaderProgram _waterOverShallows = new("Sea", "PLAIN SHALLOWS");
    private readonly ShaderProgram _stamp = new("Quad", "FOAM");
    private readonly Surface _foam = new(FoamTexels, FoamTexels);
    private readonly QuadBatch _stamps = new();
    private readonly Nearest<Shallows> _shallows = new();
    private readonly uint _array = Rlgl.LoadVertexArray();

    /// <summary>The run of wedges between two spokes that the view can see; the rest of each ring is not sent.</summary>
    private (int First, int Count) _wedges = (0, Spokes);

    public void Describe(ref FrameValues values, in View view, Sea sea)
    {
        const float texel = 2 * FoamReach / FoamTexels;
        var origin = sea.SceneObject.Position;
        var foamCenter = Vector2.Round((view.Eye + view.Forward * FoamReach / 2).XZ / texel) * texel;
        var (broad, fine) = (sea.RippleDrift * FrameValues.Clock, sea.FineRippleDrift * FrameValues.Clock);
        var scroll = sea.Scroll ?? new(broad, fine, broad, fine, broad);

        // The swell must not wash over a swimmer's eyes.
        values.SeaOrigin = new(origin, MathF.Min(Sea.HighestSwell, MathF.Abs(view.Eye.Y - origin.Y) / 2));
        values.RippleOffsets = new(scroll.Texture1.X, scroll.Texture1.Y, scroll.Texture2.X, scroll.Texture2.Y);
        values.RippleBumps = new(scroll.BumpMap1.X, scroll.BumpMap1.Y, scroll.BumpMap2.X, scroll.BumpMap2.Y);
        values.RippleWarp = new(scroll.Distortion.X, scroll.Distortion.Y, 0, 0);
        values.FoamArea = new(foamCenter, 1 / FoamReach, FoamWidth);

        _shallows.Clear();
        foreach (var shallows in Shallows.All)
            if (view.Sees(shallows.SceneObject.Position, 2 * shallows.Radius))
                _shallows.Offer(shallows, Vector3.Distance(shallows.SceneObject.Position, view.Eye) - shallows.Radius);

        // As high as Sea.glsl lifts a vertex, with a margin for rounding.
        var swell = MathF.Abs(values.SeaOrigin.W * (0.65f + 0.35f * values.DeepWater.W)) + 0.01f;
        _wedges = WedgesSeen(view, origin.Y, swell);

        values.Counts.Y = _shallows.Count;
        for (var i = 0; i < _shallows.Count; i++)
            values.Shallows[i] = new(_shallows[i].SceneObject.Position.XZ, _shallows[i].Radius, 0);
    }

    public void DrawFoamMap(in View view, Sea sea)
    {
        foreach (var foam in Foam.All)
        {
            var place = foam.SceneObject;
            var strength = Scalar.SmoothStep(
                FoamDepth,
                FoamDepth / 2,
                MathF.Abs(place.Position.Y - sea.SceneObject.Position.Y)
            );
            var half = foam.Size / 2 * Vector2.Abs(place.WorldScale.XZ) + new Vector2(FoamWidth);
            if (strength <= 0 || !view.Sees(place.Position, half.Length()))
                continue;

            var along = place.Forward.Flat.Normalized is var flat && flat != Vector3.Zero ? flat : Vector3.Forward;
            _stamps.Add(place.Position, Vector3.Cross(Vector3.Up, along) * half.X, along * half.Y, new(strength), half);
        }

        _foam.Viewport.Clear(Vector4.Zero, Gl.ColorBit);
        Rlgl.DisableBackfaceCulling();
        Blending.Brightest();
        _stamp.Use();
        _stamps.Flush();
        _foam.Pixels.Bind((int)TextureSlot.Foam);
    }

    public void Draw()
    {
        if (_wedges.Count == 0)
            return;

        // Sea.glsl takes a spoke's number round the circle, so a run may go on past the last spoke. It starts on an
        // even vertex, which gives each triangle the same corners in the same order as a strip round the whole ring.
        (_shallows.Count > 0 ? _waterOverShallows : _water).Use();
        Rlgl.EnableVertexArray(_array);
        Gl.DrawArraysInstanced(Gl.TriangleStrip, 2 * _wedges.First, 2 * (_wedges.Count + 1), Rings);
        PassProfile.Triangles += 2 * _wedges.Count * Rings;
        PassProfile.Calls++;
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_water, _waterOverShallows, _stamp, _foam, _stamps])
            owned.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }

    /// <summary>
    /// Every vertex of a wedge lies between the point under the eye and the two spokes' ends, within the swell's
    /// height, so a wedge is out of view when all six corners of that lie beyond one side of the view.
    /// </summary>
    private static (int First, int Count) WedgesSeen(in View view, float seaLevel, float swell)
    {
        var toClip = view.WorldToClip;
        Span<bool> seen = stackalloc bool[Spokes];
        Span<Vector4> corners = stackalloc Vector4[6];
        for (var wedge = 0; wedge < Spokes; wedge++)
        {
            for (var end = 0; end < 3; end++)
            {
                var angle = (wedge + end - 1) * MathF.Tau / Spokes;
                var place =
                    end == 0
                        ? view.Eye.XZ
                        : view.Eye.XZ + FarthestRing * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                corners[2 * end] = Vector4.Transform(new Vector4(place.X, seaLevel - swell, place.Y, 1), toClip);
                corners[2 * end + 1] = Vector4.Transform(new Vector4(place.X, seaLevel + swell, place.Y, 1), toClip);
            }
            seen[wedge] = !IsBeyondOneSide(corners);
        }

        // The wedges in view make one run round the circle; it is what is left once the longest gap is taken out.
        var (gapEnd, gap, longestGap) = (0, 0, 0);
        for (var i = 0; i < 2 * Spokes; i++)
        {
            gap = seen[i % Spokes] ? 0 : Math.Min(gap + 1, Spokes);
            if (gap > longestGap)
                (gapEnd, longestGap) = (i % Spokes, gap);
        }
        if (longestGap == 0)
            return (0, Spokes);
        if (longestGap == Spokes)
            return (0, 0);

        // A wedge more on each side, for the driver's rounding of the spokes' ends 20 km out.
        var count = Spokes - longestGap + 2 * MarginWedges;
        return count >= Spokes ? (0, Spokes) : ((gapEnd + 1 - MarginWedges + Spokes) % Spokes, count);
    }

    private static bool IsBeyondOneSide(ReadOnlySpan<Vector4> corners)
    {
        var (left, right, below, above) = (true, true, true, true);
        foreach (var corner in corners)
        {
            left &= corner.X < -corner.W;
            right &= corner.X > corner.W;
            below &= corner.Y < -corner.W;
            above &= corner.Y > corner.W;
        }
        return left || right || below || above;
    }
}
