namespace Driftwake.Raft.Debris;

/// <summary>The player picks this up by hand.</summary>
public sealed class DoPickup : Signal<PickableComponent>;
