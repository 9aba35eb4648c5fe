namespace Desktop.Rendering;

/// <summary>
/// Where triangles meet another in the same plane, edge to edge, such as the two halves of a plank's face. The
/// rasteriser gives every pixel on such an edge to one of the two, so while both face the eye, the pair leaves no gap
/// along it; <see cref="Occlusion"/> then need not stand back from it, as it does from an outer edge.
/// </summary>
internal static class Seams
{
    /// <summary>The least cosine between the normals of two faces in one plane.</summary>
    private const float SamePlane = 0.9999f;

    /// <summary>For each triangle of some corners, three to a triangle, a bit for each of its edges that is a seam.</summary>
    /// <remarks>Edge 0 runs from the first corner to the second, 1 from the second to the third, 2 back to the first.</remarks>
    public static byte[] Of(ReadOnlySpan<Vector3> corners)
    {
        var seams = new byte[corners.Length / 3];
        for (var one = 0; one < seams.Length; one++)
        for (var other = one + 1; other < seams.Length; other++)
        {
            var first = corners.Slice(3 * one, 3);
            var second = corners.Slice(3 * other, 3);
            if (Vector3.Dot(NormalOf(first), NormalOf(second)) < SamePlane)
                continue;
            for (var edge = 0; edge < 3; edge++)
            for (var against = 0; against < 3; against++)
                // Facing the same way, the two run along their shared edge in opposite directions.
                if (first[edge] == second[(against + 1) % 3] && first[(edge + 1) % 3] == second[against])
                {
                    seams[one] |= (byte)(1 << edge);
                    seams[other] |= (byte)(1 << against);
                }
        }
        return seams;
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners) =>
        Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized;
}
