/*
 * Holds the ready-made button looks as immutable values. ButtonPlate copies the fill and edge from
 * its style, gives raised ones a shadow, and recolours the labels that still have the previous
 * style's Ink. A changed Ink therefore decides which captions follow a later change of style.
 */
namespace Driftwake.Hud.Kit;

/// <summary>The colours of a button: its fill from top to bottom, its edge and its caption.</summary>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Edge, Color Ink, bool IsRaised = true)
{
    public static readonly ButtonStyle Main = new(
        Color.Hex(0xffdd78),
        Color.Hex(0xf0b23c),
        Color.Hex(0xfff0bd),
        Theme.Ink
    );
    public static readonly ButtonStyle Secondary = new(
        Color.Hex(0x2f5d6e),
        Color.Hex(0x224756),
        Theme.Edge,
        Theme.Cream
    );
    public static readonly ButtonStyle Danger = new(
        Color.Hex(0xd9564c),
        Color.Hex(0xaa3831),
        Color.Hex(0xf59a8c),
        Theme.Cream
    );
    /// <summary>
    /// The bright fills, here and in Main, take the theme's Ink for captions, where the darker ones
    /// take Cream.
    /// </summary>
    public static readonly ButtonStyle Good = new(
        Color.Hex(0x94de7c),
        Color.Hex(0x5fb552),
        Color.Hex(0xcdf3b8),
        Theme.Ink
    );

    /// <summary>Looks unavailable, yet can be clicked to learn why.</summary>
    public static readonly ButtonStyle Inactive = new(
        Color.Hex(0x4d5d63),
        Color.Hex(0x3d4b51),
        Theme.FaintEdge,
        Theme.Muted
    );

    /// <summary>
    /// The same colour at top and bottom makes the fill even, and without the raised look there is
    /// no shadow.
    /// </summary>
    public static readonly ButtonStyle Hud = new(Theme.Glass, Theme.Glass, Theme.Edge, Theme.Cream, IsRaised: false);
    public static readonly ButtonStyle Entry = new(
        Color.Hex(0x234857),
        Color.Hex(0x1e404e),
        Theme.FaintEdge,
        Theme.Cream,
        IsRaised: false
    );
}
