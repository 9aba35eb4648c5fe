namespace Driftwake.Raft.Structure;

/// <summary>Asks the builder to remove the piece.</summary>
public sealed class ConstructionDestroy : Signal<ConstructionInstance>;
