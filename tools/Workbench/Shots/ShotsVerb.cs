using Desktop.Windowing;
using Driver;

namespace Workbench.Shots;

internal static class ShotsVerb
{
    /// <summary>Long enough for a window to have slid in.</summary>
    public const float SettleSeconds = 0.6f;

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Words[1];
        var size = arguments.Value("size")?.Split('x') is [var width, var height]
            ? new Vector2(int.Parse(width), int.Parse(height))
            : new Vector2(1280, 720);

        var culture = arguments.Value("culture") ?? "en";

        using var window = new GameWindow(paced: false);
        var failures = 0;
        foreach (var group in Shot.All.Where(shot => arguments.Selects(shot.Name, 2)).GroupBy(shot => shot.Group))
        {
            List<string> files = [];
            foreach (var shot in group)
            {
                Play.Surroundings = options =>
                    window.Hosting(options) with
                    {
                        ScreenSize = shot.Size ?? size,
                        Culture = culture,
                    };
                try
                {
                    using var game = shot.Open().Wait(shot.SettleSeconds);
                    files.Add(Save(window, Path.Combine(folder, shot.Name + ".png")));
                }
                catch (Exception failure)
                {
                    failures++;
                    Console.Error.WriteLine($"{shot.Name}: {(failure is PlayException ? failure.Message : failure)}");
                }
            }

            foreach (
                var sheet in ContactSheet.Write(files, Path.Combine(folder, $"sheet-{group.Key.Replace('/', '-')}"))
            )
                Console.WriteLine(sheet);
        }
        return failures == 0 ? 0 : 1;
    }

    public static string Save(GameWindow window, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, window.Capture().EncodePng());
        return file;
    }
}
