/*
 * Passes the map's questions and orders on and keeps no state of its own. The regions still to be
 * opened come from RegionsManager, and the rest, from open places to trips and visits, goes
 * through JourneyManager.
 */
namespace Driftwake.Islands.Voyage;

/// <summary>What the sea map's window and the radar may ask and do.</summary>
public sealed class GlobalMapManager(JourneyManager journey, RegionsManager regions)
{
    public int[] GetAvailableToDiscoverRegions() => [.. regions.GetAvailableForDiscover()];

    public List<int> GetOpenRegion() => journey.GetOpenRegions();

    public List<int> GetCloseRegion() => regions.GetCloseRegions();

    public List<int> GetAvailableAnchors() => journey.GetAvailableAnchors();

    public List<int> GetVisitedAnchors() => journey.GetVisitedAnchors();

    public void SetRegionOpen(int region) => journey.SetRegionOpen(region);

    public void MoveToAnchor(int anchor) => journey.MoveToAnchor(anchor);

    public TripModel GetCurrentAnchor() => journey.GetCurrentAnchor();

    public int GetAnchorTripTime(int to) => journey.GetAnchorTripTime(to);

    public void TryVisitIsland(Index island) => journey.TryVisitIsland(island);

    public bool IsIslandAvailable(Index island) => journey.IsIslandAvailable(island);

    /// <summary>
    /// An island that is not known yet gives null, which does not match, so it counts as not
    /// visited.
    /// </summary>
    public bool IsIslandVisited(Index island) => journey.GetAvailableIsland(island) is { VisitCount: > 0 };

    public Position GetPlayerState() => journey.GetPlayerPosition();
}
