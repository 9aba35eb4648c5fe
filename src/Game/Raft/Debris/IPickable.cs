namespace Driftwake.Raft.Debris;

/// <summary>A source of loot.</summary>
public interface IPickable
{
    string Uid { get; }
    bool Special { get; }

    /// <summary>What one take yields.</summary>
    IEnumerable<IItemEntry> GetEntries();
}

public interface IItemEntry
{
    string Uid { get; }

    /// <summary>Drawn anew on every read.</summary>
    int Count { get; }

    bool Special { get; }

    /// <summary>False for a special entry, and for the blank that makes the others rarer.</summary>
    bool IsItem => !Special && Uid != "Nothing";
}
