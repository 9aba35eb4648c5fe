/*
 * Holds one AvailablePlaces record in memory and writes it back to the store after each change
 * made through its methods. Arriving at an anchor uncovers its neighbours and islands, opening a
 * region uncovers anchors and further regions, and a started quest opens its islands. The record's
 * Add methods skip places already known, so a step can be repeated without losing visit counts.
 */
using Brimora.Persistence;
using Driftwake.Shell.Save;

namespace Driftwake.Islands.Voyage;

/// <summary>Keeps the known places, and adds to them as the player gets about.</summary>
public sealed class AvailablePlacesManager(
    IDataService store,
    IslandsSystem system,
    AnchorsTrip routes,
    Lazy<IslandsGenerator> islands
)
{
    private const int Home = 1;

    private AvailablePlaces? _places;

    public AvailablePlaces Places => _places ??= store.GetObject<AvailablePlaces>(Key) ?? FirstPlaces();

    private static string Key => SettingsPrefs.GetKey(nameof(AvailablePlacesManager));

    public void Load()
    {
        // Drops the cached record, so that the next read of Places comes from the store.
        _places = null;
        if (!store.Has(Key))
            Clear();
        Log.Info($"[{nameof(AvailablePlacesManager)}] Load {Places}");
    }

    public void Save()
    {
        Log.Info($"[{nameof(AvailablePlacesManager)}] Save {Places}\n");
        store.SetObject(Key, Places);
    }

    public void Clear()
    {
        _places = FirstPlaces();
        Save();
    }

    public bool IslandIsOpen(Index island) => Places.IslandIsOpen(island);

    public void VisitIsland(Index island)
    {
        Places.VisitIsland(island);
        Save();
    }

    public void VisitAnchor(int anchor)
    {
        // Must run before the visit is counted below, since it is the count of 0 that marks a
        // first arrival.
        if (Places.GetAnchor(anchor) is { VisitCount: 0 })
            foreach (var neighbour in routes.GetNextAnchors(anchor))
                Places.AddAnchor(new(neighbour, open: true, 0));
        Places.VisitAnchor(anchor, system.GetRegion(anchor));
        Places.AddIslands(system.GetIslandsFromAnchor(anchor));
        Save();
    }

    /// <summary>Those of its anchors that touch a known one can be sailed to, and the regions beyond become known.</summary>
    public void OpenRegion(int region)
    {
        Places.SetRegionOpen(region);
        foreach (var anchor in system.GetAnchorsFromRegion(region))
        foreach (var neighbour in routes.GetNextAnchors(anchor))
        {
            // When anchor 1 is known and a leg joins it to anchor 2, opening the region of 2 makes
            // 2 known as well.
            if (Places.GetAnchor(neighbour) is not null)
                Places.AddAnchor(new(anchor, open: true, 0));
            Places.AddRegion(new(system.GetRegion(neighbour), open: false, 0));
        }
        Save();
    }

    public void TryOpenIsland(string quest)
    {
        foreach (var row in system.GetModelsIsland(quest))
        {
            Places.SetIslandOpen(row.Island);
            Save();
            islands.Value.UpdateMarker(row.Island);
        }
    }

    public override string ToString() => $"{Places}";

    private void Construct(TutorialQuestStart questStart) => questStart.Listen(TryOpenIsland);

    private AvailablePlaces FirstPlaces()
    {
        var places = new AvailablePlaces(system.GetIslandsFromAnchor(Home));
        // Home counts as visited already, so VisitAnchor does not take its first-arrival step
        // there.
        places.AddAnchor(new(Home, open: true, 1));
        places.AddRegion(new(Home, open: true, 1));
        places.AddRegion(new(Home + 1, open: false, 0));
        return places;
    }
}
