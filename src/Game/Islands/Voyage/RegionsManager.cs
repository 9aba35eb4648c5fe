namespace Driftwake.Islands.Voyage;

public sealed class RegionsManager(AnchorsTrip routes, JourneyManager journey, IslandsSystem system)
{
    /// <summary>The closed regions that lie one leg from an open one.</summary>
    public List<int> GetAvailableForDiscover()
    {
        var open = journey.GetOpenRegions();
        return
        [
            .. routes
                .GetNextAnchors(open.SelectMany(system.GetAnchorsFromRegion))
                .Select(system.GetRegion)
                .Except(open),
        ];
    }

    /// <summary>A region has the number of its anchor.</summary>
    public List<int> GetCloseRegions() => [.. GetAllAnchors().Except(journey.GetOpenRegions())];

    public List<int> GetAllAnchors() => [.. system.Islands.Select(row => row.Anchor).Distinct()];
}
