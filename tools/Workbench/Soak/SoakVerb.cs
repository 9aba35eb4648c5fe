using System.Diagnostics;
using Driver;

namespace Workbench.Soak;

/// <summary>
/// Plays at random from each start for so many minutes of game time. The same seed plays the same game, so a failure
/// names the seed, the start and the frame to run again.
/// </summary>
internal static class SoakVerb
{
    private const float DefaultMinutes = 60;

    public static int Run(Arguments arguments)
    {
        var seed = int.Parse(arguments.Value("seed") ?? "1");
        var seeds = int.Parse(arguments.Value("seeds") ?? "1");
        var minutes = float.Parse(arguments.Value("minutes") ?? DefaultMinutes.ToString());
        var starts = SoakStart.All.Where(start =>
            arguments.Value("start") is not { } only || only.Contains(start.Name)
        );

        var size = arguments.Value("size")?.Split('x') is [var width, var height]
            ? new Vector2(int.Parse(width), int.Parse(height))
            : new Vector2(1280, 720);
        var culture = arguments.Value("culture") ?? "en";
        Play.Surroundings = options => options with { ScreenSize = size, Culture = culture };

        var failures = 0;
        for (var each = seed; each < seed + seeds; each++)
            foreach (var start in starts)
            {
                var watch = Stopwatch.StartNew();
                var run = new SoakRun(each, minutes, start, arguments.Has("trace"));
                var failure = run.Play();
                var summary =
                    $"seed {each} from {start.Name}: {run.Steps} steps, {run.Minutes:0.#} game minutes in {watch.Elapsed.TotalSeconds:0.#} s";
                if (failure is null)
                    Console.WriteLine($"{summary}, sound");
                else
                {
                    failures++;
                    Console.WriteLine($"{summary}, FAILED");
                    Console.Error.WriteLine(failure);
                }
            }
        return failures == 0 ? 0 : 1;
    }
}
