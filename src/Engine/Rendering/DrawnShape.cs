using Engine.Meshes;

namespace Engine.Rendering;

/// <summary>
/// Where a ray meets what is drawn of an object. A collider is often a box about the model, and the box takes in what
/// can be seen through the model's gaps; a click or a look there is meant for what lies beyond.
/// </summary>
public static class DrawnShape
{
    /// <summary>Metres along the ray to the nearest drawn triangle of the object and its children, or infinity.</summary>
    /// <remarks>Walks the objects itself: a look at a station asks this every other frame.</remarks>
    public static float Distance(Ray ray, SceneObject root)
    {
        var nearest = float.PositiveInfinity;
        var (components, children) = (root.Components, root.Children);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshRenderer { Visible: true, Mesh: { } mesh })
                nearest = Math.Min(nearest, Distance(ray, mesh, root.LocalToWorld));
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsActive)
                nearest = Math.Min(nearest, Distance(ray, children[i]));
        return nearest;
    }

    private static float Distance(Ray ray, Mesh mesh, in Matrix4x4 toWorld)
    {
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return float.PositiveInfinity;

        // Not normalised again: a step along the local direction is then a metre of the world's ray.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (nearest, corners) = (float.PositiveInfinity, mesh.Positions);
        for (var i = 0; i + 2 < corners.Length; i += 3)
            if (Along(origin, direction, corners[i], corners[i + 1], corners[i + 2]) is { } distance)
                nearest = Math.Min(nearest, distance);
        return nearest;
    }

    /// <summary>The ray's parameter where it crosses the triangle from either side, or null.</summary>
    private static float? Along(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Parallel = 1e-9f;
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (Math.Abs(determinant) < Parallel)
            return null;

        var toOrigin = origin - a;
        var u = Vector3.Dot(toOrigin, across) / determinant;
        if (u is < 0 or > 1)
            return null;
        var up = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        if (v < 0 || u + v > 1)
            return null;
        var along = Vector3.Dot(ac, up) / determinant;
        return along >= 0 ? along : null;
    }
}
