using Driftwake.Items.Loot;

namespace Driftwake.Raft.Debris;

/// <summary>A source of loot.</summary>
public interface IPickable
{
    string Uid { get; }
    bool Special { get; }

    /// <summary>What one take yields.</summary>
    IEnumerable<IItemEntry> GetEntries();
}
