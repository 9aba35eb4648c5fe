namespace Driftwake.Islands.Voyage;

/// <param name="Time">Seconds, either way.</param>
public sealed record AnchorsTripModel(int Anchor, int To, int Time);

/// <summary>The legs between anchors. They form a tree, which grows from lower numbers to higher ones.</summary>
[Table("islands/routes")]
public sealed class AnchorsTrip : DownloadableAsset
{
    public List<AnchorsTripModel> Anchors = [];

    /// <summary>The way back, then every way on.</summary>
    public List<AnchorsTripModel> GetNextTrips(int anchor) =>
        [
            .. Anchors
                .Where(leg => leg.To == anchor)
                .Take(1)
                .Select(leg => leg with { Anchor = leg.To, To = leg.Anchor }),
            .. Anchors.Where(leg => leg.Anchor == anchor),
        ];

    public List<int> GetNextAnchors(int anchor) => GetNextTrips(anchor).ConvertAll(leg => leg.To);

    public List<int> GetNextAnchors(IEnumerable<int> anchors) => [.. anchors.SelectMany(GetNextAnchors).Distinct()];

    /// <summary>The first route found, with both its ends; null when there is none.</summary>
    public List<int>? GetTrace(int from, int to, List<int>? visited = null)
    {
        var next = GetNextAnchors(from);
        (visited ??= []).Add(from);
        if (next.Contains(to))
            return [from, to];
        foreach (var anchor in next)
            if (!visited.Contains(anchor) && GetTrace(anchor, to, visited) is { } rest)
                return [from, .. rest];
        return null;
    }

    public List<int> GetTime(List<int> trace) =>
        [.. trace.Zip(trace.Skip(1), (from, to) => GetNextTrips(from).First(leg => leg.To == to).Time)];

    public int GetTime(int from, int to) => GetTime(GetTrace(from, to) ?? []).Sum();

    /// <summary>Where a trip is after so many seconds. It never goes past its end.</summary>
    public TripModel GetProgress(int from, int to, float elapsed)
    {
        var trace = GetTrace(from, to) ?? [to];
        foreach (var (leg, seconds) in GetTime(trace).Index())
            if ((elapsed -= seconds) <= 0)
                return new(trace[leg], trace[leg + 1], 1 + elapsed / seconds);
        return new(trace[Math.Max(0, trace.Count - 2)], to, 1);
    }

    public void Test()
    {
        for (var anchor = 1; anchor <= Anchors[^1].To; anchor++)
            Log.Info(
                $"{anchor}: next {string.Join(", ", GetNextAnchors(anchor))}; "
                    + $"from 1 by {string.Join(", ", GetTrace(1, anchor) ?? [])} in {GetTime(1, anchor)} s"
            );
    }

    public override void Clear() => Anchors.Clear();
}
