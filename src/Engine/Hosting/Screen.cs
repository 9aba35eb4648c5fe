namespace Engine.Hosting;

/// <summary>The drawable area in real pixels. The window or the driver keeps it up to date.</summary>
public static class Screen
{
    public static Vector2 Size
    {
        get => Host.Current.ScreenSize;
        set => Host.Current.ScreenSize = Vector2.Max(value, Vector2.One);
    }

    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;
    public static Vector2 Center => Size / 2;
}
