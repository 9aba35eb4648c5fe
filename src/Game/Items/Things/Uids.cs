namespace Driftwake.Items.Things;

/// <summary>A uid that is equal only to one of its own kind.</summary>
public abstract record TypedUid<TSelf>(string? Uid)
    where TSelf : TypedUid<TSelf>
{
    public bool Is(TSelf other) => Uid == other.Uid;

    public bool Is(string uid) => Uid == uid;

    public sealed override string ToString() => Uid ?? "";
}

public sealed record ConstructionUid(string? Uid) : TypedUid<ConstructionUid>(Uid);

public sealed record StationUid(string? Uid) : TypedUid<StationUid>(Uid);
