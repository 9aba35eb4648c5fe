using Driftwake.Items.Loot;

namespace Driftwake.Raft.Debris;

/// <summary>Loot that yields a few different entries, drawn by their weights.</summary>
public sealed class PickableRandom : IPickable
{
    [Defines("Pickable")]
    public required string Id;

    public bool IsSpecial;
    public int MinCommon = 1;
    public int MaxCommon = 1;

    /// <summary>Its weight among the things that drift by.</summary>
    public float ChanceToSpawn = 1;

    public List<ItemEntry> Items = [];

    /// <summary>It drifts by, and taking it gives experience.</summary>
    public bool IsAvailable;

    public string Uid => Id;
    public bool Special => IsSpecial;

    public IEnumerable<IItemEntry> GetEntries()
    {
        var most = Math.Min(MaxCommon, Items.Count);
        var wanted = Rng.RangeInclusive(Math.Min(MinCommon, most), most);
        List<ItemEntry> left = [.. Items];
        List<IItemEntry> drawn = [];
        while (drawn.Count < wanted && Weighted.Draw(left, entry => entry.Chance) is { } next)
        {
            left.Remove(next);
            drawn.Add(next);
        }
        return drawn;
    }
}
