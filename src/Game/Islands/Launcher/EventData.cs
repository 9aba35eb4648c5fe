namespace Driftwake.Islands.Launcher;

/// <summary>An expedition. The short names are those of its record.</summary>
public sealed class EventData(string uid, string[] rewards, int dublonPrice)
{
    [Saved]
    private readonly string U = uid;

    [Saved]
    private bool S;

    [Saved]
    private long T;

    [Saved]
    private readonly string[] R = rewards;

    [Saved]
    private readonly int D = dublonPrice;

    public string Uid => U;
    public bool IsStart
    {
        get => S;
        set => S = value;
    }

    /// <summary>Seconds since the year 1, by the local clock.</summary>
    public long EndTime
    {
        get => T;
        set => T = value;
    }
    public string[] Rewards => R;
    public int DublonPrice => D;

    /// <summary>Hunger and thirst. They are not saved.</summary>
    public int[] Required
    {
        get => field ?? [0, 0];
        init;
    }
}
