using System.Numerics;

namespace Person;

// A step off the edge of the raft, and back. A person notices the water, turns round and swims for the deck.
public sealed partial class Newcomer
{
    /// <summary>The height to look at, out over the water, to walk on level.</summary>
    private const float Level = 0.7f;

    /// <summary>The middle of the first raft, at the height of the eye.</summary>
    private static readonly Vector3 Aboard = new(1, 1.5f, 1);

    /// <summary>How long a person takes to see that they are in the water and to start turning.</summary>
    private const float Reaction = 0.6f;

    private bool _steppedOff;
    private int _walksCutShort;
    private const int MostWalksCutShort = 3;

    private void StepOffTheEdge()
    {
        _steppedOff = true;
        for (var i = 0; i < 6 && eyes.Next() is { Windows.Count: > 0 } covered; i++)
            if (Talk(covered) is { } talk)
                Click(talk, "read on");
            else
                Key("Escape", "close");
        // Until the radar stands, an unseen wall rings the first raft, but for where a floor was laid beyond it.
        var way = _floors.Count > 0 ? Vector3.Normalize((_floors[0] - Aboard) with { Y = 0 }) : -Vector3.UnitZ;
        var beyond = (_floors.Count > 0 ? _floors[0] : Aboard) + way * 8;
        var start = LookAt(beyond with { Y = Level }).Body;
        hands.KeyDown("w");
        var inWater = eyes.Await(r => r.IsSwimming || r.Scene != "Game", 8, out var report);
        hands.KeyUp("w");
        eyes.Photograph($"{++_move:000}-in-the-water");
        if (!inWater && (report.Windows.Count > 0 || Talk(report) is not null) && _walksCutShort++ < MostWalksCutShort)
        {
            // A call or a notice came up on the way and held the player where he stood: it is read, and then he walks.
            _steppedOff = false;
            return;
        }
        if (!inWater && report.Lesson(FirstTrip) is null)
        {
            Console.WriteLine($"  not tried: walking from {start} to {report.Body} met the first raft's wall");
            return;
        }
        if (!inWater)
        {
            verdicts.Judge(
                "a step off the edge leaves time to swim back",
                false,
                $"walking from {start} to {report.Body} never reached the water"
            );
            return;
        }

        var health = report.Health;
        eyes.After(Reaction);
        // Back the way it came: the middle of the raft may lie beyond a station standing at the edge, which a swimmer
        // cannot climb, where the floor that it stepped off from is open.
        LookAt(start with { Y = start.Y + EyeHeight });
        eyes.Photograph($"{++_move:000}-turned-round");
        hands.KeyDown("w");
        var lowest = health;
        var back = eyes.Await(
            r =>
            {
                lowest = r.Health >= 0 ? Math.Min(lowest, r.Health) : lowest;
                return !r.IsSwimming || r.Scene != "Game";
            },
            10,
            out report
        );
        hands.KeyUp("w");
        eyes.Photograph($"{++_move:000}-back-aboard");
        var alive = report.Scene == "Game" && report.Health > 0;
        verdicts.Judge(
            "a step off the edge leaves time to swim back",
            back && alive,
            alive ? "still in the water after 10 s" : $"died in the water, health {health} when it fell in"
        );
        Console.WriteLine($"  off the edge and back: health {health}, at least {lowest}, then {report.Health}");
    }

    private void JudgeSession()
    {
        var report = eyes.Next();
        verdicts.Judge("the player lives through the session", report.Scene != "GameOver", "the game is over");
        if (!_steppedOff && report.IsInGame)
            StepOffTheEdge();
        report = eyes.Next();
        verdicts.Judge("at least ten pieces of debris are hooked by clicking them", _hooked >= 10, $"{_hooked} were");
        verdicts.Judge("something is eaten from its card", _consumed.Overlaps(["QuestCanned", "Coconut"]), Ate());
        verdicts.Judge("something is drunk from its card", _consumed.Overlaps(["QuestBottle", "Water"]), Ate());
        verdicts.Judge(
            "a piece is crafted and placed",
            _crafted > 0 && _placed > 0,
            $"{_crafted} crafted, {_placed} placed"
        );
        verdicts.Judge(
            "the lessons up to the first island trip are finished",
            report.Lesson(FirstTrip) is not null || report.IsOnIsland,
            $"at {string.Join(", ", report.Lessons.Select(lesson => lesson.Uid))} after {_played.Elapsed:m\\:ss}"
        );
        Console.WriteLine(
            $"  played {_played.Elapsed:m\\:ss}, {_move} moves, {_hooked} pieces hooked and {_cameBackEmpty} throws back empty, {report.Frame / report.Clock:0.0} frames a second"
        );
        Console.WriteLine(
            $"  {_idle.Looks} looks found nothing to hook; left in reach on them: {_idle.UnderControls} under controls or foes, {_idle.OnStations} on stations"
        );
        if (Environment.GetEnvironmentVariable("DRIFTWAKE_HOME") is { Length: > 0 } home)
        {
            var errors = File.ReadLines(Path.Combine(home, "driftwake.log"))
                .Where(line => line.Contains(" Error: "))
                .ToList();
            verdicts.Judge("the game logs no error", errors.Count == 0, string.Join("\n", errors.Take(3)));
        }
    }

    private string Ate() => _consumed.Count == 0 ? "nothing was" : string.Join(", ", _consumed);
}
