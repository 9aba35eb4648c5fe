using System.Runtime.CompilerServices;
using Engine.Meshes;

namespace Engine.Collision;

/// <summary>A mesh's very triangles. It is a surface: what lies wholly inside it does not touch it.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    // In the mesh's own space, so that every copy shares one tree and moving a copy costs nothing.
    private static readonly ConditionalWeakTable<Mesh, BoundsTree<int>> Trees = [];

    internal Vector3? AnyCorner => mesh.Positions is [var first, ..] ? SceneObject.TransformPoint(first) : null;

    private BoundsTree<int> Triangles => field ??= Trees.GetValue(mesh, BuildTree);

    internal override void AddPieces(Bounds region, List<Convex> pieces)
    {
        if (Matrix4x4.Invert(SceneObject.LocalToWorld, out var toLocal))
            AddTriangles(Triangles.Within(region.Transformed(toLocal)), pieces);
    }

    internal override void AddPieces(Ray ray, List<Convex> pieces)
    {
        if (!Matrix4x4.Invert(SceneObject.LocalToWorld, out var toLocal))
            return;
        var (origin, direction) = (
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        AddTriangles(Triangles.Along(origin, direction), pieces);
    }

    private protected override Convex MakeHull() =>
        Convex.Box(
            SceneObject.TransformPoint(mesh.Bounds.Center),
            SceneObject.Rotation,
            mesh.Bounds.Size * SceneObject.WorldScale
        );

    private static BoundsTree<int> BuildTree(Mesh mesh)
    {
        var tree = new BoundsTree<int>();
        var corners = mesh.Positions;

        // Added in the mesh's own order, row by row, triangles would make a tree as deep as a list.
        var firstCorners = Enumerable.Range(0, corners.Length / 3).Select(triangle => triangle * 3).ToArray();
        new Random(0).Shuffle(firstCorners);
        foreach (var first in firstCorners)
        {
            var (a, b, c) = (corners[first], corners[first + 1], corners[first + 2]);
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f)
                tree.Add(new(first) { Bounds = Convex.Triangle(a, b, c).Bounds.Expanded(Casts.Touch) });
        }
        return tree;
    }

    private void AddTriangles(List<int> firstCorners, List<Convex> pieces)
    {
        var corners = mesh.Positions;
        var toWorld = SceneObject.LocalToWorld;

        // A mirrored object's triangles wind the other way.
        var (second, third) = toWorld.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        foreach (var first in firstCorners)
            pieces.Add(
                Convex.Triangle(
                    Vector3.Transform(corners[first], toWorld),
                    Vector3.Transform(corners[first + second], toWorld),
                    Vector3.Transform(corners[first + third], toWorld)
                )
            );
    }
}
