namespace Engine.Meshes;

/// <summary>A face as its paint sees it, in the space of the pen that draws it.</summary>
/// <param name="Row">Which band along a lathe, tube or loft, or which row of a sheet.</param>
/// <param name="Column">Which side round it, or which column of a sheet.</param>
public readonly record struct Facet(Vector3 Center, Vector3 Normal, int Row, int Column);
