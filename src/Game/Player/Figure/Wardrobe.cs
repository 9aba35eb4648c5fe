namespace Driftwake.Player.Figure;

public enum TypeBodyParts
{
    Arms,
    Legs,
    Body,
    Head,
    Foots,
    Hands,
}

/// <summary>The garments that the figure can show. Each is the part of its model that is named as the item.</summary>
[Table("player/wardrobe")]
public sealed class Wardrobe
{
    /// <param name="DisableBodyParts">What it covers entirely.</param>
    public sealed record Cloth([RefersTo("Item")] string Uid, TypeBodyParts[]? DisableBodyParts = null);

    public Cloth[] List = [];
}
