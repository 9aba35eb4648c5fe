namespace Driftwake.Islands.Launcher;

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

    private static Template<LocationView> Of<T>()
        where T : LocationView, new() => new(typeof(T).Name, () => View.Create<T>().Root);
}
