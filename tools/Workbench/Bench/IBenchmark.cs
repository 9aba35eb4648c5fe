/*
 * Lets benchmarks hand over their measurements as named figures.
 */
namespace Workbench.Bench;

internal interface IBenchmark
{
    /// <summary>
    /// Implemented as iterators, so each enumeration measures anew; counts and ratios leave the
    /// unit empty.
    /// </summary>
    IEnumerable<(string Name, double Value, string Unit)> Figures();
}
