namespace Driftwake.Items.Loot;

public interface IItemEntry
{
    string Uid { get; }

    /// <summary>Drawn anew at every read.</summary>
    int Count { get; }

    bool Special { get; }

    /// <summary>False for a special entry, and for the blank that makes the others rarer.</summary>
    bool IsItem => !Special && Uid != ItemEntry.Nothing;
}

/// <summary>One weighted line of a loot table. In a table it is written `[Plank, 5, 2, 4]`: weight 5, two to four.</summary>
public sealed record ItemEntry(
    [RefersTo("Item")] string Name,
    float Chance = 1,
    int Min = 1,
    int Max = 1,
    bool IsSpecial = false
) : IItemEntry
{
    /// <summary>The entry that stands for an empty draw.</summary>
    public const string Nothing = "Nothing";

    public string Uid => Name;
    public int Count => Rng.RangeInclusive(Min, Max);
    public bool Special => IsSpecial;
}
