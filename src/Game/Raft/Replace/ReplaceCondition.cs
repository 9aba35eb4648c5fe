namespace Driftwake.Raft.Replace;

/// <summary>Published as the observable of this name.</summary>
public enum ReplaceCondition
{
    None,

    /// <summary>Waiting for the player to pick a piece.</summary>
    Init,

    /// <summary>A piece is held, or a crafted one is being placed.</summary>
    Choose,
}
