/*
 * Takes the chosen shots and saves each as a PNG under the given folder, with contact sheets for
 * each group. Run reads the arguments, picks shots by name, and plays them one after another in a
 * single window. Each shot gets its own game, which is disposed before the next begins. The exit
 * code is 0 only if every chosen shot was saved.
 */
using Desktop.Windowing;
using Driver;
using Engine.Data;
using Engine.Rendering;
using Engine.UI;

namespace Workbench.Shots;

internal static class ShotsVerb
{
    /// <summary>Long enough for a window to have slid in.</summary>
    public const float SettleSeconds = 0.6f;

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Words[1];
        // "1024x768" gives 1024 by 768; a missing size, or one without exactly two parts, gives
        // 1280 by 720. A shot's own Size goes before either.
        var size = arguments.Value("size")?.Split('x') is [var width, var height]
            ? new Vector2(int.Parse(width), int.Parse(height))
            : new Vector2(1280, 720);

        var culture = arguments.Value("culture") ?? "en";

        List<Shot> chosen;
        try
        {
            // The list is filled here, inside the try: a lazy query would read the tables later,
            // where nothing catches the failure.
            chosen = [.. Shot.All.Where(shot => arguments.Selects(shot.Name, 2))];
        }
        catch (TableException failure)
        {
            // Some lists are read from the tables, which must load first.
            Console.Error.WriteLine($"No shots are taken, as the data has a fault: {failure.Message}");
            return 1;
        }
        if (chosen.Count == 0)
        {
            // A misspelt filter would otherwise leave an empty folder and a success.
            Console.Error.WriteLine(
                $"No shot's name holds \"{arguments.Words[2]}\". The groups are: {string.Join(", ", Shot.All.Select(shot => shot.Group).Distinct())}."
            );
            return 1;
        }

        using var window = new GameWindow(paced: false);
        var failures = 0;
        foreach (var group in chosen.GroupBy(shot => shot.Group))
        {
            List<string> files = [];
            foreach (var shot in group)
            {
                // Set before Open, which starts the game with these options, and anew for each
                // shot, as its size may differ.
                Play.Surroundings = options =>
                    window.Hosting(options) with
                    {
                        ScreenSize = shot.Size ?? size,
                        Culture = culture,
                    };
                try
                {
                    using var game = shot.Open().Wait(shot.SettleSeconds);
                    // Added only once saved, so the contact sheets hold no failed shot. The crop
                    // is worked out after settling, when the widget is in place.
                    files.Add(Save(window, Path.Combine(folder, shot.Name + ".png"), shot.Crop?.Invoke(game)));
                }
                catch (Exception failure)
                {
                    // A failed shot is counted and reported, and the rest still run. Expected
                    // kinds show their message alone, others the whole exception with its stack.
                    failures++;
                    Console.Error.WriteLine(
                        $"{shot.Name}: {(failure is PlayException or TableException ? failure.Message : failure)}"
                    );
                }
            }

            foreach (
                var sheet in ContactSheet.Write(files, Path.Combine(folder, $"sheet-{group.Key.Replace('/', '-')}"))
            )
                Console.WriteLine(sheet);
        }
        return failures == 0 ? 0 : 1;
    }

    public static string Save(GameWindow window, string file, Rect? crop = null)
    {
        // The full path comes first, since a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var picture = window.Capture();
        File.WriteAllBytes(file, (crop is { } part ? Cut(picture, part) : picture).EncodePng());
        return file;
    }

    /// <summary>The part, with a margin of the screen round it, as far as the screen goes.</summary>
    private static Picture Cut(Picture whole, Rect part)
    {
        const int Margin = 16;
        // A part from (100, 50) to (200, 90) becomes (84, 34) to (216, 106), 132 by 72 pixels. At
        // an edge the margin shrinks, so the copy never reads outside the picture.
        var (left, bottom) = (Math.Max((int)part.Min.X - Margin, 0), Math.Max((int)part.Min.Y - Margin, 0));
        var (right, top) = (
            Math.Min((int)part.Max.X + Margin, whole.Width),
            Math.Min((int)part.Max.Y + Margin, whole.Height)
        );
        var cut = new Picture(right - left, top - bottom);
        for (var y = 0; y < cut.Height; y++)
        for (var x = 0; x < cut.Width; x++)
            cut[x, y] = whole[left + x, bottom + y];
        return cut;
    }
}
