using Desktop.Windowing;
using Driver;
using Driver.Shell;

namespace Workbench.Bench;

/// <summary>
/// The views of <see cref="FrameBench"/>, counted: copies and triangles sent for the world's solids by kind, and how
/// many of them no pixel of the finished frame shows, as occlusion queries against the solids' depth find.
/// </summary>
internal sealed class HiddenBench : IBenchmark
{
    private const int WarmUpFrames = 30;

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var window = new GameWindow(paced: false);
        foreach (var (view, game) in FrameBench.Opened(window, WarmUpFrames))
        {
            window.Census.IsOn = true;
            game.Step().Do(_ => window.Present());
            window.Census.IsOn = false;

            var prefix = view.Drawn.Replace("frame", "hidden").Replace("_ms", "");
            var copies = window.Census.Copies;
            foreach (
                var kind in copies
                    .GroupBy(copy => KindOf(copy.Path))
                    .OrderBy(kind => kind.Key)
                    .Prepend(copies.GroupBy(_ => "all").Single())
            )
            {
                var name = $"{prefix}_{kind.Key}";
                yield return (name + "_copies", kind.Count(), "");
                yield return (name + "_triangles", kind.Sum(copy => copy.Triangles), "");
                yield return (name + "_hidden_copies", kind.Count(copy => copy.Hidden), "");
                yield return (
                    name + "_hidden_triangles",
                    kind.Where(copy => copy.Hidden).Sum(copy => copy.Triangles),
                    ""
                );
            }
        }
    }

    /// <summary>
    /// The part of the scene a copy belongs to, and what it is: the template it was made from, or the part of that
    /// template, numbers left off; "Islands_Mangrove", "Construction_ThatchWall", "Enemies_Spider".
    /// </summary>
    private static string KindOf(string path)
    {
        var parts = path.Split('/');
        var made = Array.FindLastIndex(parts, part => part.EndsWith(Clone, StringComparison.Ordinal));
        var name =
            made < 0 ? parts[^1]
            : made == parts.Length - 1 ? parts[made][..^Clone.Length]
            : parts[made + 1];
        return $"{parts[0]}_{name.TrimEnd("0123456789".ToCharArray())}";
    }

    private const string Clone = "(Clone)";
}
