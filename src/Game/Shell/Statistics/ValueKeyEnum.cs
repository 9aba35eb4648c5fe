/*
 * Lists the figures that a statistic can be asked for.
 */
namespace Driftwake.Shell.Statistics;

public enum ValueKeyEnum
{
    Total,
    Average,
    Count,
    Last,
}
