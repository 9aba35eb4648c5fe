namespace Driftwake.Art.Wildlife;

public static class DolphinModels
{
    private static readonly Color Back = Color.Hex(0x5b6f82);
    private static readonly Color Belly = Color.Hex(0xd9e2e6);

    /// <summary>Two metres and a bit, nose to the front, centred on its middle.</summary>
    public static readonly Model Dolphin = new(m =>
    {
        var skin = Back.Where(face => face.Normal.Y < -0.25f, Belly).Mottled(0.02f);
        m.Loft(
            [
                new(-1.05f, 0.05f, 0.06f),
                new(-0.8f, 0.16f, 0.2f),
                new(-0.3f, 0.36f, 0.42f),
                new(0.2f, 0.44f, 0.48f),
                new(0.6f, 0.34f, 0.36f, Y: -0.02f),
                new(0.78f, 0.16f, 0.14f, Y: -0.06f),
                new(1.02f, 0.07f, 0.06f, Y: -0.08f),
            ],
            skin,
            sides: 12
        );
        m.Fin([(0.1f, 0.2f), (-0.12f, 0.5f), (-0.3f, 0.56f), (-0.22f, 0.2f)], 0.05f, Back.Shade(0.85f));
        m.At(0, 0, -0.98f)
            .Turned(roll: 90)
            .Fin(
                [(0.06f, 0), (-0.24f, 0.36f), (-0.3f, 0.3f), (-0.16f, 0), (-0.3f, -0.3f), (-0.24f, -0.36f)],
                0.05f,
                Back
            );
        // Seen two metres down through the ripples, a shape and its fins are all there is to it.
        foreach (var side in m.Mirrored())
            side.At(0.2f, -0.12f, 0.3f).Turned(roll: -120).Fin([(0.1f, 0), (-0.06f, 0.26f), (-0.12f, 0)], 0.03f, Back);
    });
}
