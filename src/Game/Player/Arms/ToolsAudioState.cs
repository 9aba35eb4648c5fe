namespace Driftwake.Player.Arms;

public enum ToolsAudioState
{
    None,

    /// <summary>The action starts.</summary>
    InAction,

    /// <summary>It takes effect.</summary>
    Action,

    /// <summary>It is complete.</summary>
    DoneOutAction,

    Attack,
    FailOutAction,
}
