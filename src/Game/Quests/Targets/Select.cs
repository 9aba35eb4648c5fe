namespace Driftwake.Quests.Targets;

/// <summary>The address of something that can be pressed: a window's dotted path and a uid within it.</summary>
public sealed record Select(string Path = "", string ComponentUid = "")
{
    public string Path = Path;
    public string ComponentUid = ComponentUid;

    /// <summary>Another target in the same window, or the same name in another, does not count.</summary>
    public bool IsWhollyOther(Select other) => Path != other.Path && ComponentUid != other.ComponentUid;
}
