using System.Buffers;
using Mesh = Engine.Meshes.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// A mesh's triangles in a few groups, each facing much the same way from planes not far apart. From a point behind
/// every triangle of a group, the whole group would be culled as back faces; such a group need not be sent at all, and
/// its corners go unshaded. The narrower and shallower a group, the more of the points behind its triangles it knows to
/// be behind them all.
/// </summary>
internal sealed class FacingGroups
{
    /// <summary>The triangles that fit no group are always drawn. A bit of a <see langword="long"/> for each.</summary>
    public const int Most = 64;

    public const byte None = byte.MaxValue;

    /// <summary>The cosine of the widest angle between a group's triangles and its axis.</summary>
    private const float Spread = 0.95f;

    /// <summary>
    /// A back face seen so nearly edge on can come out as a front face once the rasteriser has rounded its corners to
    /// the pixel grid: the sine of the angle, and a distance of the mesh's own.
    /// </summary>
    private const float Grazing = 0.02f;

    private const float Margin = 0.001f;

    /// <summary>Metres: a group whose planes lie no farther apart than this is not worth splitting.</summary>
    private const float Shallow = 0.05f;

    private readonly Group[] _groups;

    /// <summary>The point from which every group is measured, so that the eye's distance is found once for them all.</summary>
    private readonly Vector3 _center;

    private FacingGroups(Group[] groups, Vector3 center, byte[] groupOf) =>
        (_groups, _center, GroupOf) = (groups, center, groupOf);

    /// <summary>Each triangle's group, or <see cref="None"/>.</summary>
    public byte[] GroupOf { get; }

    /// <summary>The mask of every group.</summary>
    public long All => _groups.Length == Most ? -1L : (1L << _groups.Length) - 1;

    public static FacingGroups Of(Mesh mesh)
    {
        var triangles = mesh.TriangleCount;
        var (normals, areas, largestFirst) = (
            ArrayPool<Vector3>.Shared.Rent(triangles),
            ArrayPool<float>.Shared.Rent(triangles),
            ArrayPool<int>.Shared.Rent(triangles)
        );
        var groupOf = new byte[triangles];
        for (var i = 0; i < triangles; i++)
        {
            var (a, b, c) = (mesh.Positions[3 * i], mesh.Positions[3 * i + 1], mesh.Positions[3 * i + 2]);
            var across = Vector3.Cross(b - a, c - a);
            (areas[i], largestFirst[i], groupOf[i]) = (across.Length(), i, None);
            normals[i] = areas[i] > 0 ? across / areas[i] : Vector3.Zero;
        }
        areas.AsSpan(0, triangles).Sort(largestFirst.AsSpan(0, triangles), (x, y) => y.CompareTo(x));

        List<Vector3> axes = [];
        foreach (var seed in largestFirst.AsSpan(0, triangles))
        {
            if (axes.Count == Most)
                break;
            if (groupOf[seed] != None || normals[seed] == Vector3.Zero)
                continue;

            var axis = normals[seed];
            for (var i = 0; i < triangles; i++)
                if (groupOf[i] == None && Vector3.Dot(normals[i], axis) >= Spread)
                    groupOf[i] = (byte)axes.Count;
            axes.Add(axis);
        }
        while (axes.Count < Most && SplitDeepest(mesh, groupOf, axes))
            continue;

        var groups = new Group[axes.Count];
        for (var number = 0; number < groups.Length; number++)
            groups[number] = Measure(mesh, normals, groupOf, (byte)number, axes[number]);

        ArrayPool<Vector3>.Shared.Return(normals);
        ArrayPool<float>.Shared.Return(areas);
        ArrayPool<int>.Shared.Return(largestFirst);
        return new(groups, mesh.Bounds.Center, groupOf);
    }

    /// <summary>
    /// Parts of a group that face alike but lie on planes far apart, such as the undersides of a wall's planks, are
    /// seen from in front of some and behind others; split in two, each half is left out from more places. This splits
    /// the group whose planes lie farthest apart, at the middle of their range.
    /// </summary>
    private static bool SplitDeepest(Mesh mesh, byte[] groupOf, List<Vector3> axes)
    {
        Span<float> nearest = stackalloc float[Most];
        Span<float> farthest = stackalloc float[Most];
        nearest.Fill(float.MaxValue);
        farthest.Fill(float.MinValue);
        for (var i = 0; i < groupOf.Length; i++)
            if (groupOf[i] != None)
            {
                var offset = Vector3.Dot(axes[groupOf[i]], mesh.Positions[3 * i]);
                (nearest[groupOf[i]], farthest[groupOf[i]]) = (
                    MathF.Min(nearest[groupOf[i]], offset),
                    MathF.Max(farthest[groupOf[i]], offset)
                );
            }

        var deepest = 0;
        for (var number = 1; number < axes.Count; number++)
            if (farthest[number] - nearest[number] > farthest[deepest] - nearest[deepest])
                deepest = number;
        if (farthest[deepest] - nearest[deepest] < Shallow)
            return false;

        var (middle, axis, half) = ((nearest[deepest] + farthest[deepest]) / 2, axes[deepest], (byte)axes.Count);
        for (var i = 0; i < groupOf.Length; i++)
            if (groupOf[i] == deepest && Vector3.Dot(axis, mesh.Positions[3 * i]) > middle)
                groupOf[i] = half;
        axes.Add(axis);
        return true;
    }

    private static Group Measure(Mesh mesh, Vector3[] normals, byte[] groupOf, byte number, Vector3 axis)
    {
        var (center, spread, height, reach) = (mesh.Bounds.Center, Grazing, float.MinValue, 0f);
        for (var i = 0; i < groupOf.Length; i++)
            if (groupOf[i] == number)
            {
                spread = MathF.Max(spread, Vector3.Distance(normals[i], axis) + Grazing);
                height = MathF.Max(height, Vector3.Dot(normals[i], center - mesh.Positions[3 * i]));
                for (var corner = 3 * i; corner < 3 * i + 3; corner++)
                    reach = MathF.Max(reach, Vector3.Distance(mesh.Positions[corner], center));
            }
        return new(axis, spread, height + Grazing * reach);
    }

    /// <summary>The mask of the groups that may hold a triangle whose front is toward a point, in the mesh's space.</summary>
    public long FacingFrom(Vector3 point)
    {
        var (v, mask) = (point - _center, 0L);
        var distance = v.Length();
        for (var i = 0; i < _groups.Length; i++)
            if (_groups[i].MayFace(v, distance))
                mask |= 1L << i;
        return mask;
    }

    /// <param name="Spread">How far the unit normal of any of its triangles lies from the axis, and the grazing sine.</param>
    /// <param name="Height">
    /// The most that the centre lies in front of any of its triangles' planes, and the grazing sine of its reach.
    /// </param>
    private readonly record struct Group(Vector3 Axis, float Spread, float Height)
    {
        /// <remarks>
        /// A triangle's front is toward the point if n·(point − corner) &gt; 0. With v = point − centre, that is
        /// n·v + n·(centre − corner), and no more than axis·v + spread |v| + height for any triangle of the group.
        /// The grazing terms make it more than −sine |point − corner|, since |point − corner| ≤ |v| + reach.
        /// </remarks>
        public bool MayFace(Vector3 v, float distance) => Vector3.Dot(Axis, v) + Spread * distance + Height >= -Margin;
    }
}
