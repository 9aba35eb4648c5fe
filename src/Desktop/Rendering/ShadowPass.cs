using Desktop.Graphics;
using Engine.Rendering;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;
using Mesh = Engine.Meshes.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// The sun's or the moon's depth map of the ground round the camera. What has stood still for a while is kept in a map
/// of its own, redrawn at once when one of those casters changes, and a slice a frame into a second map when the
/// light's view does (<see cref="ShadowAim"/>, which lets the camera walk and turn a little within it; see
/// <see cref="StillMapTurns"/>); each frame starts from a copy of it, and only what moves is drawn again. The copy is
/// only of the patches that moving casters drew over last time, since the rest of the map still holds what the still
/// map does.
/// </summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    private const int Texels = 2048;
    private const float Reach = 20;
    private const float TexelSize = 2 * Reach / Texels;
    private const float HalfDepth = 60;

    /// <summary>What stands no higher than this above the sea, such as the deck, has nothing to shade.</summary>
    private const float Awash = 0.2f;

    /// <summary>Draws a caster must keep its pose for before it joins the still map, so that what bobs stays out of it.</summary>
    private const int StillAfter = 30;

    /// <summary>Texels round a caster's box that its patch also takes in, for rounding here and in the rasteriser.</summary>
    private const int PatchMargin = 2;

    /// <summary>With more patches than this to restore, one copy of the whole map costs less than their calls.</summary>
    private const int MostPatches = 24;

    /// <summary>
    /// Triangles of the still casters drawn into the second map each frame: a few milliseconds of the driver's work on
    /// the drawing thread, and the map whole in a few frames even on a big raft.
    /// </summary>
    private const long TrianglesPerSlice = 5000;

    private readonly ShaderProgram _program = new("Mesh", "SHADOW");
    private readonly int _lightToClip;
    private readonly GpuTexture _map = new(Texels, Texels, Gl.Depth16, Gl.Linear);
    private readonly Viewport _viewport;
    private readonly MeshBatch _moving;
    private readonly StillMapTurns _turns = new();

    /// <summary>The still map in use, and the one drawn from the light's next view.</summary>
    private StillMap _stillMap,
        _nextMap;

    /// <summary>The still casters as seen from the light's view in use, and from its next view.</summary>
    private MeshBatch _still,
        _nextStill;

    private int _draws;

    /// <summary>In texels: where the moving casters are drawn this time, and where they were drawn into the map last.</summary>
    private List<Rect> _patches = [];

    private List<Rect> _drawnOver = [];

    /// <summary>Whether the map differs from the still map outside <see cref="_drawnOver"/> too.</summary>
    private bool _mapIsStale = true;

    private readonly ShadowAim _aim = new(Texels, Reach, HalfDepth);
    private readonly PassProfile _profile;

    public ShadowPass(GpuCache<Mesh, GpuMesh> meshes, PassProfile profile)
    {
        _profile = profile;
        (_moving, _still, _nextStill) = (new(meshes), new(meshes), new(meshes));
        (_stillMap, _nextMap) = (new(meshes), new(meshes));
        _map.Set(Gl.CompareMode, Gl.CompareToReference);
        _viewport = Viewport.ForDepth(_map, Texels, Texels);
        _lightToClip = _program.Location("lightToClip");
    }

    /// <summary>
    /// The view along the light that the frame's shadows are drawn from: the one that covers what the camera has before
    /// it, or one that lags it by a few frames while the still map is drawn anew.
    /// </summary>
    public View Aim(in View view, Vector3 toLight)
    {
        if (_turns.Start(new(_aim.Aim(view, toLight), _aim.AimedFrom)))
        {
            (_stillMap, _nextMap) = (_nextMap, _stillMap);
            _mapIsStale = true;
        }
        return _turns.InUse.Light;
    }

    /// <summary>The map that the last <see cref="Draw"/> bound for the meshes to read.</summary>
    public GpuTexture? Shown { get; private set; }

    public void Draw(Camera camera, in View view, in View lightView)
    {
        Gather(camera.Layers.Except(camera.FirstPersonLayers), view, lightView);
        _profile.End("shadow gather");

        _program.Use();
        _program.SetAsInBlocks(_lightToClip, lightView.WorldToClip);
        Rlgl.EnableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);

        // Depth keeps the nearest whatever the order, so the still casters drawn earlier and the moving ones drawn
        // over them make the same map as all of them drawn at once.
        if (_turns.MustRedraw(_still.SameAs(_stillMap.Holds)))
        {
            _stillMap.Viewport.Clear(Vector4.One, Gl.DepthBit);
            _still.Draw();
            _mapIsStale = true;
            (_still, _stillMap.Holds) = (_stillMap.Holds, _still);
        }
        _profile.End("shadow still");

        if (_moving.Count == 0)
            (Shown = _stillMap.Texture).Bind((int)TextureSlot.Shadows);
        else
        {
            RestoreStillMap();
            _viewport.Bind();
            Rlgl.EnableDepthMask();
            _moving.Draw();
            (Shown = _map).Bind((int)TextureSlot.Shadows);
            (_drawnOver, _patches) = (_patches, _drawnOver);
        }
        _profile.End("shadow moving");

        DrawNextSlice();
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Dispose()
    {
        // The framebuffers take their depth textures with them.
        Rlgl.UnloadFramebuffer(_viewport.Framebuffer);
        _program.Dispose();
        foreach (var owned in (IDisposable[])[_moving, _still, _nextStill, _stillMap, _nextMap])
            owned.Dispose();
    }

    /// <summary>Draws a slice of the still casters into the map from the light's next view, if there is one to draw.</summary>
    private void DrawNextSlice()
    {
        if (_turns.Next is not { } next)
            return;

        var holdsTheSame = _nextStill.SameAs(_nextMap.Holds);
        if (_turns.SliceFrom(holdsTheSame) is not { } from)
            return;

        if (!holdsTheSame)
            (_nextStill, _nextMap.Holds) = (_nextMap.Holds, _nextStill);
        if (from == 0)
            _nextMap.Viewport.Clear(Vector4.One, Gl.DepthBit);
        else
            _nextMap.Viewport.Bind();
        Rlgl.EnableDepthMask();
        _program.SetAsInBlocks(_lightToClip, next.Light.WorldToClip);
        _turns.SliceDrawn(_nextMap.Holds.DrawFrom(from, TrianglesPerSlice));
        _profile.End("shadow next");
    }

    /// <summary>Makes the map a copy of the still map again, copying no more of it than has changed.</summary>
    private void RestoreStillMap()
    {
        if (_mapIsStale || _drawnOver.Count > MostPatches)
            _stillMap.Viewport.CopyTo(_viewport, Gl.DepthBit);
        else
            foreach (var patch in _drawnOver)
                _stillMap.Viewport.CopyTo(_viewport, Gl.DepthBit, patch);
        _mapIsStale = false;
    }

    /// <summary>The texels that a box can cover on the map, as far as the map goes.</summary>
    private static Rect PatchUnder(Bounds bounds, in View light)
    {
        var clip = bounds.Transformed(light.WorldToClip);
        var min = Vector2.Round((clip.Min.XY * 0.5f + new Vector2(0.5f)) * Texels) - new Vector2(PatchMargin);
        var max = Vector2.Round((clip.Max.XY * 0.5f + new Vector2(0.5f)) * Texels) + new Vector2(PatchMargin);
        return new(Vector2.Clamp(min, Vector2.Zero, new(Texels)), Vector2.Clamp(max, Vector2.Zero, new(Texels)));
    }

    private void Gather(LayerMask layers, in View view, in View light)
    {
        var (along, seaLevel) = (
            light.Forward,
            Sea.All is [var sea, ..] ? sea.SceneObject.Position.Y : view.Eye.Y - Reach
        );
        var next = _turns.Next;
        _moving.Clear();
        _patches.Clear();
        _still.Clear();
        _nextStill.Clear();
        _draws++;
        foreach (var renderer in MeshRenderer.All)
        {
            if (
                renderer
                    is not {
                        CastsShadow: true,
                        Mesh.TriangleCount: > 0,
                        Material: { IsSeeThrough: false, Emission: < 1 }
                    }
                || !layers.Contains(renderer.SceneObject.Layer)
            )
                continue;

            var bounds = renderer.Bounds;
            if (bounds.Max.Y < seaLevel + Awash)
                continue;

            // Watched out of the map too, so that what the map comes to take in as it follows the camera brings its
            // past with it, and joins the still map at once rather than redraw it once more a moment later.
            var copy = KeptCopy.Of(renderer);
            var still = HasStoodStill(copy);
            var radius = bounds.Extents.Length();
            var seen = light.Sees(bounds.Center, radius);

            // What stands still is taken wherever the light's view holds it, and in as much detail as from where the
            // map was aimed, so that the still map holds the same while the camera walks and turns within it.
            if (still)
            {
                if (seen)
                    Add(_still, renderer, copy, Detail(view, bounds, seenFrom: _turns.InUse.From));
                if (next is { } ahead && ahead.Light.Sees(bounds.Center, radius))
                    Add(_nextStill, renderer, copy, Detail(view, bounds, seenFrom: ahead.From));
                continue;
            }
            if (!seen)
                continue;

            var halfLength = MathF.Max(bounds.Max.Y - seaLevel, 0) / -along.Y / 2;
            if (!view.Sees(bounds.Center + along * halfLength, radius + halfLength))
                continue;

            Add(_moving, renderer, copy, Detail(view, bounds, seenFrom: view.Eye));
            _patches.Add(PatchUnder(bounds, light));
        }
    }

    // By the object, not by the place in the list of renderers, which others coming and going reshuffle.
    private static void Add(MeshBatch batch, MeshRenderer renderer, KeptCopy copy, float detail) =>
        batch.Add(
            renderer,
            copy,
            detail,
            copy.Instance(renderer.Material),
            asSlab: true,
            order: renderer.SceneObject.Id
        );

    /// <summary>Metres: what is narrower than this may be left out of a caster's shadow.</summary>
    private static float Detail(in View view, Bounds bounds, Vector3 seenFrom) =>
        MathF.Max(
            TexelSize / 2,
            Quality.IsHigh ? 0 : 2 * view.PixelSizeAt(Vector3.Clamp(seenFrom, bounds.Min, bounds.Max), seenFrom)
        );

    /// <summary>Whether a caster has kept its pose for long enough, counted in this pass's draws.</summary>
    private bool HasStoodStill(KeptCopy copy)
    {
        if (copy.StillSince is not { } since || since.Watcher != this)
            copy.StillSince = since = (this, _draws);
        return _draws - since.Draw >= StillAfter;
    }

    /// <summary>A map of the casters that stand still, and the casters it holds.</summary>
    private sealed class StillMap : IDisposable
    {
        public readonly GpuTexture Texture = new(Texels, Texels, Gl.Depth16, Gl.Linear);
        public readonly Viewport Viewport;
        public MeshBatch Holds;

        public StillMap(GpuCache<Mesh, GpuMesh> meshes)
        {
            Holds = new(meshes);
            Texture.Set(Gl.CompareMode, Gl.CompareToReference);
            Viewport = Viewport.ForDepth(Texture, Texels, Texels);
        }

        public void Dispose()
        {
            Rlgl.UnloadFramebuffer(Viewport.Framebuffer);
            Holds.Dispose();
        }
    }
}
