namespace Person;

// Debris is hooked by clicking where it is drawn as it drifts by. The hook must go out, and whatever it brings counts.
public sealed partial class Newcomer
{
    private const float NearestThrow = 2;
    private const float FarthestThrow = 16;

    /// <summary>A station drawn this close to a piece of debris stands beside it, to the eye.</summary>
    private const int BesideStation = 120;

    /// <summary>Debris drawn this close to a station's model, or on it, may be behind it: a person leaves it.</summary>
    private const int OnStation = 12;

    private const int BesideShark = 200;

    /// <summary>
    /// The frames that the view's turn to the piece and the throw take at the slowest, when each frame counts for a
    /// fifth of a second of the game: it takes well over a second of game time.
    /// </summary>
    private const int ThrowFrames = 12;

    /// <summary>
    /// Pixels from the side of the window: debris drawn this close to it is half out of view, or half under the
    /// buttons down the right side, and a person turns to it rather than click its sliver.
    /// </summary>
    private const int AtTheEdge = 80;

    /// <summary>How far a piece drifts on the screen and on the water from one frame to the next, at most.</summary>
    private const int SamePixels = 60;
    private const float SameGlide = 1.5f;

    /// <summary>Metres: a station this near the player is one that a click could open.</summary>
    private const float NearStation = 3.5f;

    private const string Collected = "resource.collected.";
    private int _hooked;
    private int _cameBackEmpty;
    private int _looksRound;
    private int _waited;

    /// <summary>Seconds that a newcomer waits for debris in sight to come within reach before looking elsewhere.</summary>
    private const int MostWaits = 4;

    private void Gather(Report report)
    {
        _gathering = Math.Max(0, _gathering - 1);
        Hook(report);
    }

    private void Hook(Report report)
    {
        if (report.IsHookOut)
        {
            eyes.After(0.3f);
            return;
        }
        var target = Nearest(report);
        if (target is null)
            CountIdle(report);
        if (target is null && report.Debris.Exists(piece => piece.Distance >= FarthestThrow) && _waited++ < MostWaits)
        {
            // Something drifts this way, still out of reach: wait for it a little.
            eyes.After(1);
            return;
        }
        if (target is null)
        {
            // Nothing drifts in view: look along the water a little further round.
            Turn(++_looksRound % 6 == 0 ? -150 : 35, 0);
            eyes.Photograph($"{++_move:000}-look-for-debris");
            _waited = 0;
            return;
        }
        _waited = 0;

        // Where it is drawn now, the moment before the click.
        var now = eyes.Next();
        // The same piece a frame on, a little further along; another of its kind far off is not it.
        var seen = now
            .Debris.Where(piece => piece.Name == target.Name && MathF.Abs(piece.Distance - target.Distance) < SameGlide)
            .MinBy(piece => Apart(piece, target));
        // A popup that came up meanwhile, or a control or a foe that moved over the piece, is what a person sees now.
        if (seen is null || Apart(seen, target) > SamePixels || !seen.IsInTheOpen || now.Windows.Count > 0)
            return;
        var station = now.Stations.Find(each => each.Apart(seen.X, seen.Y) < BesideStation);
        var shark = now.Enemies.Find(enemy =>
            enemy.Name.StartsWith("Shark", StringComparison.Ordinal) && Apart(enemy, seen) < BesideShark
        );
        var (throws, carried) = (now.Throws, now.CarriedInAll);
        hands.Click(seen.X, seen.Y);
        eyes.Photograph($"{++_move:000}-click-{seen.Name}{(station is null ? "" : "-by-" + station.Name)}");

        var thrown =
            eyes.Await(r => r.Throws > throws || Opened(r), 2.5f, out var after, ThrowFrames) && after.Throws > throws;
        if (Opened(after))
        {
            verdicts.Judge(
                station is null
                    ? "a click on debris opens no window"
                    : "a click on debris beside a station opens no station",
                false,
                $"clicking {seen.Name} at {seen.X},{seen.Y}{(station is null ? "" : $", {station.Apart(seen.X, seen.Y):0} px beside the model of the {station.Name}")} opened {string.Join(", ", after.Windows)}"
            );
            eyes.Photograph($"{++_move:000}-opened-{string.Join("-", after.Windows)}");
            hands.Key("Escape");
            eyes.After(0.5f);
            return;
        }
        if (station is not null)
            verdicts.Judge("a click on debris beside a station opens no station", true);
        if (
            !verdicts.Judge(
                "a click on debris throws the hook",
                thrown,
                $"move {_move}: {seen.Name} at {seen.X},{seen.Y}, {seen.Distance:0.0} m off{(shark is null ? "" : $", the shark {Apart(shark, seen):0} px from it")}"
            )
        )
        {
            // The key throws it too; the lessons go on, so that what follows is tried as well.
            hands.Key("e");
            if (!eyes.Await(r => r.Throws > throws, 2, out _))
                return;
        }

        eyes.Await(r => !r.IsHookOut, 12, out var back);
        eyes.Photograph($"{++_move:000}-hook-back");
        if (back.CarriedInAll > carried && thrown)
            _hooked++;
        else if (thrown)
            _cameBackEmpty++;
    }

