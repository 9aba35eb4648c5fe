using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>What Mesh.glsl is told of each copy of a mesh.</summary>
/// <param name="Tint">
/// The material's tint. Only a see-through copy reads its alpha, so a solid one carries the width of its ink there
/// instead, as a share of <see cref="Material.UsualOutline"/>.
/// </param>
/// <param name="Finish">
/// Paint, emission, bands a metre and their offset, which is 0 without bands; for a halo, its shift in pixels.
/// </param>
/// <param name="Shading">
/// X: a bit for each of the frame's point lights that reaches the copy (<see cref="Rendering.Lamps"/>). YZW: one over
/// the squared scale along each axis, which makes the pose turn normals too; worked out here once for all the corners.
/// </param>
internal readonly record struct MeshInstance(
    Vector4 RowX,
    Vector4 RowY,
    Vector4 RowZ,
    Vector4 Tint,
    Vector4 Finish,
    Vector4 Shading
)
{
    public static MeshInstance Of(in Matrix4x4 pose, Material material, int lamps = 0) =>
        new(
            new(pose.M11, pose.M21, pose.M31, pose.M41),
            new(pose.M12, pose.M22, pose.M32, pose.M42),
            new(pose.M13, pose.M23, pose.M33, pose.M43),
            material.IsSeeThrough
                ? material.Tint.ToVector()
                : material.Tint.ToVector() with
                {
                    W = material.OutlineWidth / Material.UsualOutline,
                },
            new(material.Paint, material.Emission, material.Bands, material.Bands == 0 ? 0 : material.TextureOffset.Y),
            new(lamps, InverseSquare(pose.X), InverseSquare(pose.Y), InverseSquare(pose.Z))
        );

    private static float InverseSquare(Vector4 axis) => 1 / MathF.Max(axis.AsVector3().LengthSquared(), 1e-8f);

    /// <summary>Where a point of the mesh lies in the world.</summary>
    public Vector3 Place(Vector3 point)
    {
        var at = new Vector4(point, 1);
        return new(Vector4.Dot(RowX, at), Vector4.Dot(RowY, at), Vector4.Dot(RowZ, at));
    }
}
