/*
 * Draws the lottery chest from the ground up, first the box and its trim and then the wheel on its
 * stand. The wheel's height is worked out from the chest's height and the wheel's radius, and its
 * struts and pointer are placed from the hub, so they follow when either constant changes.
 */
namespace Driftwake.Art.Building;

public static class LotteryModels
{
    /// <summary>A painted chest with a wheel of fortune on its lid. The wheel reads from both sides.</summary>
    public static readonly Model Box = new(m =>
    {
        const float height = 0.36f;
        const float radius = 0.21f;

        m.At(0, height / 2, 0).Box(new(0.56f, height, 0.42f), Palette.Teal.Shade(0.8f), bevel: 0.01f);
        // The quarter turn swaps the sides, so the lid is 0.61 by 0.47 and overhangs the box by
        // 2.5 cm all round.
        m.At(0, height + 0.015f, 0).Turned(yaw: 90).Planking(0.47f, 0.61f, 3, 0.05f, Palette.RedWood);
        foreach (var corner in m.Corners())
        {
            corner.Block(new(0.23f, 0, 0.16f), new(0.295f, height, 0.225f), Palette.Gold, bevel: 0.008f);
            corner.At(0.25f, height + 0.04f, 0.18f).Nail(0.018f, Palette.Gold);
        }
        foreach (var face in m.MirroredZ())
        {
            foreach (var board in face.Row(3, new(0, 0.065f, 0.21f), new(0, 0.295f, 0.21f)))
                board.Plank(new(-0.23f, 0, 0), new(0.23f, 0, 0), 0.11f, 0.02f, Palette.Teal, Vector3.Forward);
            face.At(0, 0.19f, 0.225f).Extrude(Outlines.Star(0.11f), 0.025f, Palette.Gold, bevel: 0.008f);
        }

        // At 0.65, which leaves about 1 cm between the wheel's rim and the lid.
        var hub = m.At(0, height + radius + 0.08f, 0);
        // The pitch stands the disc upright, and the shift of half its 4 cm thickness centres it
        // on the hub. Twelve sides in four colours repeat the pattern three times.
        var wheel = hub.Turned(pitch: 90).At(0, -0.02f, 0);
        var sectors = Paint.Columns(Palette.Red, Palette.Bone, Palette.Blue, Palette.Yellow);
        wheel.Lathe([(0, 0), (radius, 0), (radius, 0.04f), (0, 0.04f)], sectors, sides: 12);
        wheel.At(0, 0.02f, 0).Ring(radius, 0.028f, Palette.DarkWood, sides: 12, wireSides: 4);
        hub.Rod(new(0, 0, -0.07f), new(0, 0, 0.07f), 0.032f, Palette.Gold);
        foreach (var side in hub.MirroredZ())
            side.Rod(new(0, -radius - 0.06f, 0.11f), new(0, 0, 0.05f), 0.018f, Palette.DarkWood, sides: 4);
        // The pointer's tip reaches 5 cm inside the rim. It is thicker than the wheel, so it shows
        // on both faces.
        hub.At(0, radius, 0)
            .Extrude([(-0.045f, 0.07f), (0.045f, 0.07f), (0, -0.05f)], 0.075f, Palette.Gold, bevel: 0.008f);
    });
}
