using Desktop.Graphics;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The sea: rings round the camera that widen with distance, and a map from above of where it foams.</summary>
internal sealed unsafe class SeaPass : IDisposable
{
    // Sea.glsl works out the vertices from their numbers, and has these two as well.
    private const int Rings = 44;
    private const int Spokes = 56;

    private const int FoamTexels = 384;
    private const float FoamReach = 32;
    private const float FoamWidth = 0.7f;

    /// <summary>Metres above or below the surface at which a thing stops making foam.</summary>
    private const float FoamDepth = 1.2f;

    private readonly ShaderProgram _water = new("Sea");
    private readonly ShaderProgram _stamp = new("Quad", "FOAM");
    private readonly Surface _foam = new(FoamTexels, FoamTexels);
    private readonly QuadBatch _stamps = new();
    private readonly Nearest<Shallows> _shallows = new();
    private readonly uint _array = Rlgl.LoadVertexArray();

    public void Describe(ref FrameValues values, in View view, Sea sea)
    {
        const float texel = 2 * FoamReach / FoamTexels;
        var origin = sea.SceneObject.Position;
        var foamCenter = Vector2.Round((view.Eye + view.Forward * FoamReach / 2).XZ / texel) * texel;
        var (broad, fine) = (sea.RippleDrift * FrameValues.Clock, sea.FineRippleDrift * FrameValues.Clock);

        // The swell must not wash over a swimmer's eyes.
        values.SeaOrigin = new(origin, MathF.Min(Sea.HighestSwell, MathF.Abs(view.Eye.Y - origin.Y) / 2));
        values.RippleOffsets = new(broad.X, broad.Y, fine.X, fine.Y);
        values.FoamArea = new(foamCenter, 1 / FoamReach, FoamWidth);

        _shallows.Clear();
        foreach (var shallows in Shallows.All)
            if (view.Sees(shallows.SceneObject.Position, 2 * shallows.Radius))
                _shallows.Offer(shallows, Vector3.Distance(shallows.SceneObject.Position, view.Eye) - shallows.Radius);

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
        _water.Use();
        Rlgl.EnableVertexArray(_array);
        Gl.DrawArraysInstanced(Gl.TriangleStrip, 0, 2 * (Spokes + 1), Rings);
        PassProfile.Triangles += 2 * Spokes * Rings;
        PassProfile.Calls++;
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[_water, _stamp, _foam, _stamps])
            owned.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }
}
