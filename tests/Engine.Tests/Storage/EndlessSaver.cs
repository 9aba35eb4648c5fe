using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>
/// Run as a program, the test assembly saves numbered states until it is killed; or, given "open" after the folder, opens
/// the save there once and prints what it was told and the day it holds.
/// </summary>
internal static class EndlessSaver
{
    public static string Filler(int state) => new((char)('a' + state % 26), 200_000);

    /// <summary>What a start is told of the save in the folder, and the day that it goes on from.</summary>
    public static string Opened(string folder)
    {
        using var storage = new FileStorage(folder);
        return $"{storage.Notice} {storage.Open(_ => null).GetValueOrDefault("day")}";
    }

    private static void Main(string[] args)
    {
        if (args is [var folder, "open"])
        {
            Console.WriteLine(Opened(folder));
            return;
        }
        using var storage = new FileStorage(args[0]);
        using var host = Host.Boot(new() { Storage = storage });
        var first = int.Parse(Preferences.Get("state")) + 1;
        for (var state = first; state < first + 30_000; state++)
        {
            Preferences.Set("state", state.ToString());
            Preferences.Save();
            Preferences.Set("filler", Filler(state));
            host.Step(0.01f);
            if (state == first + 20)
            {
                // Told once a save of this run is on disk, however slowly the writer got going on a busy machine.
                var before = $"\"state\": \"{first - 1}\"";
                while (File.ReadAllText(Path.Combine(args[0], "save.dat")).Contains(before))
                    Thread.Sleep(1);
                Console.WriteLine("saving");
            }
            Thread.Sleep(1);
        }
    }
}
