namespace Driver.Raft;

/// <summary>A raft as large as a long game makes one: the sample house among rows of huts of every material.</summary>
public static class SampleTown
{
    private const int HutsInRow = 6;
    private const int Plot = 4;
    private const float Eaves = 2;

    private static readonly (string Deck, string Wall, string Roof, string Furniture)[] Styles =
    [
        ("WoodenFoundation", "WoodenWall", "WoodenRoof", "Table"),
        ("ThatchFoundation", "ThatchWall", "ThatchRoof", "PottedPalm"),
        ("MetalFoundation", "WoodenWindow", "WoodenFloor", "Stool"),
    ];

    /// <summary>The stations that stand on one cell, one to a hut's front corner in turn.</summary>
    private static readonly string[] Stations =
    [
        "FishNet",
        "RainCatcher",
        "Bonfire",
        "Purifier",
        "Planter",
        "Furnace",
        "FoodStorage",
        "WaterStorage",
        "Canopy",
        "ChestNormal",
    ];

    /// <summary>The stations above that a raft has one of: a player cannot build them twice, and the save check refuses two.</summary>
    private static readonly string[] OneToARaft = ["FoodStorage", "WaterStorage", "Canopy"];

    /// <summary>The hut's station: the list in turn, each one-to-a-raft station only the first time round.</summary>
    private static string? StationOf(int hut) =>
        Stations[hut % Stations.Length] is var station
        && (hut < Stations.Length || Array.IndexOf(OneToARaft, station) < 0)
            ? station
            : null;

    extension(Play game)
    {
        /// <summary>Adds huts toward +z until the raft has at least so many pieces, the first huts with a station each.</summary>
        public Play WithTown(int pieces, int stations = 0)
        {
            game.WithHouse();
            for (var hut = 0; game.Builder.GetConstructions().Count < pieces || hut < stations; hut++)
                game.WithHut(
                    hut % HutsInRow * Plot - 10,
                    hut / HutsInRow * Plot + 6,
                    style: hut % Styles.Length,
                    station: hut < stations ? StationOf(hut) : null
                );
            return game.Step();
        }

        private void WithHut(int x, int z, int style, string? station)
        {
            var (deck, wall, roof, furniture) = Styles[style];
            game.Cover(deck, x, z, x + Plot - 1, z + Plot - 1);
            for (var i = 1; i <= 2; i++)
                game.Place(wall, x + 0.5f, z + i).Place(wall, x + 2.5f, z + i).Place(wall, x + i, z + 2.5f);
            game.Cover(roof, x + 1, z + 1, x + 2, z + 2, Eaves).Place(furniture, x + 1, z + 1);
            if (station is not null)
                game.Place(station, x + Plot - 1, z + Plot - 1);
        }
    }
}
