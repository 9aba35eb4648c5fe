using Desktop.Graphics;
using Engine.Meshes;
using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Desktop.Rendering;

/// <summary>The passes that make one camera's picture, in their order.</summary>
internal sealed unsafe class ViewPainter(
    GpuCache<Mesh, GpuMesh> meshes,
    Textures textures,
    PassProfile profile,
    HiddenCensus census
) : IDisposable
{
    /// <summary>The arms get this much of the depth range to themselves, in front of the world's. Ink.glsl knows it too.</summary>
    private const double FirstPersonDepth = 0.05;

    private const float FirstPersonNear = 0.02f;

    /// <summary>
    /// The second drawing thread's share of the solids' triangles. It starts a little later, once the shadow map is
    /// filled, and this thread merges the two after; this share has both finish together.
    /// </summary>
    private const float SecondShare = 0.5f;

    /// <summary>
    /// Fewer solid triangles than this are drawn as soon by one thread: the second waits for the shadow map first, and
    /// its share costs a merge.
    /// </summary>
    private const long LeastShared = 12_000;

    private readonly GpuBuffer _block = new(Gl.UniformBuffer);
    private readonly GpuTexture _noise = NoiseTexture.Create();
    private readonly Lamps _lamps = new();
    private readonly ShadowPass _shadows = new(meshes, profile);
    private readonly MeshPass _meshes = new(meshes);
    private readonly SeaPass _sea = new();
    private readonly EffectsPass _effects = new();
    private readonly FlatPass _flats = new(textures);
    private readonly ScreenPass _ink = new("Ink");
    private readonly SkyPass _sky = new();
    private readonly ScreenPass _finish = new("Finish");
    private readonly ScreenPass _merge = new("Merge", writesDepth: true);
    private readonly bool _isSoftware = Gl.IsSoftware;
    private SecondDrawer? _second;
    private bool _triedSecond;
    private FrameValues _values;

    /// <summary>Views painted so far whose solids the second drawing thread took a share of.</summary>
    public int SharedViews { get; private set; }

    /// <param name="meanwhile">See <see cref="Renderer.Draw"/>.</param>
    public void Paint(Camera camera, SceneBuffers buffers, Viewport destination, Action? meanwhile = null)
    {
        var view = View.Of(camera, destination.Size);
        var sea = camera.Backdrop is null && Sea.All is [var first, ..] ? first : null;
        var air = AirAround(camera, sea);

        _values.SetAtmosphere(air);
        var light = _shadows.Aim(view, _values.LightDirection.AsVector3());
        _values.WorldToShadow = light.WorldToClip;
        _lamps.Describe(ref _values, view, camera.Layers);
        if (sea is not null)
            _sea.Describe(ref _values, view, sea);
        _meshes.Gather(camera, view, _lamps);
        LookThrough(view);
        profile.End("gather");

        if (sea is not null)
            _sea.DrawFoamMap(view, sea);
        profile.End("foam");
        Blending.Off();
        Rlgl.EnableDepthTest();
        _shadows.Draw(camera, view, light);
        profile.End("shadows");
        var shared = HandOverFirstShare(view, buffers);
        SharedViews += shared ? 1 : 0;

        // Without a backdrop the sky covers whatever nothing else does, so only the depth needs clearing.
        var backdrop = camera.Backdrop ?? Color.Black;
        buffers.Viewport.Clear(
            backdrop.Shade(backdrop.A).ToVector(),
            camera.Backdrop is null ? Gl.DepthBit : Gl.ColorBit | Gl.DepthBit
        );
        profile.End("clear");
        DrawSolids(view, buffers, shared);

        _noise.Bind((int)TextureSlot.Noise);
        Blending.Over();
        if (sea is not null)
        {
            _sea.Draw();
            StartFilling();
        }
        profile.End("sea");
        if (camera.Backdrop is null)
            _sky.Draw(_values);
        profile.End("sky");
        if (_meshes.DrawSeeThrough())
            DrawFirstPersonAgain(view);
        profile.End("see-through");

        Rlgl.DisableDepthMask();
        _effects.Draw(view, camera.Layers, air.Rain);
        profile.End("effects");
        _flats.Draw(view, camera.Layers);
        profile.End("flats");

        Gl.DepthRange(0, 1);
        // The finish reads the scene's colour, so it waits for the rasteriser to fill all of it; the flush sets the
        // rasteriser to work before whatever can be done in the meantime.
        if (meanwhile is not null)
        {
            StartFilling();
            meanwhile();
            profile.End("meanwhile");
        }
        buffers.ShareColor();
        destination.Bind();
        Blending.Off();
        Rlgl.DisableDepthTest();
        _finish.Draw();
        profile.End("finish");
    }

    public void Dispose()
    {
        foreach (
            var owned in (IDisposable[])
                [_block, _noise, _shadows, _meshes, _sea, _effects, _flats, _ink, _sky, _finish, _merge]
        )
            owned.Dispose();
        _second?.Dispose();
    }

    private static Atmosphere AirAround(Camera camera, Sea? sea)
    {
        if (camera.Backdrop is not null)
        {
            var overShoulder =
                Quaternion.Euler(0, camera.SceneObject.EulerAngles.Y, 0) * new Vector3(-0.45f, 0.65f, -0.6f);
            return Atmosphere.Day with { SunDirection = overShoulder.Normalized, Visibility = float.PositiveInfinity };
        }

        var air = Sky.Current;
        if (sea is null || camera.SceneObject.Position.Y >= sea.SceneObject.Position.Y)
            return air;

        var murk = Color.Lerp(air.DeepWater, air.ShallowWater, 0.25f);
        return air with { Horizon = murk, Zenith = air.ShallowWater, Glow = Color.Black, Visibility = 9, Rain = 0 };
    }

    /// <summary>
    /// Sets the second drawing thread to draw the first share of the solids, if there is one, while this thread draws
    /// the rest. Not while passes are timed one by one, which would time the two as one, and only in software, where
    /// the drawing thread does the vertex work.
    /// </summary>
    /// <returns>Whether it took them.</returns>
    private bool HandOverFirstShare(in View view, SceneBuffers buffers)
    {
        if (profile.IsOn || Quality.IsHigh || !_isSoftware || _shadows.Shown is not { } shadowMap)
            return false;
        if (!_triedSecond)
            (_second, _triedSecond) = (SecondDrawer.TryStart(), true);
        if (_second is { HasFailed: true })
        {
            Log.Info("The driver would not make a second drawing context, so one thread draws.");
            _second.Dispose();
            _second = null;
        }
        if (_second is not { IsReady: true } || _meshes.SolidTriangles < LeastShared)
            return false;

        var firstPerson = _values;
        firstPerson.SetView(view with { Near = FirstPersonNear });
        _second.Calls.Clear();
        var firstPersonCalls = _meshes.ListFirstShare(_second.Calls, SecondShare);
        if (_second.Calls.Count == 0)
            return false;
        _second.Begin(
            new(firstPerson, (0, FirstPersonDepth), firstPersonCalls),
            new(_values, (FirstPersonDepth, 1), _second.Calls.Count - firstPersonCalls),
            _meshes.LitPrograms,
            shadowMap,
            buffers.Second
        );
        return true;
    }

    /// <param name="shared">Whether the second drawing thread draws the first share.</param>
    private void DrawSolids(in View view, SceneBuffers buffers, bool shared)
    {
        if (Material.OutlinedLook)
            buffers.WriteInkWidths();
        if (!shared)
        {
            LookThrough(view with { Near = FirstPersonNear });
            Gl.DepthRange(0, FirstPersonDepth);
            _meshes.DrawFirstPerson();
            StartFilling();
        }
        profile.End("first person");
        LookThrough(view);
        Gl.DepthRange(FirstPersonDepth, 1);
        _meshes.DrawInked();
        profile.End("outlined");
        if (shared)
            MergeSecondShare(buffers);

        // The ink reads every depth drawn so far, so it can hand them on to the sea where no copy is needed.
        var handsDepthOn = Material.OutlinedLook && buffers.CanReadDepthInPlace;
        if (!handsDepthOn)
            buffers.ShareDepth();
        profile.End("depth copy");

        if (Material.OutlinedLook)
        {
            // The pass lies at the far plane, so this test keeps it to where something has been drawn.
            buffers.ShareInkWidths();
            Gl.DepthFunc(Gl.Greater);
            Blending.Over();
            if (handsDepthOn)
                buffers.ReadDepthInPlace();
            _ink.Draw();
            StartFilling();
            if (handsDepthOn)
                buffers.HandDepthOn();
            Blending.Off();
            Gl.DepthFunc(Gl.LessOrEqual);
        }
        profile.End("ink");
        _meshes.DrawUninked();
        profile.End("plain");
        if (census.IsOn)
            _meshes.TakeCensus(census);
    }

    /// <summary>
    /// Draws what the second thread drew over what this one did, at its own depths. Drawn later, this thread's pixels
    /// would win a tie; the strict test keeps it so.
    /// </summary>
    private void MergeSecondShare(SceneBuffers buffers)
    {
        _second!.End();
        buffers.Second.Bind();
        // A depth that the shader gives is kept to the depth range, so the whole range lets through the arms' own.
        Gl.DepthRange(0, 1);
        Gl.DepthFunc(Gl.Less);
        _merge.Draw();
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthRange(FirstPersonDepth, 1);
        _second.Merged();
    }

    /// <summary>
    /// The rasteriser's threads wait for a flush before they fill what has been sent, while this thread goes on to the
    /// next pass's vertices; a flush after each large pass lets the two overlap.
    /// </summary>
    private static void StartFilling() => Gl.Flush();

    /// <summary>Over what was drawn since, at the depths that the arms already left, so that exactly they come back.</summary>
    private void DrawFirstPersonAgain(in View view)
    {
        Blending.Off();
        LookThrough(view with { Near = FirstPersonNear });
        Gl.DepthRange(0, FirstPersonDepth);
        _meshes.DrawFirstPerson();
        LookThrough(view);
        Gl.DepthRange(FirstPersonDepth, 1);
        Blending.Over();
    }

    private void LookThrough(in View view)
    {
        _values.SetView(view);
        _block.Fill(new ReadOnlySpan<FrameValues>(in _values));
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _block.Id);
    }
}
