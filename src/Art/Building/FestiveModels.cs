using Engine.Meshes;

namespace Driftwake.Art.Building;

public static class FestiveModels
{
    /// <summary>A string of lamps that hangs from its origin along one edge of a cell, on both sides of a wall.</summary>
    public static readonly Model Garland = new(m =>
    {
        Color[] lamps = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Gold, Palette.Red];
        foreach (var side in m.Mirrored())
        {
            var cord = Paths.Bow(new(0.09f, 0, -0.5f), new(0.09f, 0, 0.5f), Vector3.Down * 0.16f);
            side.Tube(cord, 0.012f, Palette.DarkLeaf, sides: 3);
            foreach (var (point, color) in cord[1..^1].Zip(lamps))
                side.At(point + Vector3.Down * 0.04f).Ball(0.04f, color, detail: 0);
        }
    });
}
