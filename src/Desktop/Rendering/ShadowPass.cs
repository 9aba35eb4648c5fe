using Desktop.Graphics;
using Engine.Rendering;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;
using Mesh = Engine.Meshes.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// The sun's or the moon's depth map of the ground round the camera. What has stood still for a while is kept in a map
/// of its own, redrawn only when the light's view (<see cref="ShadowAim"/>, which lets the camera walk and turn a little
/// within it) or one of those casters changes; each frame starts from a copy of it,
/// and only what moves is drawn again. The copy is only of the patches that moving casters drew over last time, since
/// the rest of the map still holds what the still map does.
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

    private readonly ShaderProgram _program = new("Mesh", "SHADOW");
    private readonly GpuTexture _map = new(Texels, Texels, Gl.Depth16, Gl.Linear);
    private readonly Viewport _viewport;
    private readonly GpuTexture _stillMap = new(Texels, Texels, Gl.Depth16, Gl.Linear);
    private readonly Viewport _stillViewport;
    private readonly MeshBatch _moving;

    private MeshBatch _still;

    /// <summary>What the still map holds, and the light's view it was drawn from.</summary>
    private MeshBatch _stillDrawn;

    private Matrix4x4? _stillLight;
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
        (_moving, _still, _stillDrawn) = (new(meshes), new(meshes), new(meshes));
        _map.Set(Gl.CompareMode, Gl.CompareToReference);
        _stillMap.Set(Gl.CompareMode, Gl.CompareToReference);
        _viewport = Viewport.ForDepth(_map, Texels, Texels);
        _stillViewport = Viewport.ForDepth(_stillMap, Texels, Texels);
    }

    /// <summary>The view along the light that covers what the camera has before it.</summary>
    public View Aim(in View view, Vector3 toLight) => _aim.Aim(view, toLight);

    public void Draw(Camera camera, in View view, in View lightView)
    {
        Gather(camera.Layers.Except(camera.FirstPersonLayers), view, lightView);
        _profile.End("shadow gather");

        _program.Use();
        Rlgl.EnableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);

        // Depth keeps the nearest whatever the order, so the still casters drawn earlier and the moving ones drawn
        // over them make the same map as all of them drawn at once.
        var light = lightView.WorldToClip;
        if (_stillLight != light || !_still.SameAs(_stillDrawn))
        {
            _stillViewport.Clear(Vector4.One, Gl.DepthBit);
            _still.Draw();
            _mapIsStale = true;
            (_still, _stillDrawn, _stillLight) = (_stillDrawn, _still, light);
        }
        _profile.End("shadow still");

        if (_moving.Count == 0)
            _stillMap.Bind((int)TextureSlot.Shadows);
        else
        {
            RestoreStillMap();
            _viewport.Bind();
            Rlgl.EnableDepthMask();
            _moving.Draw();
            _map.Bind((int)TextureSlot.Shadows);
            (_drawnOver, _patches) = (_patches, _drawnOver);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Dispose()
    {
        // The framebuffers take their depth textures with them.
        Rlgl.UnloadFramebuffer(_viewport.Framebuffer);
        Rlgl.UnloadFramebuffer(_stillViewport.Framebuffer);
        _program.Dispose();
        foreach (var batch in (MeshBatch[])[_moving, _still, _stillDrawn])
            batch.Dispose();
    }

    /// <summary>Makes the map a copy of the still map again, copying no more of it than has changed.</summary>
    private void RestoreStillMap()
    {
        if (_mapIsStale || _drawnOver.Count > MostPatches)
            _stillViewport.CopyTo(_viewport, Gl.DepthBit);
        else
            foreach (var patch in _drawnOver)
                _stillViewport.CopyTo(_viewport, Gl.DepthBit, patch);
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
        _moving.Clear();
        _patches.Clear();
        _still.Clear();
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
            if (!light.Sees(bounds.Center, radius))
                continue;

            // By the object, not by the place in the list of renderers, which others coming and going reshuffle.
            // What stands still is taken wherever the light's view holds it, and in as much detail as from where the
            // map was aimed, so that the still map holds the same while the camera walks and turns within it.
            if (still)
            {
                var detail = Detail(view, bounds, seenFrom: _aim.AimedFrom);
                _still.Add(
                    renderer,
                    copy,
                    detail,
                    copy.Instance(renderer.Material),
                    asSlab: true,
                    order: renderer.SceneObject.Id
                );
                continue;
            }

            var halfLength = MathF.Max(bounds.Max.Y - seaLevel, 0) / -along.Y / 2;
            if (!view.Sees(bounds.Center + along * halfLength, radius + halfLength))
                continue;

            var detailMoving = Detail(view, bounds, seenFrom: view.Eye);
            _moving.Add(
                renderer,
                copy,
                detailMoving,
                copy.Instance(renderer.Material),
                asSlab: true,
                order: renderer.SceneObject.Id
            );
            _patches.Add(PatchUnder(bounds, light));
        }
    }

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
}
