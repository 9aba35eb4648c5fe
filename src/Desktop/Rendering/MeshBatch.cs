using System.Runtime.InteropServices;
using Desktop.Graphics;
using Engine.Meshes;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>Gathers meshes and draws them in one call for each mesh and level of detail, roughly from near to far.</summary>
internal sealed unsafe class MeshBatch(GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    /// <summary>All of a slab's faces are wider than this level asks; sharing one draws every copy in one call.</summary>
    private const int SlabLevel = 8;

    /// <summary>
    /// A software driver shades and sorts the triangles on the drawing thread and fills pixels on others, which start
    /// on a lot only once it is flushed. Handing over a lot this big keeps both at work on a busy view.
    /// </summary>
    private const long TrianglesPerFlush = 6000;

    /// <summary>Copies with bands sort after the rest, which lets them switch to their own program once.</summary>
    private const long BandedRun = 1L << 48;

    private readonly GpuBuffer _buffer = new();
    private readonly List<Entry> _entries = [];

    /// <summary>The instance of each entry, apart, since only uploading and the occlusion read them.</summary>
    private readonly List<MeshInstance> _added = [];
    private readonly List<(long Run, int Order, int Entry)> _order = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<(float Depth, int Entry)> _nearestFirst = [];
    private bool[] _hidden = [];
    private bool _sorted;
    private bool _uploaded;

    /// <summary>
    /// Where the copies are seen from, if back faces are culled in a view with perspective: what faces away from here
    /// is then not sent. Null sends every triangle.
    /// </summary>
    public Vector3? Eye { get; set; }

    public void Clear()
    {
        _entries.Clear();
        _added.Clear();
        _order.Clear();
        _instances.Clear();
        (_sorted, _uploaded) = (false, false);
    }

    /// <param name="copy">What is kept of the renderer's pose, from <see cref="KeptCopy.Of"/>.</param>
    /// <param name="detail">Metres: what is narrower may be left out.</param>
    /// <param name="asSlab">If it is a piece of floor, its <see cref="Slab"/> will do.</param>
    /// <param name="order">Copies of one mesh go by this, then by when they were added.</param>
    public void Add(
        MeshRenderer renderer,
        KeptCopy copy,
        float detail,
        in MeshInstance instance,
        bool asSlab = false,
        int order = 0
    )
    {
        if (copy.Scale == 0)
            return;

        var (mesh, level) = (meshes[renderer.Mesh!], GpuMesh.LevelFor(detail / copy.Scale));
        if (asSlab && mesh.Slab is { } slab && copy.IsUpright)
            (mesh, level) = (slab, SlabLevel);

        var (facing, eyeInMesh) = Eye is { } eye
            ? copy.FacingFrom(mesh, eye)
            : (mesh.AllFacing, new Vector3(float.NaN));
        var mirrored = copy.Mirrored;
        var banded = renderer.Material.Bands > 0 ? BandedRun : 0;
        _order.Add((banded | (long)level << 40 | (long)mesh.Id << 1 | (mirrored ? 1L : 0), order, _entries.Count));
        _entries.Add(new(mesh, level, facing, mirrored, renderer.Bounds, eyeInMesh, renderer));
        _added.Add(instance);
        (_sorted, _uploaded) = (false, false);
    }

    /// <summary>Leaves out the copies that lie wholly behind the broad faces of the others.</summary>
    public void LeaveOutHidden(Occlusion occlusion)
    {
        _nearestFirst.Clear();
        for (var i = 0; i < _entries.Count; i++)
            // A mirrored copy's faces turn the other way round; it is rare enough to leave out of this.
            if (_entries[i] is { Mesh.BroadFaces.Length: > 0, Mirrored: false } entry)
                _nearestFirst.Add((occlusion.DepthOf(entry.Bounds.Center), i));
        _nearestFirst.Sort();
        if (_hidden.Length < _entries.Count)
            _hidden = new bool[_entries.Capacity];
        Array.Clear(_hidden, 0, _entries.Count);

        // What is hidden already can only cover what its hiders cover, nearer.
        foreach (var (_, i) in _nearestFirst)
        {
            var (mesh, instance, eye) = (_entries[i].Mesh, _added[i], _entries[i].EyeInMesh);
            if (_hidden[i] = occlusion.Hides(_entries[i].Bounds))
                continue;
            var faces = mesh.BroadFaces;
            for (var corner = 0; corner < faces.Length; corner += 3)
                if (!IsBackFace(faces.AsSpan(corner, 3), eye))
                    occlusion.Cover(
                        instance.Place(faces[corner]),
                        instance.Place(faces[corner + 1]),
                        instance.Place(faces[corner + 2]),
                        mesh.BroadSeams[corner / 3]
                    );
        }

        var kept = 0;
        foreach (var each in CollectionsMarshal.AsSpan(_order))
            if (!_hidden[each.Entry] && !occlusion.Hides(_entries[each.Entry].Bounds))
                _order[kept++] = each;
        _order.RemoveRange(kept, _order.Count - kept);
        (_sorted, _uploaded) = (false, false);
    }

    public int Count => _entries.Count;

    /// <summary>Whether both hold the same copies of the same meshes, in the same order once sorted.</summary>
    public bool SameAs(MeshBatch other)
    {
        Sort();
        other.Sort();
        if (_order.Count != other._order.Count)
            return false;

        for (var i = 0; i < _order.Count; i++)
            if (_order[i].Run != other._order[i].Run)
                return false;
        return CollectionsMarshal.AsSpan(_instances).SequenceEqual(CollectionsMarshal.AsSpan(other._instances));
    }

    /// <param name="banded">The program for the copies whose material has bands, if not the one in use.</param>
    public void Draw(ShaderProgram? banded = null) => DrawFrom(0, long.MaxValue, banded);

    /// <summary>Draws the copies from a place in the drawing order on, until some more than so many triangles are sent.</summary>
    /// <param name="banded">The program for the copies whose material has bands, if not the one in use.</param>
    /// <param name="listInto">Lists the draws there for the second drawing thread rather than draw them. What changes
    /// shared state is still done here: the upload, the facing parts and the counts.</param>
    /// <returns>Where in the order to go on from, or null once the last copy is drawn.</returns>
    public int? DrawFrom(
        int start,
        long triangles,
        ShaderProgram? banded = null,
        List<SecondDrawer.Call>? listInto = null
    )
    {
        if (!_uploaded)
            Upload();

        var (unflushed, sent) = (0L, 0L);
        for (int first = start, end; first < _order.Count; first = end)
        {
            if (sent >= triangles)
                return first;

            var isBanded = banded is not null && (_order[first].Run & BandedRun) != 0;
            if (isBanded && listInto is null)
            {
                banded!.Use();
                banded = null;
            }

            var entry = _entries[_order[first].Entry];
            end = RunEnd(first);
            var range = entry.Mesh.Pick(entry.Level, entry.Facing);
            if (range.Drawn == 0)
                continue;
            var drawn = GpuMesh.Counted(range, end - first);
            sent += drawn;
            if (listInto is not null)
            {
                listInto.Add(new(entry.Mesh, range, _buffer, first, end - first, entry.Mirrored, isBanded));
                continue;
            }

            // In a left-handed space the front of a triangle is the side from which it runs clockwise.
            Gl.FrontFace(entry.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            entry.Mesh.Draw(range, _buffer, first, end - first);
            if ((unflushed += drawn) > TrianglesPerFlush)
            {
                Gl.Flush();
                unflushed = 0;
            }
        }
        return null;
    }

    /// <summary>Draws each copy again on its own, writing nothing, to learn whether any of its pixels would show.</summary>
    /// <param name="banded">As for <see cref="Draw"/>, so that each copy's depth comes out as it was drawn.</param>
    public void TakeCensus(HiddenCensus census, ShaderProgram? banded)
    {
        if (!_uploaded)
            Upload();

        var queries = new uint[_order.Count];
        fixed (uint* first = queries)
            Gl.GenQueries(queries.Length, first);
        var triangles = new long[_order.Count];
        for (var i = 0; i < _order.Count; i++)
        {
            var entry = _entries[_order[i].Entry];
            if (banded is not null && (_order[i].Run & BandedRun) != 0)
            {
                banded.Use();
                banded = null;
            }
            Gl.FrontFace(entry.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
            var range = entry.Mesh.Pick(entry.Level, entry.Facing);
            Gl.BeginQuery(Gl.AnySamplesPassed, queries[i]);
            if (range.Drawn > 0)
                entry.Mesh.Draw(range, _buffer, i, 1);
            Gl.EndQuery(Gl.AnySamplesPassed);
            triangles[i] = range.Drawn;
        }
        for (var i = 0; i < _order.Count; i++)
        {
            uint passed;
            Gl.GetQueryObjectuiv(queries[i], Gl.QueryResult, &passed);
            census.Copies.Add(new(_entries[_order[i].Entry].Renderer.SceneObject.Path, triangles[i], passed == 0));
        }
        fixed (uint* first = queries)
            Gl.DeleteQueries(queries.Length, first);
    }

    /// <summary>The triangles that drawing every copy would send.</summary>
    public long TrianglesToSend()
    {
        if (!_uploaded)
            Upload();
        var sum = 0L;
        for (int first = 0, end; first < _order.Count; first = end)
        {
            var entry = _entries[_order[first].Entry];
            end = RunEnd(first);
            sum += (long)entry.Mesh.Pick(entry.Level, entry.Facing).Drawn * (end - first);
        }
        return sum;
    }

    public void Dispose() => _buffer.Dispose();

    /// <summary>Copies that face the eye alike share a call; the order is kept, which decides between equal depths.</summary>
    /// <returns>Where in the order the run that starts at a place ends.</returns>
    private int RunEnd(int first)
    {
        var (run, facing, end) = (_order[first].Run, _entries[_order[first].Entry].Facing, first + 1);
        while (end < _order.Count && _order[end].Run == run && _entries[_order[end].Entry].Facing == facing)
            end++;
        return end;
    }

    private void Upload()
    {
        Sort();
        _buffer.Fill<MeshInstance>(CollectionsMarshal.AsSpan(_instances));
        _uploaded = true;
    }

    /// <summary>Puts the copies in the order they are drawn in, the instances in the same.</summary>
    private void Sort()
    {
        if (_sorted)
            return;

        _sorted = true;
        _order.Sort();
        _instances.Clear();
        foreach (var (_, _, entry) in _order)
            _instances.Add(_added[entry]);
    }

    /// <summary>Whether the eye is behind a triangle, or on its plane: a test that costs less than moving it.</summary>
    private static bool IsBackFace(ReadOnlySpan<Vector3> corners, Vector3 eye) =>
        Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), eye - corners[0]) <= 0;

    private readonly record struct Entry(
        GpuMesh Mesh,
        int Level,
        long Facing,
        bool Mirrored,
        Bounds Bounds,
        Vector3 EyeInMesh,
        MeshRenderer Renderer
    );
}
