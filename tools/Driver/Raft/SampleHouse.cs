/*
 * Furnishes a fixed house by chaining Place and Cover calls that put pieces at world coordinates.
 * WithHouse runs the ground floor, the upper floor and the yard in turn, then steps the game once
 * for all of them. Whole x and z name a cell, while a half in either names the edge between two
 * cells, where walls, doors and fences stand.
 */
namespace Driver.Raft;

/// <summary>A furnished house of two storeys beside the starting raft, with its door at (2.5, 1) and a ladder at (5, 1).</summary>
public static class SampleHouse
{
    private const float Upstairs = 2;
    private const float Eaves = 4;

    extension(Play game)
    {
        public Play WithHouse() => game.WithGroundFloor().WithUpperFloor().WithYard().Step();

        private Play WithGroundFloor()
        {
            game.Cover("WoodenFoundation", 3, 0, 5, 2).Place("WoodenDoor", 2.5f, 1);
            game.Place("WoodenWindow", 2.5f, 0, angle: 180, level: 2).Place("WoodenWall", 2.5f, 2, level: 2);
            // The side at x = 5.5 is solid, but the two sides across z get a window in the middle,
            // at x = 4, when i is 1. Their half in z makes Place add 90 degrees.
            for (var i = 0; i < 3; i++)
                game.Place("WoodenWall", 5.5f, i, level: 3)
                    .Place(i == 1 ? "WoodenWindow" : "WoodenWall", 3 + i, -0.5f, level: 2)
                    .Place(i == 1 ? "WoodenWindow" : "WoodenWall", 3 + i, 2.5f);
            return game.Place("WoodenPillar", 3, 0)
                .Place("Ladder", 5, 1)
                .Place("Table", 4, 2)
                .Place("Stool", 3, 2)
                .Place("SharkTrophy", 5, 0, angle: 270)
                .Place("Lantern", 5, 2, angle: 270);
        }

        private Play WithUpperFloor()
        {
            // Cell (5, 1) gets no floor, to leave an opening above the ladder; one Cover as far as
            // x = 5 would close it.
            game.Cover("WoodenFloor", 3, 0, 4, 2, Upstairs)
                .Place("WoodenFloor", 5, 0, Upstairs)
                .Place("WoodenFloor", 5, 2, Upstairs);
            // The partition at x = 3.5 splits off the cells at x = 3 as a fenced balcony, entered
            // by the door at z = 2.
            for (var z = 0; z < 3; z++)
                game.Place("WoodenFence", 2.5f, z, Upstairs)
                    .Place(
                        z == 2 ? "WoodenDoor"
                            : z == 1 ? "WoodenWindow"
                            : "WoodenWall",
                        3.5f,
                        z,
                        Upstairs
                    )
                    .Place("WoodenWall", 5.5f, z, Upstairs);
            foreach (var z in (float[])[-0.5f, 2.5f])
                game.Place("WoodenFence", 3, z, Upstairs)
                    .Place("WoodenWindow", 4, z, Upstairs)
                    .Place("WoodenWall", 5, z, Upstairs);
            // The roof starts at x = 4, so the balcony stays open to the sky.
            return game.Cover("WoodenRoof", 4, 0, 5, 2, Eaves, level: 2)
                .Place("Hammock", 4, 0, Upstairs)
                .Place("PottedPalm", 3, 0, Upstairs);
        }

        private Play WithYard()
        {
            // Cover passes over cells that already have a foundation. The yard ends at z = 5
            // because SampleTown starts its huts at z = 6.
            game.Cover("WoodenFoundation", -2, -2, 2, 3)
                .Cover("WoodenFoundation", 3, -2, 4, -1, level: 2)
                .Cover("MetalFoundation", 5, -2, 6, -1)
                .Cover("ThatchFoundation", -2, 4, 3, 5);
            for (var i = 0; i < 3; i++)
                game.Place("ThatchWall", i - 1, 5.5f)
                    .Place("RopeFence", -2.5f, i + 3)
                    .Place("MetalFence", 4 + i, -2.5f)
                    .Place("WoodenBarricade", -2.5f, i);
            game.Place("ThatchWall", 1.5f, 5)
                .Place("WoodenPillar", -1, 4)
                .Place("ThatchWall", 1.5f, 4)
                .Cover("ThatchRoof", -1, 4, 1, 5, Upstairs)
                .Place("Hammock", 0, 5);
            return game.Place("Boat", 1, -3, angle: 180)
                .Place("Flagpole", 6, -1)
                .Place("Torchlight", 2, -1)
                .Place("Torchlight", 2, 3)
                .Place("Noiser", 3, 5)
                .Place("PottedPalm", 3, -1)
                .Place("ChristmasFence1", 3, -2.5f);
        }
    }
}
