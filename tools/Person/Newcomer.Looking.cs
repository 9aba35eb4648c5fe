using System.Numerics;

namespace Person;

// Looking round is a drag with the right button held, judged by where the view ends up, as a person judges it.
public sealed partial class Newcomer
{
    private const int MiddleX = 640;
    private const int MiddleY = 360;

    /// <summary>The height of the eye above the place that the report gives for the body.</summary>
    private const float EyeHeight = 0.75f;
    private const float CloseEnoughDegrees = 4;
    private const int MostDrags = 5;
    private const int LongestDrag = 400;

    /// <summary>Degrees from the middle of the view within which a thing counts as faced.</summary>
    private const float Facing = 6;

    /// <summary>Seconds of a step forward while walking up to a thing, and of a stride while it is still far off.</summary>
    private const float Stride = 0.4f;
    private const float LongStride = 1.2f;
    private const float FarOff = 8;

    /// <summary>Degrees that one pixel of a drag turns the view, learnt from the drags made, with their sign.</summary>
    private float _yawPerPixel = 0.13f;
    private float _pitchPerPixel = 0.13f;

    /// <summary>Turns the view by so many degrees to the right and downwards, in one drag.</summary>
    private Report Turn(float right, float down)
    {
        var before = eyes.Next();
        var dx = Pixels(right / _yawPerPixel);
        var dy = Pixels(down / _pitchPerPixel);
        hands.Drag(MiddleX - dx / 2, MiddleY - dy / 2, dx, dy);
        var after = eyes.After(0.15f);
        Learn(ref _yawPerPixel, Degrees(after.Yaw - before.Yaw), dx);
        Learn(ref _pitchPerPixel, Degrees(after.Pitch - before.Pitch), dy);
        return after;
    }

    /// <summary>Drags the view round until the place is in the middle of it.</summary>
    private Report LookAt(Vector3 place)
    {
        var report = eyes.Next();
        for (var i = 0; i < MostDrags; i++)
        {
            var way = place - (report.Body + Vector3.UnitY * EyeHeight);
            var flat = MathF.Sqrt(way.X * way.X + way.Z * way.Z);
            var yaw = MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;
            var pitch = -MathF.Atan2(way.Y, flat) * 180 / MathF.PI;
            var (right, down) = (Degrees(yaw - report.Yaw), Degrees(pitch - report.Pitch));
            if (MathF.Abs(right) < CloseEnoughDegrees && MathF.Abs(down) < CloseEnoughDegrees)
                break;
            report = Turn(right, down);
        }
        return report;
    }

    /// <summary>Degrees down that bring the view level: the report gives the head's angle as it stands, up to 360.</summary>
    private static float Levelling(Report report) => -Degrees(report.Pitch);

    /// <summary>Metres to the thing before the last stride towards it; none after a turn.</summary>
    private float _strodeFrom = float.MaxValue;

    /// <summary>
    /// One move towards something seen, and whether it is faced and at hand already. Walking up, the view stays level,
    /// so that the stride goes along the sand; at hand, the blow goes where the view points, so the view goes down
    /// onto the thing's middle.
    /// </summary>
    private bool IsFacedAtHand(Report report, Seen thing, bool atHand, string walk)
    {
        var (right, down) = (Across(thing.X), atHand ? Below(thing.Y) : Levelling(report));
        if (MathF.Abs(right) > Facing || MathF.Abs(down) > Facing)
        {
            Turn(right, down);
            _strodeFrom = float.MaxValue;
        }
        else if (!atHand)
        {
            _strodeFrom = thing.Distance;
            hands.Key("w", thing.Distance > FarOff ? LongStride : Stride);
            eyes.Photograph($"{++_move:000}-{walk}");
        }
        return atHand && MathF.Abs(right) <= Facing && MathF.Abs(down) <= Facing;
    }

    private static void Learn(ref float perPixel, float turned, int pixels)
    {
        // A short drag, or one that a window swallowed, says little.
        if (Math.Abs(pixels) < 40 || MathF.Abs(turned) < 2)
            return;
        perPixel = Math.Clamp(turned / pixels, -1, 1);
    }

    private static int Pixels(float pixels) => (int)Math.Clamp(pixels, -LongestDrag, LongestDrag);

    /// <summary>An angle between -180 and 180.</summary>
    private static float Degrees(float angle) => ((angle % 360) + 540) % 360 - 180;
}
