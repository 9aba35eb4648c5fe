using System.Diagnostics;
using Brimora.Gui;
using Driver;
using Driver.Crafting;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;

namespace Workbench.Bench;

/// <summary>
/// Ten minutes of play on the big raft, only stepped: the shark comes and goes, a piece is placed now and then, and each
/// window of the HUD opens for the first time. The figure is the longest frame, whatever the driver did in it.
/// </summary>
internal sealed class HitchBench : IBenchmark
{
    private const int Minutes = 10;
    private const int FramesAMinute = 3600;
    private const int FullStomach = 160;
    private const int FullHealth = 100;
    private const string HungerWarning = "UIThirstHungerAlertView/Card/Header/Close";

    private static readonly (string Name, Func<Play, Play> Act)[] Happenings =
    [
        ("the backpack", game => game.OpenBackpack()),
        ("a piece placed", game => game.Placing("WoodenFoundation").PutPieceDown(new(-3, 0, 0))),
        ("crafting", game => game.OpenCrafting()),
        ("the pause window", game => game.OpenPause()),
        ("the sea map", game => game.OpenMap()),
        ("a piece placed", game => game.Placing("WoodenFoundation").PutPieceDown(new(-3, 0, 1))),
        ("the shop", game => game.OpenShop()),
        ("a piece placed", game => game.Placing("WoodenFoundation").PutPieceDown(new(-3, 0, 2))),
    ];

    /// <summary>Keeps the castaway from starving through the ten minutes, and puts the warning away if it came.</summary>
    private static void Fed(Play game)
    {
        game.WithVital("Hunger", FullStomach).WithVital("Thirst", FullStomach).WithVital("Health", FullHealth).Step();
        if (game.Shows(HungerWarning))
            game.Click(HungerWarning).Step(2);
    }

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var game = Play.Launch().Resume().WithBigRaft().Step(60);

        var (longest, during) = (0.0, "");
        var doing = "play";
        var last = Stopwatch.GetTimestamp();
        void Time()
        {
            var now = Stopwatch.GetTimestamp();
            var took = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
            last = now;
            if (took > longest)
                (longest, during) = (took, doing);
        }

        Play.FrameEnded += Time;
        try
        {
            for (var minute = 0; minute < Minutes; minute++)
            {
                var (name, act) = Happenings[minute % Happenings.Length];
                Fed(game);
                doing = name;
                last = Stopwatch.GetTimestamp();
                act(game);
                game.Do(_ => game.Get<WindowsController>().CloseAllWindows()).Step(2);
                doing = "play";
                game.Step(FramesAMinute);
            }
        }
        finally
        {
            Play.FrameEnded -= Time;
        }

        Console.Error.WriteLine($"hitch_ms came in a frame of {during}");
        yield return ("hitch_ms", longest, "ms");
    }
}
