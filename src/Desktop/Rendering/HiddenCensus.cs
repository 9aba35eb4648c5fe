namespace Desktop.Rendering;

/// <summary>
/// For measuring, never for play: each copy of the world's solids that the last view drew, its triangles, and whether
/// any of its pixels came through the depth test once all the solids were drawn. While it is on, every copy is drawn a
/// second time on its own inside an occlusion query, so frames are slow and the pass figures are off.
/// </summary>
public sealed class HiddenCensus
{
    public bool IsOn { get; set; }

    public List<Copy> Copies { get; } = [];

    /// <param name="Path">Where its renderer sits in the scene.</param>
    /// <param name="Triangles">Sent for this copy, after the level of detail and the facing groups.</param>
    public readonly record struct Copy(string Path, long Triangles, bool Hidden);
}
