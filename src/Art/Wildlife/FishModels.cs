/*
 * Builds a small fish in two parts, a body and a tail that turns on its own joint, both painted by
 * the direction their faces point: dark above, pale below, steel between.
 */
namespace Driftwake.Art.Wildlife;

public static class FishModels
{
    /// <summary>Centred on its origin, with a "Tail" that swings about y.</summary>
    public static readonly Model Sardine = Model.Rigged(root =>
    {
        var back = Color.Lerp(Palette.Blue, Palette.Teal, 0.4f);
        var scales = Palette
            .Steel.Where(f => f.Normal.Y > 0.3f, back)
            .Where(f => f.Normal.Y < -0.5f, Palette.Spray)
            .Mottled(0.04f);

        root.Pen.Loft(
            [
                new(-0.08f, 0.04f, 0.085f),
                new(0.02f, 0.06f, 0.12f),
                new(0.11f, 0.056f, 0.11f),
                new(0.18f, 0.038f, 0.07f),
                new(0.22f, 0.012f, 0.02f),
            ],
            scales,
            sides: 10
        );
        root.Pen.Fin([(0.08f, 0.05f), (0.02f, 0.105f), (0, 0.075f), (-0.05f, 0.04f)], 0.006f, back.Shade(0.8f));
        foreach (var side in root.Pen.Mirrored())
        {
            side.At(0.017f, 0.006f, 0.165f).Turned(yaw: 75).Eye(0.014f);
            side.At(0.028f, -0.015f, 0.11f)
                .Turned(yaw: -25)
                .Fin([(0, 0.008f), (-0.06f, 0), (-0.04f, -0.03f), (0, -0.008f)], 0.004f, back);
        }

        // The joint sits inside the body's end. At z = -0.08 the tail has the same 0.04 by 0.085
        // section as the body, and it reaches 0.03 further in, so no gap opens when it swings.
        var tail = root.Add("Tail", new(0, 0, -0.07f)).Pen;
        tail.Loft(
            [new(-0.1f, 0.012f, 0.028f), new(-0.01f, 0.04f, 0.085f), new(0.02f, 0.02f, 0.07f)],
            scales,
            sides: 10
        );
        tail.Fin(
            [(-0.08f, 0.012f), (-0.18f, 0.07f), (-0.14f, 0), (-0.18f, -0.07f), (-0.08f, -0.012f)],
            0.006f,
            back.Shade(0.8f)
        );
    });
}
