namespace Driftwake.Raft.Structure;

/// <summary>A slot: a grid position, and the placement that a piece must have to fill it.</summary>
public readonly record struct SectionChild(int X, int Y, int Z, Air Orientation)
{
    public SectionChild(Location location, Air orientation)
        : this(location.X, location.Y, location.Z, orientation) { }

    public Vector3 Position => Coordinates.ToWorld(this);

    public bool CompareTo(Section section) =>
        section.X == X && section.Y == Y && section.Z == Z && section.Orientation == Orientation;
}
