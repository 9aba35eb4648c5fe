using Desktop.Graphics;
using Engine.Rendering;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;
using Mesh = Engine.Meshes.Mesh;

namespace Desktop.Rendering;

/// <summary>The sun's or the moon's depth map of the ground round the camera.</summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    private const int Texels = 2048;
    private const float Reach = 20;
    private const float TexelSize = 2 * Reach / Texels;
    private const float HalfDepth = 60;

    /// <summary>What stands no higher than this above the sea, such as the deck, has nothing to shade.</summary>
    private const float Awash = 0.2f;

    private readonly ShaderProgram _program = new("Mesh", "SHADOW");
    private readonly GpuTexture _map = new(Texels, Texels, Gl.Depth16, Gl.Linear);
    private readonly Viewport _viewport;
    private readonly MeshBatch _casters;

    private readonly PassProfile _profile;

    public ShadowPass(GpuCache<Mesh, GpuMesh> meshes, PassProfile profile)
    {
        _profile = profile;
        _casters = new(meshes);
        _map.Set(Gl.CompareMode, Gl.CompareToReference);
        _viewport = Viewport.ForDepth(_map, Texels, Texels);
    }

    /// <summary>The view along the light that covers what the camera has before it.</summary>
    public static View Aim(in View view, Vector3 toLight)
    {
        // A map that slid or turned a little every frame would make every shadow's edge crawl.
        const float turnSteps = 400;
        var rotation = Quaternion.LookRotation(-Vector3.Round(toLight * turnSteps));
        var center = Quaternion.Conjugate(rotation) * (view.Eye + view.Forward * Reach / 2);
        center = rotation * (Vector3.Round(center / TexelSize) * TexelSize);
        return new(center, rotation, orthographic: true, Reach, -HalfDepth, HalfDepth, new(Texels));
    }

    public void Draw(Camera camera, in View view, in View light)
    {
        Gather(camera.Layers.Except(camera.FirstPersonLayers), view, light);
        _profile.End("shadow gather");

        _viewport.Clear(Vector4.One, Gl.DepthBit);
        _program.Use();
        Rlgl.EnableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        _casters.Draw();
        Gl.Disable(Gl.PolygonOffsetFill);
        _map.Bind((int)TextureSlot.Shadows);
    }

    public void Dispose()
    {
        // The framebuffer takes its depth texture with it.
        Rlgl.UnloadFramebuffer(_viewport.Framebuffer);
        _program.Dispose();
        _casters.Dispose();
    }

    private void Gather(LayerMask layers, in View view, in View light)
    {
        var (along, seaLevel) = (
            light.Forward,
            Sea.All is [var sea, ..] ? sea.SceneObject.Position.Y : view.Eye.Y - Reach
        );
        _casters.Clear();
        foreach (var renderer in MeshRenderer.All)
        {
            if (
                renderer
                is not { CastsShadow: true, Mesh.TriangleCount: > 0, Material: { IsSeeThrough: false, Emission: < 1 } }
            )
                continue;

            var bounds = renderer.Bounds;
            var radius = bounds.Extents.Length();
            if (
                bounds.Max.Y < seaLevel + Awash
                || !layers.Contains(renderer.SceneObject.Layer)
                || !light.Sees(bounds.Center, radius)
            )
                continue;

            var halfLength = MathF.Max(bounds.Max.Y - seaLevel, 0) / -along.Y / 2;
            if (!view.Sees(bounds.Center + along * halfLength, radius + halfLength))
                continue;

            var pixel = view.PixelSizeAt(Vector3.Clamp(view.Eye, bounds.Min, bounds.Max));
            _casters.Add(renderer, MathF.Max(TexelSize / 2, Quality.IsHigh ? 0 : 2 * pixel), asSlab: true);
        }
    }
}
