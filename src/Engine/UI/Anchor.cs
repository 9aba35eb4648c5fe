namespace Engine.UI;

/// <summary>
/// Where a widget sits in the room its parent gives it, as fractions from the bottom left. On an axis where
/// <paramref name="Min"/> and <paramref name="Max"/> differ, a widget with no size of its own stretches between them.
/// </summary>
/// <param name="Alignment">The point of the widget that meets the same point of the anchored area.</param>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Alignment)
{
    /// <summary>Stretches; a widget with a size of its own is centred.</summary>
    public static readonly Anchor Fill = Between(0, 0, 1, 1);

    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Center = At(0.5f, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor BottomRight = At(1, 0);

    // Stretched along one side.
    public static readonly Anchor TopEdge = Between(0, 1, 1, 1);
    public static readonly Anchor BottomEdge = Between(0, 0, 1, 0);
    public static readonly Anchor LeftEdge = Between(0, 0, 0, 1);
    public static readonly Anchor RightEdge = Between(1, 0, 1, 1);

    // Just outside the parent, for floating captions and bubbles.
    public static readonly Anchor Above = Top with { Alignment = Bottom.Alignment };
    public static readonly Anchor Below = Bottom with { Alignment = Top.Alignment };
    public static readonly Anchor LeftOf = Left with { Alignment = Right.Alignment };
    public static readonly Anchor RightOf = Right with { Alignment = Left.Alignment };

    /// <summary>The same point with the widget's middle on it, as a badge sits on a corner.</summary>
    public Anchor Straddling() => this with { Alignment = Center.Alignment };

    public static Anchor At(float x, float y) => Between(x, y, x, y);

    public static Anchor Between(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), new Vector2(left + right, bottom + top) / 2);
}
