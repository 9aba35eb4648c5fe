namespace Driftwake.Islands;

/// <summary>The player has landed on this island, or has left it.</summary>
public sealed class PlayerOnIsland : Signal<bool, Data.Index>;
