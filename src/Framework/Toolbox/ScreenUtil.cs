using Engine.Rendering;

namespace Brimora.Toolbox;

/// <summary>The screen's corner in the world of a flat game, once a camera has been measured.</summary>
public static class ScreenUtil
{
    private static readonly PerRun<Rect?> Measured = new();

    public static bool IsInit => Measured.Value is not null;
    public static Rect Screen => Measured.Value ?? default;
    public static float X => Screen.Min.X;
    public static float Y => Screen.Min.Y;
    public static float Width => Screen.Width;
    public static float Height => Screen.Height;

    public static void Init(Camera camera)
    {
        var corner = MathUtils.WorldPoint(new(0, 0, 1), camera);
        Measured.Value = new(corner.XY, corner.XY + Vector2.Abs(MathUtils.WorldPoint(corner, camera).XY));
    }
}
