namespace Person;

/// <summary>Reads the game's report of itself, and keeps a picture of the window at each step.</summary>
public sealed class Eyes(string reportFile, string shotsFolder, Hands hands)
{
    private const int PollMilliseconds = 15;
    private int _seenFrame = -1;
    private int _shots;

    public Report Latest { get; private set; } = new();

    /// <summary>The first report of a frame after the last one read: what the screen shows after the last move.</summary>
    public Report Next(float seconds = 5)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        do
        {
            if (TryRead() is { } report && report.Frame != _seenFrame)
            {
                _seenFrame = report.Frame;
                return Latest = report;
            }
            Thread.Sleep(PollMilliseconds);
        } while (DateTime.UtcNow < until);
        throw new TimeoutException($"The game wrote no new frame for {seconds} s; the last was {_seenFrame}");
    }

    /// <summary>Lets so much time pass, and reads what the screen shows then.</summary>
    public Report After(float seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return Next();
    }

    /// <summary>
    /// Waits for the screen to show something, and says whether it did: for so many seconds, and at least so many
    /// frames, since a slow machine draws a second of the game in fewer of them and a person waits for it.
    /// </summary>
    public bool Await(Func<Report, bool> shows, float seconds, out Report report, int frames = 0)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        var last = _seenFrame + frames;
        do
        {
            report = Next();
            if (shows(report))
                return true;
        } while (DateTime.UtcNow < until || report.Frame < last);
        return false;
    }

    /// <summary>Kept in numbered order, so that the folder reads as the session went.</summary>
    public void Photograph(string what)
    {
        var name = string.Concat(what.Select(c => char.IsLetterOrDigit(c) ? c : '-'));
        hands.Photograph(Path.Combine(shotsFolder, $"{++_shots:0000}-{name}.jpg"));
    }

    private Report? TryRead()
    {
        try
        {
            return File.Exists(reportFile) ? Report.Parse(File.ReadAllText(reportFile)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
