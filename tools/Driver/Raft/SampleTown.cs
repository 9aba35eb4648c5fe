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

    extension(Play game)
    {
        /// <summary>Adds huts toward +z until the raft has at least so many pieces.</summary>
        public Play WithTown(int pieces)
        {
            game.WithHouse();
            for (var hut = 0; game.Builder.GetConstructions().Count < pieces; hut++)
                game.WithHut(hut % HutsInRow * Plot - 10, hut / HutsInRow * Plot + 6, style: hut % Styles.Length);
            return game.Step();
        }

        private void WithHut(int x, int z, int style)
        {
            var (deck, wall, roof, furniture) = Styles[style];
            game.Cover(deck, x, z, x + Plot - 1, z + Plot - 1);
            for (var i = 1; i <= 2; i++)
                game.Place(wall, x + 0.5f, z + i).Place(wall, x + 2.5f, z + i).Place(wall, x + i, z + 2.5f);
            game.Cover(roof, x + 1, z + 1, x + 2, z + 2, Eaves).Place(furniture, x + 1, z + 1);
        }
    }
}
