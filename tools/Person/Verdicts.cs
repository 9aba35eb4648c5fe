namespace Person;

/// <summary>What held and what did not, each time it was tried; a failure is told at once, with what was seen.</summary>
public sealed class Verdicts
{
    private readonly SortedDictionary<string, (int Passed, int Failed)> _tally = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _oneMissIn = new(StringComparer.Ordinal);

    public int Passed => _tally.Values.Sum(count => count.Passed);
    public int Failed => _tally.Values.Sum(count => count.Failed);

    /// <summary>The verdicts that did not hold, beyond the misses that some allow.</summary>
    public int Failing => _tally.Count(entry => !Holds(entry.Key, entry.Value));

    /// <summary>
    /// Lets a verdict tried many times hold with one miss in so many tries: a person's click on a thing that drifts
    /// and rocks now and then lands beside it. Each miss is still told at once, with what was seen.
    /// </summary>
    public void AllowOneMissIn(string what, int tries) => _oneMissIn[what] = tries;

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
            Console.WriteLine(
                $"  {(Holds(what, (passed, failed)) ? "ok  " : "FAIL")} {what} ({passed} passed, {failed} failed{Allowance(what)})"
            );
        Console.WriteLine($"{Passed} passed, {Failed} failed; {Failing} not holding");
    }

    private bool Holds(string what, (int Passed, int Failed) count) =>
        count.Failed == 0
        || _oneMissIn.TryGetValue(what, out var tries) && count.Failed * tries <= count.Passed + count.Failed;

    private string Allowance(string what) =>
        _oneMissIn.TryGetValue(what, out var tries) ? $"; one miss in {tries} allowed" : "";
}
