namespace Driftwake.Raft.Debris;

/// <summary>In a table it is written `[Plank, 2, 4]`, with the weight last if that is not 1.</summary>
public sealed record ItemEntry([RefersTo("Item")] string Name, int Min, int Max, float Chance = 1, bool IsSpecial = false) : IItemEntry
{
    public string Uid => Name;
    public int Count => Rng.RangeInclusive(Min, Max);
    public bool Special => IsSpecial;
}
