namespace Driftwake.Shell.Save;

/// <summary>Health, hunger or thirst as it is saved.</summary>
public sealed class Status
{
    public int Value;

    /// <summary>Seconds until the next free restore.</summary>
    public float AdvTimer;

    public float Timer;

    /// <summary>The alert step reached.</summary>
    public int Step;
}
