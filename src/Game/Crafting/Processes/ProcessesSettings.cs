using Brimora.Utils;

namespace Driftwake.Crafting.Processes;

[Table("crafting/processes")]
public sealed class ProcessesSettings
{
    /// <param name="Time">Seconds for which the extra place is hired.</param>
    /// <param name="Cost">0 is free.</param>
    public sealed record ProcessTimer(int Time, int Cost);

    /// <summary>The cap of a new game.</summary>
    public int MaxStart { get; init; } = 5;

    /// <summary>The cap of a game that has been loaded.</summary>
    public int MaxPremium { get; init; } = 6;

    /// <summary>As far as hiring can raise it.</summary>
    public int MaxFinish { get; init; } = 8;
    public ProcessTimer[] Timers { get; init; } = [];

    public ProcessTimer GetTimer(int index) => Timers[index];

    public int[] GetCosts() => Array.ConvertAll(Timers, option => option.Cost);

    public int[] GetTimes() => Array.ConvertAll(Timers, option => option.Time);
}
