namespace Driftwake.Islands.Voyage;

/// <summary>The raft sets out from one anchor for another.</summary>
public sealed class StartSwimSingal : Signal<int, int>;

/// <summary>The raft has reached this anchor.</summary>
public sealed class EndSwimSignal : Signal<int>;

public sealed record GlobalMapSignals(StartSwimSingal StartSwim, EndSwimSignal EndSwim);
