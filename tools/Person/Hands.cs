using System.Diagnostics;
using System.Globalization;

namespace Person;

/// <summary>
/// The mouse and the keyboard, as the X server hears them from a person: key down and up, the pointer gliding over,
/// a button held for about as long as a finger holds it. Every move goes through the window's own events.
/// </summary>
public sealed class Hands(string window)
{
    /// <summary>How long a finger keeps a button down in a click.</summary>
    private const string ClickHold = "0.08";

    /// <summary>A drag crosses to its start in a few moves, as a hand does, not in one jump.</summary>
    private const int GlideMoves = 3;

    /// <summary>A little of a second between the moves of a glide or a drag.</summary>
    private const string MoveGap = "0.02";
    private const string DragGap = "0.02";

    private (int X, int Y) _pointer = (640, 360);

    /// <summary>
    /// The pointer flicks over to the target and the button goes down as it arrives, within the same frame as the move
    /// at the frame rates of software drawing.
    /// </summary>
    public void Click(int x, int y, int button = 1)
    {
        var moves = MoveTo(x, y);
        moves.RemoveRange(moves.Count - 2, 2);
        moves.AddRange(["mousedown", $"{button}", "sleep", ClickHold, "mouseup", $"{button}"]);
        Run(moves);
    }

    /// <summary>Glides the pointer over to a place, and leaves it there.</summary>
    public void Point(int x, int y) => Run(Glide(x, y));

    /// <summary>Holds a button and moves the pointer by this much in a few steps: with the right button, a look round.</summary>
    /// <remarks>It takes about half a second, as a hand's does, so that a slow frame rate still sees it move.</remarks>
    public void Drag(int fromX, int fromY, int dx, int dy, int button = 3, int steps = 12)
    {
        var moves = Glide(fromX, fromY);
        moves.AddRange(["mousedown", $"{button}", "sleep", DragGap]);
        for (var i = 1; i <= steps; i++)
            moves.AddRange([.. MoveTo(fromX + dx * i / steps, fromY + dy * i / steps), "sleep", DragGap]);
        moves.AddRange(["sleep", MoveGap, "mouseup", $"{button}"]);
        Run(moves);
    }

    /// <summary>Presses a key and lets it go, holding it for so many seconds.</summary>
    public void Key(string key, float seconds = 0.08f) =>
        Run(["keydown", key, "sleep", seconds.ToString("0.00", CultureInfo.InvariantCulture), "keyup", key]);

    public void KeyDown(string key) => Run(["keydown", key]);

    public void KeyUp(string key) => Run(["keyup", key]);

    /// <summary>The window as it looks now.</summary>
    public void Photograph(string file) => Start("import", ["-window", window, "-quality", "75", file], seconds: 20);

    private List<string> Glide(int x, int y)
    {
        var moves = new List<string>();
        var (fromX, fromY) = _pointer;
        for (var i = 1; i <= GlideMoves; i++)
            moves.AddRange(MoveTo(fromX + (x - fromX) * i / GlideMoves, fromY + (y - fromY) * i / GlideMoves));
        return moves;
    }

    private List<string> MoveTo(int x, int y)
    {
        _pointer = (x, y);
        return ["mousemove", "--window", window, $"{x}", $"{y}", "sleep", MoveGap];
    }

    private static void Run(List<string> commands) => Start("xdotool", commands, seconds: 10);

    private static void Start(string program, IEnumerable<string> arguments, int seconds)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        if (!process.WaitForExit(seconds * 1000))
        {
            process.Kill();
            throw new TimeoutException($"{program} did not finish within {seconds} s");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd().Trim()}");
    }
}