    /// <summary>
    /// The nearest piece in reach, unless one drifts where the shark swims below the view, or beside a station close
    /// by: a person clicks those as readily, and the click must reach the debris, not the shark or the station.
    /// </summary>
    private static Seen? Nearest(Report report)
    {
        // What the lesson still counts comes first: a newcomer reads "palm leaves" on the lesson's card.
        var wanted = report
            .Lessons.SelectMany(lesson => lesson.Steps)
            .Where(step => !step.IsMet && step.Key.StartsWith(Collected, StringComparison.Ordinal))
            .Select(step => step.Key[Collected.Length..])
            .ToHashSet();
        var inReach = report
            .Debris.Where(piece =>
                piece.IsInTheOpen
                && piece.X is > AtTheEdge and < 2 * MiddleX - AtTheEdge
                && piece.Distance is > NearestThrow and < FarthestThrow
                && !report.Stations.Exists(station => station.Apart(piece.X, piece.Y) < OnStation)
            )
            .OrderBy(piece => wanted.Contains(piece.Name) ? 0 : 1)
            .ToList();
        var byShark = report.Enemies.Find(enemy => enemy.Name.StartsWith("Shark", StringComparison.Ordinal))
            is { } shark
            ? inReach.Where(piece => Apart(piece, shark) < BesideShark).MinBy(piece => Apart(piece, shark))
            : null;
        var byStation = inReach.Find(piece =>
            report.Stations.Exists(station =>
                station.Distance < NearStation && station.Apart(piece.X, piece.Y) < BesideStation
            )
        );
        return byShark ?? byStation ?? inReach.MinBy(piece => (wanted.Contains(piece.Name) ? 0 : 100) + piece.Distance);
    }

    /// <summary>Looks at the water that found nothing to hook, and what was left in reach on them, by why.</summary>
    private (int Looks, int UnderControls, int OnStations) _idle;

    private void CountIdle(Report report)
    {
        var inReach = report.Debris.Where(piece => piece.Distance is > NearestThrow and < FarthestThrow).ToList();
        _idle = (
            _idle.Looks + 1,
            _idle.UnderControls + inReach.Count(piece => !piece.IsInTheOpen),
            _idle.OnStations
                + inReach.Count(piece =>
                    piece.IsInTheOpen && report.Stations.Exists(station => station.Apart(piece.X, piece.Y) < OnStation)
                )
        );
    }

    /// <summary>A window that the click opened; a full backpack's popup only tells of a catch.</summary>
    private static bool Opened(Report report) => report.Windows.Exists(window => window != NoRoom);

    private const string NoRoom = "UINotEnoughSpacePopup";

    private static float Apart(Seen a, Seen b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
}
