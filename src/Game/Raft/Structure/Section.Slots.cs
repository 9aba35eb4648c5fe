namespace Driftwake.Raft.Structure;

// The slots round a piece: those it offers to others, and those it may rest on.
public sealed partial class Section
{
    private const int Cell = 2;
    private const int Storey = 2;

    /// <summary>How many cells of floor a pillar carries to each side.</summary>
    private const int PillarReach = 2;

    public static SectionChild CenterChild(int x, int y, int z) => new(x, y, z, Air.Center);

    public static SectionChild WallChild(int x, int y, int z) => new(x, y, z, Air.Wall);

    public static SectionChild GroundChild(int x, int y, int z) => new(x, y, z, Air.Ground);

    /// <summary>A floor offers its middle and its four edges.</summary>
    public SectionChild[] Ground() => [CenterChild(X, Y, Z), .. Edges(Z)];

    /// <summary>A wall offers the floor on either side, one storey up.</summary>
    public SectionChild[] Wall() => FloorsBeside(Z + Storey);

    /// <summary>A pillar offers the floors round it, one storey up.</summary>
    public SectionChild[] Center() => Block(PillarReach, Z + Storey, Air.Ground);

    public SectionChild[] SupportGround() => [.. Block(PillarReach, Z - Storey, Air.Center), .. Edges(Z - Storey)];

    public SectionChild[] SupportWall() => FloorsBeside(Z);

    public SectionChild[] SupportBarrle() => [GroundChild(X, Y, Z)];

    /// <summary>A pillar in its own cell, then in the cells beside it and then across the corners, or a wall of its own.</summary>
    public SectionChild[] SupportAir()
    {
        var z = Z - Storey;
        return
        [
            CenterChild(X, Y, z),
            CenterChild(X + Cell, Y, z),
            CenterChild(X - Cell, Y, z),
            CenterChild(X, Y + Cell, z),
            CenterChild(X, Y - Cell, z),
            CenterChild(X + Cell, Y + Cell, z),
            CenterChild(X - Cell, Y + Cell, z),
            CenterChild(X - Cell, Y - Cell, z),
            CenterChild(X + Cell, Y - Cell, z),
            .. Edges(z),
        ];
    }

    private SectionChild[] Edges(int z) =>
        [WallChild(X + 1, Y, z), WallChild(X - 1, Y, z), WallChild(X, Y + 1, z), WallChild(X, Y - 1, z)];

    private SectionChild[] FloorsBeside(int z) =>
        Angle is 0 or 180
            ? [GroundChild(X + 1, Y, z), GroundChild(X - 1, Y, z)]
            : [GroundChild(X, Y + 1, z), GroundChild(X, Y - 1, z)];

    private SectionChild[] Block(int reach, int z, Air orientation)
    {
        var side = 2 * reach + 1;
        var slots = new SectionChild[side * side];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = new(X + (i % side - reach) * Cell, Y + (i / side - reach) * Cell, z, orientation);
        return slots;
    }
}
