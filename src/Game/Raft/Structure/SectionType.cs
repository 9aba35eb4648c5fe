namespace Driftwake.Raft.Structure;

/// <summary>How a construction takes part in the support rules.</summary>
public enum SectionType
{
    None,
    Ground,
    Wall,
    Center,
    InWater,
    InWaterConnected,

    /// <summary>A floor of an upper storey.</summary>
    AirGround,
}
