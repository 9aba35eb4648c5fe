using Engine.Meshes;

namespace Driftwake.Art.Building;

public static class FestiveModels
{
    /// <summary>The part of the <see cref="Garland"/> that glows: its lamps, and nothing of the cord.</summary>
    public const string Lamps = "Lamps";

    /// <summary>Metres along z from one lamp to the next.</summary>
    public const float LampSpacing = 1 / 6f;

    /// <summary>
    /// A string of lamps that hangs from its origin along one edge of a cell, on both sides of a wall. The cord is lit
    /// as the world is; the lamps are a part of their own, <see cref="Lamps"/>, which shines whatever the light.
    /// </summary>
    public static readonly Model Garland = Model.Rigged(root =>
    {
        Color[] colors = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Gold, Palette.Red];
        var lamps = root.Add(Lamps);
        lamps.Material = Material.Unlit;
        foreach (var (cord, bulbs) in root.Pen.Mirrored().Zip(lamps.Pen.Mirrored()))
        {
            // Seven points a metre apart at the ends put the lamps one spacing apart.
            var line = Paths.Bow(new(0.09f, 0, -0.5f), new(0.09f, 0, 0.5f), Vector3.Down * 0.16f);
            cord.Tube(line, 0.012f, Palette.DarkLeaf, sides: 3);
            foreach (var (point, color) in line[1..^1].Zip(colors))
                bulbs.At(point + Vector3.Down * 0.04f).Ball(0.04f, color, detail: 0);
        }
    });
}
