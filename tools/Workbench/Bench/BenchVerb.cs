/*
 * Hands the shots folder to the walk benchmark before anything runs, then prints either the
 * startup child's own measurement or the figures of each benchmark whose type name matches the
 * word after the verb.
 */
namespace Workbench.Bench;

internal static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        WalkBench.ShotsFolder = arguments.Value("shots");
        if (arguments.Has(StartupBench.ChildOption))
            Print(StartupBench.Measure());
        else
            foreach (
                var benchmark in Discovery.All<IBenchmark>().Where(each => arguments.Selects(each.GetType().Name, 1))
            )
                Print(benchmark.Figures());
        return 0;
    }

    private static void Print(IEnumerable<(string Name, double Value, string Unit)> figures)
    {
        foreach (var (name, value, unit) in figures)
            Console.WriteLine($"{name} {value:0.###} {unit}");
    }
}
