/*
 * Fixed loot, kept in a table: GetEntries hands out the whole Items array without consulting
 * Chance, while each entry's Count still rolls between Min and Max.
 */
using Driftwake.Items.Loot;

namespace Driftwake.Raft.Debris;

/// <summary>Loot that always yields all of its entries.</summary>
public sealed class Pickable : IPickable
{
    [Defines("Pickable")]
    public required string Uid { get; init; }

    [RefersTo("Sprite")]
    public string Icon { get; init; } = "";

    public bool Special { get; init; }
    public ItemEntry[] Items { get; init; } = [];

    public IEnumerable<IItemEntry> GetEntries() => Items;
}

[Table("raft/pickables")]
public sealed class Pickables
{
    public Pickable[] List = [];
}
