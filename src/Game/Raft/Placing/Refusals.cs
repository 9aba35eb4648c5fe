using Driftwake.Raft.Structure;

namespace Driftwake.Raft.Placing;

/// <summary>The keys of the texts that say why a piece may not stand where the player aims, or that no spot is aimed at.</summary>
public static class Refusals
{
    public const string AimAtEdge = "Placing.Refused.Edge";
    public const string Taken = "Placing.Refused.Taken";
    public const string TallInTheWay = "Placing.Refused.Tall";
    public const string DoorInTheWay = "Placing.Refused.Door";
    public const string WallInTheWay = "Placing.Refused.Behind";
    public const string NoHeadroom = "Placing.Refused.Headroom";
    public const string OutOfReach = "Placing.Refused.Reach";

    /// <summary>What each kind of piece rests on, so that the player knows what to build first.</summary>
    public static string Unsupported(Construction construction, Location location) =>
        construction.SectionType switch
        {
            SectionType.Ground when location.Z > 0 => "Placing.Refused.Upstairs",
            SectionType.Ground or SectionType.InWater or SectionType.InWaterConnected => "Placing.Refused.Join",
            SectionType.Wall => "Placing.Refused.Wall",
            _ => "Placing.Refused.Floor",
        };
}
