namespace Driftwake.Islands;

/// <summary>Where on the sea map the player is.</summary>
public enum Position
{
    Anchor,
    Island,
    ToIsland,
    ToAnchor,
}
