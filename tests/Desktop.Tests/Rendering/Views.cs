using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

internal static class Views
{
    /// <summary>Looking along +z from the origin, 60 degrees tall, 1280 x 720.</summary>
    public static readonly View Ahead = new(
        Vector3.Zero,
        Quaternion.Identity,
        orthographic: false,
        halfHeight: MathF.Tan(MathF.PI / 6),
        near: 0.1f,
        far: 100,
        new(1280, 720)
    );
}
