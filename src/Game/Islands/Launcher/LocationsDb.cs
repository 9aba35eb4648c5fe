namespace Driftwake.Islands.Launcher;

/// <summary>The places of the menu's map, and the pin that marks one.</summary>
public static class LocationsDb
{
    public static readonly Template<LocationView>[] Locations =
    [
        Of<HouseLocationView>(),
        Of<IslandsLocationView>(),
        Of<TempleLocationView>(),
        Of<BoatLocationView>(),
        Of<RaftLocationView>(),
    ];

    /// <summary>A place's pin on the map.</summary>
    public static readonly Template<MarkerView> MarkerPrefab = new(nameof(MarkerView), () =>
        View.Create<MarkerView>().Root
    );

    private static Template<LocationView> Of<T>()
        where T : LocationView, new() => new(typeof(T).Name, () => View.Create<T>().Root);
}
