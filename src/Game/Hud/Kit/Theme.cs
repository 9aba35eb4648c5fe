namespace Driftwake.Hud.Kit;

/// <summary>
/// The parts that every screen is laid out from. A <c>key</c> is a text key, and the label follows the language; a
/// label made without one is filled by its view. Parts that a view changes later come back through <c>out</c>.
/// </summary>
public static partial class Theme
{
    // The grid.
    public const float Tight = 4;
    public const float Gap = 8;
    public const float Wide = 16;
    public const float Loose = 24;

    public const float SmallIcon = 24;
    public const float MediumIcon = 40;
    public const float LargeIcon = 64;
    public const float HugeIcon = 112;

    public const float Corner = 12;
    public const float WindowCorner = 16;

    public static readonly Color Teal = Color.Hex(0x10262f);
    public static readonly Color Sand = Color.Hex(0xf3e2b8);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Muted = Color.Hex(0xa9bfc2);

    /// <summary>For text on gold and other light fills.</summary>
    public static readonly Color Ink = Color.Hex(0x3b2410);

    public static readonly Color Gold = Color.Hex(0xffd35c);
    public static readonly Color Health = Color.Hex(0xe2524a);
    public static readonly Color Food = Color.Hex(0xefa13a);
    public static readonly Color Water = Color.Hex(0x46b6e6);
    public static readonly Color Good = Color.Hex(0x7ed36a);
    public static readonly Color Bad = Color.Hex(0xff8577);

    /// <summary>From worn out at 0 to new at 1.</summary>
    public static readonly Gradient Wear = new((0.15f, Health), (0.45f, Gold), (0.8f, Good));

    internal static readonly Color Raised = Color.Hex(0x1b3b48);
    internal static readonly Color Sunken = Color.Hex(0x07151b, 0.6f);
    internal static readonly Color Glass = Teal.WithAlpha(0.78f);
    internal static readonly Color FaintEdge = Sand.WithAlpha(0.14f);
    internal static readonly Color Edge = Sand.WithAlpha(0.5f);
    internal static readonly Color Shade = Color.Hex(0x02141f, 0.62f);
}
