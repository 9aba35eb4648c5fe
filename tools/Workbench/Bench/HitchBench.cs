using Brimora.Gui;
using Driftwake.Crafting.Placed;
using Driftwake.Enemies.Shark;
using Driftwake.Islands.SeaMap;
using Driftwake.Quests.Journal;
using Driftwake.Shell.Save;
using Driver;
using Driver.Crafting;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;

namespace Workbench.Bench;

/// <summary>
/// Ten minutes of play on the big raft, only stepped: every half minute something happens, and each window of the HUD
/// and of the stations opens for the first time. The figure is the longest frame, whatever happened in it, as the game
/// spent it: the driver's own looking and pointing between frames is left out.
/// </summary>
internal sealed class HitchBench : IBenchmark
{
    private const int Minutes = 10;
    private const int HalfMinute = 1800;
    private const int FullStomach = 160;
    private const int FullHealth = 100;
    private const string HungerWarning = "UIThirstHungerAlertView/Card/Header/Close";
    private const string Piece = "WoodenFoundation";

    /// <summary>
    /// The first placement's cell, beside the start raft and short of the huts; each placement after it takes the next
    /// cell along, so that every one puts a new piece down.
    /// </summary>
    private static readonly Vector3 FirstSpot = new(-3, 0, 0);

    private static readonly Vector3 NextSpot = new(0, 0, 1);

    private readonly (string Name, Func<Play, Play> Act)[] _happenings;
    private int _placed;

    public HitchBench() =>
        _happenings = [
            ("the backpack", game => game.OpenBackpack()),
            ("a piece placed", PlaceAPiece),
            ("crafting", game => game.OpenCrafting()),
            ("the pause window", game => game.OpenPause()),
            ("the photo mode", game => game.Click("Photo").See("UIPhotoModeView/Close")),
            ("the sea map", game => game.Open<MapComplexManager>().Wait(0.2f)),
            ("a piece placed", PlaceAPiece),
            ("the shop", game => game.OpenShop()),
            ("the quest journal", game => game.Open<QuestsManager, OpenQuestPanelValue>(new()).Wait(0.2f)),
            ("a station", game => game.Do(_ => game.Get<StationManager>().Open("Furnace", "")).Wait(0.2f)),
            ("a chest", game => game.Do(_ => game.Get<StationManager>().Open("ChestNormal", "")).Wait(0.2f)),
            ("a save", game => game.Do(_ => game.Get<SaveGameManager>().Save()).Step()),
            ("a piece placed", PlaceAPiece),
            ("the shark's path search", SharkSetsOff),
        ];

    /// <summary>Puts a piece down in the next free cell, as a player does; the bench stops if it does not take.</summary>
    private Play PlaceAPiece(Play game)
    {
        var spot = FirstSpot + NextSpot * _placed++;
        if (game.PieceAt(Piece, spot.X, spot.Z) is not null)
            throw new PlayException($"A {Piece} already stands at {spot}");
        game.Placing(Piece).PutPieceDown(spot);
        return game.PieceAt(Piece, spot.X, spot.Z) is null
            ? throw new PlayException($"No {Piece} was placed at {spot}")
            : game;
    }

    /// <summary>Keeps the castaway from starving through the ten minutes, and puts the warning away if it came.</summary>
    private static void Fed(Play game)
    {
        game.WithVital("Hunger", FullStomach).WithVital("Thirst", FullStomach).WithVital("Health", FullHealth).Step();
        if (game.Shows(HungerWarning))
            game.Click(HungerWarning).Step(2);
    }

    /// <summary>
    /// Skips the wait for the next attack, so that the shark looks for its way between the pieces; then kills it, since
    /// a shark that is left alone comes back for more, and while it bites no window opens. It comes last for that.
    /// </summary>
    private static Play SharkSetsOff(Play game)
    {
        var shark = game.Shark;
        shark.GetObject.Require<SharkAttack>().StartTimerForNextAttack();
        return game.WaitUntil(() => shark.MarkerForSequence == ManagerEnemyShark.Approach)
            .Do(_ => shark.DoDamage(shark.CurrentHp))
            .Step();
    }

    public IEnumerable<(string Name, double Value, string Unit)> Figures()
    {
        using var game = Play.Launch().Resume().WithBigRaft().Step(60);
        _placed = 0;

        Dictionary<string, Frame> longest = [];
        var doing = "play";
        var before = Frame.Now(0);
        void Time()
        {
            var now = Frame.Now(Play.LastStep.TotalMilliseconds);
            var frame = now - before;
            before = now;
            if (!longest.TryGetValue(doing, out var worst) || frame.Milliseconds > worst.Milliseconds)
                longest[doing] = frame;
        }

        Play.FrameEnded += Time;
        try
        {
            for (var i = 0; i < 2 * Minutes; i++)
            {
                var (name, act) = _happenings[i % _happenings.Length];
                Fed(game);
                doing = name;
                act(game);
                game.Do(_ => game.Get<WindowsController>().CloseAllWindows()).Step(2);
                doing = "play";
                game.Step(HalfMinute);
            }
        }
        finally
        {
            Play.FrameEnded -= Time;
        }

        foreach (var (name, frame) in longest.OrderByDescending(pair => pair.Value.Milliseconds))
            Console.Error.WriteLine($"hitch_ms {frame.Milliseconds:0.0} ms at most in a frame of {name}: {frame}");
        yield return ("hitch_ms", longest.Values.Max(frame => frame.Milliseconds), "ms");
    }

    /// <summary>
    /// A frame's time, and what the runtime did since the frame before: compiling methods on the game's thread, and
    /// collections, which stop every thread. The driver's own doings between the two are in those counts too.
    /// </summary>
    private readonly record struct Frame(
        double Milliseconds,
        long Compiled,
        double Compiling,
        int Collections,
        int Full,
        double Paused
    )
    {
        public static Frame Now(double milliseconds) =>
            new(
                milliseconds,
                System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
                System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
                GC.CollectionCount(0),
                GC.CollectionCount(2),
                GC.GetTotalPauseDuration().TotalMilliseconds
            );

        public static Frame operator -(Frame now, Frame before) =>
            new(
                now.Milliseconds,
                now.Compiled - before.Compiled,
                now.Compiling - before.Compiling,
                now.Collections - before.Collections,
                now.Full - before.Full,
                now.Paused - before.Paused
            );

        public override string ToString() =>
            $"{Compiled} methods compiled in {Compiling:0.0} ms, {Collections} collections ({Full} full) pausing {Paused:0.0} ms";
    }
}
