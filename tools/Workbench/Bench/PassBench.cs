using Desktop.Windowing;
using Driver;
using Driver.Shell;

namespace Workbench.Bench;

/// <summary>
/// The views of <see cref="FrameBench"/>, pass by pass: milliseconds, triangles, draw calls and managed bytes in an
/// average frame. Each pass is made to finish before the next, so these add up to more than a frame takes.
/// </summary>
internal sealed class PassBench : IBenchmark
{
    private const int WarmUpFrames = 30;
    private const int ProfiledFrames = 120;

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var window = new GameWindow(paced: false);
        foreach (var (view, game) in FrameBench.Opened(window, WarmUpFrames))
        {
            window.Profile.Start();
            for (var i = 0; i < ProfiledFrames; i++)
                game.Step().Do(_ => window.Present());

            var prefix = view.Drawn.Replace("frame", "pass").Replace("_ms", "");
            foreach (var pass in window.Profile.Stop())
            {
                var name = $"{prefix}_{pass.Name.Replace(' ', '_').Replace('-', '_')}";
                yield return (name + "_ms", pass.Milliseconds, "ms");
                if (pass.Triangles > 0)
                    yield return (name + "_triangles", pass.Triangles, "");
                if (pass.Calls > 0)
                    yield return (name + "_calls", pass.Calls, "");
                if (pass.Instances > pass.Calls)
                    yield return (name + "_instances", pass.Instances, "");
                if (pass.Bytes > 0)
                    yield return (name + "_bytes", pass.Bytes, "B");
            }
        }
    }
}
