namespace Driftwake.Raft;

/// <summary>The raft as one service of the game scene.</summary>
/// <remarks>
/// It has no duties yet: the pieces answer to the builder and the raft never moves. It holds its place among the
/// scene's services so that what comes to need it finds it there.
/// </remarks>
public sealed class RaftManager;
