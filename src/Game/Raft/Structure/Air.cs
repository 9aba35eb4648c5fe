namespace Driftwake.Raft.Structure;

/// <summary>The place that a piece takes within its grid position.</summary>
[Flags]
public enum Air
{
    Ground = 1,
    TopLeft = 2,
    Top = 4,
    TopRight = 8,
    Left = 16,
    Center = 32,
    Right = 64,
    BottomLeft = 128,
    Bottom = 256,
    BottomRight = 512,

    /// <summary>Every wall carries all four sides; its position tells which edge it is on.</summary>
    Wall = Top | Left | Right | Bottom,
}
