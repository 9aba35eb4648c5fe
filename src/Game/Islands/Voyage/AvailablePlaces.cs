namespace Driftwake.Islands.Voyage;

/// <summary>The places that the player knows of, in the order in which they became known. None is ever forgotten.</summary>
public sealed class AvailablePlaces(List<PlaceIndex> islands)
{
    [Saved]
    private readonly List<PlaceIndex> _islands = islands;

    [Saved]
    private readonly List<PlaceInt> _anchors = [];

    [Saved]
    private readonly List<PlaceInt> _regions = [];

    /// <summary>What a saved record is read into: without it, one that lacks a list would leave it null.</summary>
    public AvailablePlaces()
        : this([]) { }

    public PlaceIndex? GetIsland(Index index) => _islands.Find(place => place.Uid == index);

    public PlaceInt? GetAnchor(int anchor) => _anchors.Find(place => place.Uid == anchor);

    public PlaceInt? GetRegion(int region) => _regions.Find(place => place.Uid == region);

    public bool IslandIsOpen(Index index) => GetIsland(index) is { Open: true };

    public List<int> GetOpenRegions() => UidsOf(_regions, place => place.Open);

    public List<int> GetAvailableAnchors() => UidsOf(_anchors, place => place.Open);

    public List<int> GetVisitedAnchors() => UidsOf(_anchors, place => place is { Open: true, VisitCount: > 0 });

    public bool VisitIsland(Index index) => GetIsland(index)?.Visit() == true;

    /// <summary>Whether both were open. Each counts its visit whatever the other does.</summary>
    public bool VisitAnchor(int anchor, int region) =>
        GetAnchor(anchor)?.Visit() == true & GetRegion(region)?.Visit() == true;

    public void AddIsland(PlaceIndex island) => AddNew(_islands, island, GetIsland(island.Uid));

    public void AddIslands(List<PlaceIndex> places) => places.ForEach(AddIsland);

    public void AddAnchor(PlaceInt anchor) => AddNew(_anchors, anchor, GetAnchor(anchor.Uid));

    public void AddRegion(PlaceInt region) => AddNew(_regions, region, GetRegion(region.Uid));

    public void SetIslandOpen(Index index)
    {
        AddIsland(new(index, open: true, 0));
        GetIsland(index)!.Unlock();
    }

    public void SetRegionOpen(int region) => GetRegion(region)?.Unlock();

    public override string ToString() =>
        $"\n\tIslands: {string.Concat(_islands)}\n\tAnchors: {string.Concat(_anchors)}\n\tRegions: {string.Concat(_regions)}";

    private static List<int> UidsOf(List<PlaceInt> places, Predicate<PlaceInt> counts) =>
        places.FindAll(counts).ConvertAll(place => place.Uid);

    private static void AddNew<T>(List<T> places, T place, T? known)
    {
        if (known is null)
            places.Add(place);
    }
}
