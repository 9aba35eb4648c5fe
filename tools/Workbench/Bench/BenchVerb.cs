namespace Workbench.Bench;

internal static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        foreach (var benchmark in Discovery.All<IBenchmark>().Where(each => arguments.Selects(each.GetType().Name, 1)))
        foreach (var (name, value, unit) in benchmark.Figures())
            Console.WriteLine($"{name} {value:0.###} {unit}");
        return 0;
    }
}
