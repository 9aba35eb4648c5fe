namespace Person;

/// <summary>What held and what did not, each time it was tried; a failure is told at once, with what was seen.</summary>
public sealed class Verdicts
{
    private readonly SortedDictionary<string, (int Passed, int Failed)> _tally = new(StringComparer.Ordinal);

    public int Passed => _tally.Values.Sum(count => count.Passed);
    public int Failed => _tally.Values.Sum(count => count.Failed);

    public bool Judge(string what, bool holds, string detail = "")
    {
        var (passed, failed) = _tally.GetValueOrDefault(what);
        _tally[what] = holds ? (passed + 1, failed) : (passed, failed + 1);
        if (!holds)
            Console.WriteLine($"FAILED: {what}{(detail == "" ? "" : ": " + detail)}");
        return holds;
    }

    public void Summarise()
    {
        foreach (var (what, (passed, failed)) in _tally)
            Console.WriteLine($"  {(failed == 0 ? "ok  " : "FAIL")} {what} ({passed} passed, {failed} failed)");
        Console.WriteLine($"{Passed} passed, {Failed} failed");
    }
}
