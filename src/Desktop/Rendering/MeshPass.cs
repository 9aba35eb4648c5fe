using Desktop.Graphics;
using Engine.Rendering;
using Raylib_cs;
using Camera = Engine.Rendering.Camera;
using Mesh = Engine.Meshes.Mesh;

namespace Desktop.Rendering;

/// <summary>Sorts the meshes in view by when in the frame they must be drawn, and draws each lot.</summary>
internal sealed unsafe class MeshPass(GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    private const int HaloCopies = 8;
    private const float HaloPixelsPerWidth = 9;

    /// <summary>From lower than this above a floor, as a swimmer sees it, its sides and underside matter most.</summary>
    private const float Crouching = 0.6f;

    private const float SlabPixels = 18;

    /// <summary>How much of its own opacity a ghost keeps where something hides it.</summary>
    private const float HiddenOpacity = 0.4f;

    private readonly ShaderProgram _lit = new("Mesh");
    private readonly ShaderProgram _banded = new("Mesh", "PLAIN BANDS");
    private readonly ShaderProgram _seeThroughLit = new("Mesh", "PLAIN BANDS SEE_THROUGH");
    private readonly ShaderProgram _flat = new("Mesh", "HALO");
    private readonly MeshBatch _firstPerson = new(meshes);
    private readonly MeshBatch _inked = new(meshes);
    private readonly MeshBatch _plain = new(meshes);
    private readonly MeshBatch _halos = new(meshes);
    private readonly MeshBatch _seeThrough = new(meshes);
    private readonly MeshBatch _showingThrough = new(meshes);
    private readonly Occlusion _occlusion = new();

    /// <summary>Where the outlined copies that this thread draws begin, or null if the second thread drew them all.</summary>
    private int? _inkedFrom = 0;

    private static float LeastPixels => Quality.IsHigh ? 0.25f : 0.9f;

    public void Gather(Camera camera, in View view, Lamps lamps)
    {
        foreach (
            var batch in (ReadOnlySpan<MeshBatch>)[_firstPerson, _inked, _plain, _halos, _seeThrough, _showingThrough]
        )
            batch.Clear();
        // A halo is the far side of its mesh.
        foreach (var batch in (ReadOnlySpan<MeshBatch>)[_firstPerson, _inked, _plain, _seeThrough, _showingThrough])
            batch.Eye = view.Orthographic ? null : view.Eye;

        foreach (var renderer in MeshRenderer.All)
        {
            var layer = renderer.SceneObject.Layer;
            if (renderer.Mesh is not { TriangleCount: > 0 } || !camera.Layers.Contains(layer))
                continue;

            var (bounds, material) = (renderer.Bounds, renderer.Material);
            var firstPerson = camera.FirstPersonLayers.Contains(layer) && !material.IsSeeThrough;
            if (!firstPerson && !view.Sees(bounds.Center, bounds.Extents.Length()))
                continue;

            var copy = KeptCopy.Of(renderer);
            var instance = copy.Instance(material, lamps.Reaching(bounds));
            if (firstPerson)
            {
                _firstPerson.Add(renderer, copy, detail: 0, instance);
                continue;
            }

            var detail = LeastPixels * view.PixelSizeAt(Vector3.Clamp(view.Eye, bounds.Min, bounds.Max));
            var batch =
                material.IsSeeThrough ? _seeThrough
                : material.OutlineWidth > 0 ? _inked
                : _plain;
            batch.Add(renderer, copy, detail, instance, asSlab: IsFarFloor(bounds, view));
            if (material.IsHighlighted)
                AddHalo(renderer, copy, detail);
            if (material is { IsSeeThrough: true, ShowsThrough: true })
                _showingThrough.Add(
                    renderer,
                    copy,
                    detail,
                    instance with
                    {
                        Tint = instance.Tint with { W = instance.Tint.W * HiddenOpacity },
                    }
                );
        }

        // Multisampling tests a pixel off its centre, which the occlusion does not follow.
        if (!view.Orthographic && !Quality.IsHigh)
        {
            _occlusion.Begin(view);
            _inked.LeaveOutHidden(_occlusion);
        }
    }

    public void DrawFirstPerson() => Draw(_firstPerson, _lit, _banded);

    /// <summary>Draws the outlined copies that <see cref="ListFirstShare"/> left, or all of them.</summary>
    public void DrawInked()
    {
        _lit.Use();
        Rlgl.EnableBackfaceCulling();
        if (_inkedFrom is { } from)
            _inked.DrawFrom(from, long.MaxValue, _banded);
        Rlgl.DisableBackfaceCulling();
        _inkedFrom = 0;
    }

    /// <summary>The programs that the first person and the outlined copies are drawn with, without bands and with.</summary>
    public (uint Plain, uint Banded) LitPrograms => (_lit.Id, _banded.Id);

    /// <summary>The triangles that the first person and the outlined copies will send.</summary>
    public long SolidTriangles => _firstPerson.TrianglesToSend() + _inked.TrianglesToSend();

    /// <summary>
    /// Lists the first share of the solids for the second drawing thread, in their drawing order: the first person, then
    /// the outlined copies, up to a share of all their triangles. <see cref="DrawInked"/> then draws the rest.
    /// </summary>
    /// <returns>How many of the calls draw the first person.</returns>
    public int ListFirstShare(List<SecondDrawer.Call> calls, float share)
    {
        var inked = _inked.TrianglesToSend();
        var firstPerson = _firstPerson.TrianglesToSend();
        var ofInked = (long)(share * (firstPerson + inked)) - firstPerson;
        _firstPerson.DrawFrom(0, long.MaxValue, _banded, calls);
        var firstPersonCalls = calls.Count;
        _inkedFrom = ofInked <= 0 ? 0 : _inked.DrawFrom(0, ofInked, _banded, calls);
        return firstPersonCalls;
    }

    /// <summary>The solid things that the ink must not touch.</summary>
    public void DrawUninked()
    {
        Draw(_plain, _lit, _banded);
        Gl.CullFace(Gl.Front);
        Draw(_halos, _flat);
        Gl.CullFace(Gl.Back);
    }

    /// <summary>Depth goes first, so that a ghost shows its outer skin and not a tangle of inner faces.</summary>
    /// <returns>
    /// Whether it drew over the first person too: where something hides a ghost, the ghost shows fainter through it,
    /// and the arms are nearer than anything.
    /// </returns>
    public bool DrawSeeThrough()
    {
        Rlgl.ColorMask(false, false, false, false);
        Draw(_seeThrough, _seeThroughLit);
        Rlgl.ColorMask(true, true, true, true);
        Draw(_seeThrough, _seeThroughLit);
        if (_showingThrough.Count == 0)
            return false;

        // Its own skin, just drawn, wins the strict test nowhere: only what lies behind something else shows.
        Rlgl.DisableDepthMask();
        Gl.DepthFunc(Gl.Greater);
        Draw(_showingThrough, _seeThroughLit);
        Gl.DepthFunc(Gl.LessOrEqual);
        Rlgl.EnableDepthMask();
        return _firstPerson.Count > 0;
    }

    /// <summary>Once the solids are drawn, with their view and depth range still set.</summary>
    public void TakeCensus(HiddenCensus census)
    {
        census.Copies.Clear();
        _lit.Use();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.DisableDepthMask();
        _inked.TakeCensus(census, _banded);
        _lit.Use();
        _plain.TakeCensus(census, _banded);
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableBackfaceCulling();
    }

    public void Dispose()
    {
        foreach (
            var owned in (IDisposable[])
                [
                    _lit,
                    _banded,
                    _seeThroughLit,
                    _flat,
                    _firstPerson,
                    _inked,
                    _plain,
                    _halos,
                    _seeThrough,
                    _showingThrough,
                ]
        )
            owned.Dispose();
    }

    private static bool IsFarFloor(Bounds bounds, in View view)
    {
        var pixelsTall = bounds.Size.X * -view.SightTo(bounds.Center).Y / view.PixelSizeAt(bounds.Center);
        return view.Eye.Y > bounds.Max.Y + Crouching && pixelsTall < SlabPixels;
    }

    /// <param name="banded">The program for the copies whose material has bands.</param>
    private static void Draw(MeshBatch batch, ShaderProgram program, ShaderProgram? banded = null)
    {
        program.Use();
        Rlgl.EnableBackfaceCulling();
        batch.Draw(banded);
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Copies of the mesh's far side, each shifted a little on the screen, peep out all round it.</summary>
    private void AddHalo(MeshRenderer renderer, KeptCopy copy, float detail)
    {
        var material = renderer.Material;
        var instance = copy.Instance(material) with { Tint = material.OutlineColor.WithAlpha(1).ToVector() };
        for (var i = 0; i < HaloCopies; i++)
        {
            var angle = 360f * i / HaloCopies;
            var shift =
                new Vector4(Scalar.Cos(angle), Scalar.Sin(angle), 0, 0) * material.OutlineWidth * HaloPixelsPerWidth;
            _halos.Add(renderer, copy, detail, instance with { Finish = shift });
        }
    }
}
