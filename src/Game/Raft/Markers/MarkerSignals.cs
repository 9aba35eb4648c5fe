namespace Driftwake.Raft.Markers;

/// <summary>Shows the marker. Its maker keeps it, and may move or hide it while it is shown.</summary>
public sealed class ListenMarker : Signal<Marker>;

public sealed class UnlistenMarker : Signal<Marker>;
