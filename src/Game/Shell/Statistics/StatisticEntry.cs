/*
 * Running tally of one statistic, which StatisticsManager grows by merging a new entry into the
 * stored one with +.
 */
namespace Driftwake.Shell.Statistics;

public sealed record StatisticEntry()
{
    public double Total;

    /// <summary>The mean of the values before the last one.</summary>
    public double Average;

    public int Count;
    public double Last;

    public StatisticEntry(double value)
        : this() => (Total, Average, Count, Last) = (value, value, 1, value);

    public double this[ValueKeyEnum key] =>
        key switch
        {
            ValueKeyEnum.Total => Total,
            ValueKeyEnum.Average => Average,
            ValueKeyEnum.Count => Count,
            ValueKeyEnum.Last => Last,
            _ => throw new ArgumentOutOfRangeException(nameof(key)),
        };

    /// <summary>
    /// Order matters: a is the tally so far, and b counts as one value. Adding 6 to a tally of 2
    /// and 4 gives Total 12, Average 6 / 2 = 3, Count 3 and Last 6.
    /// </summary>
    public static StatisticEntry operator +(StatisticEntry a, StatisticEntry b) =>
        new()
        {
            Total = a.Total + b.Total,
            Average = a.Count == 0 ? 0 : a.Total / a.Count,
            Count = a.Count + 1,
            Last = b.Last,
        };

    public void Clear() => (Total, Average, Count, Last) = (0, 0, 0, 0);
}
