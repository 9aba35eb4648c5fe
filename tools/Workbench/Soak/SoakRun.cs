using Brimora.Levels;
using Driver;
using Driver.Enemies;
using Driver.Raft;
using Engine.Controls;
using Engine.UI;

namespace Workbench.Soak;

/// <summary>
/// One soak: random presses, drags, keys, waits, restarts and jumps of the calendar, each made through the pointer and
/// the keyboard, with the game's health checked after every one.
/// </summary>
internal sealed partial class SoakRun(int seed, float minutes, SoakStart start, bool trace)
{
    /// <summary>How often the soak stops to make sure Escape and the close buttons still lead back to the HUD.</summary>
    private const int StepsBetweenWayOuts = 40;

    /// <summary>The last actions, printed with a failure.</summary>
    private const int ActionsRemembered = 12;

    private const int MostSecondsToRaid = 600;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _actions = [];
    private Play? _game;

    public int Steps { get; private set; }

    /// <summary>Game time played since the start was arranged.</summary>
    public double Minutes { get; private set; }

    private double _began;

    private Play Game => _game!;

    /// <summary>Plays to the end, and returns what went wrong, or null.</summary>
    public string? Play()
    {
        try
        {
            _game = Driver.Play.Launch(options => options with { Seed = seed });
            start.Arrange(Game);
            Remember($"start {start.Name}, {Game.Builder.GetConstructions().Count} pieces on the raft");
            LeaveToHud();

            // The driver sets raids aside as it enters a game; here they come as they would.
            Game.WithRaidDueIn(_random.Next(MostSecondsToRaid));
            Check();
            _began = Game.Clock.Seconds;
            while (Minutes < minutes)
            {
                Steps++;
                Act();
                Minutes = (Game.Clock.Seconds - _began) / 60;
                if (Application.QuitRequested)
                    Restart(secondsAway: 0);
                Check();
                if (Steps % StepsBetweenWayOuts == 0)
                    LeaveToHud();
            }
            LeaveToHud();
            Check();
            var game = Game;
            _game = null;
            game.Dispose();
            return null;
        }
        catch (Exception failure)
        {
            return Describe(failure);
        }
        finally
        {
            try
            {
                _game?.Dispose();
            }
            catch (Exception) { }
        }
    }

    private void Remember(string action)
    {
        _actions.Enqueue($"{Steps, 6} {action}");
        if (trace)
            Console.WriteLine($"{_actions.Last()} in {Scene.Active.Name}, frame {Time.Frame}");
        if (_actions.Count > ActionsRemembered)
            _actions.Dequeue();
    }

    private string Describe(Exception failure)
    {
        var where = _game is null ? "" : $" in {Scene.Active.Name}, frame {Time.Frame}";
        var message = failure is PlayException ? failure.Message : failure.ToString();
        return $"""
            soak --seed {seed} --start={start.Name}: step {Steps}{where}
            {message}
            The last actions:
            {string.Join('\n', _actions)}
            """;
    }
}
