namespace Driftwake.Items.Cards;

/// <summary>Where a card stands by its source. Lengths are canvas units, from the middle of the source.</summary>
public static class CardPlacement
{
    /// <summary>Between the source and the card.</summary>
    private const float ArrowGap = 30;

    /// <summary>How far the card stays from sliding past its source's corner.</summary>
    private const float CornerOffset = 50;

    /// <summary>Whether the direction leaves a rectangle of this half size through its left or right edge.</summary>
    public static bool IsSideways(Vector2 direction, Vector2 half) =>
        Math.Abs(direction.X) * half.Y > Math.Abs(direction.Y) * half.X;

    /// <param name="toCentre">From the source to the middle of the screen, of length 1.</param>
    /// <param name="source">Half the source's size.</param>
    /// <param name="card">Half the card's size.</param>
    public static Vector2 Beside(Vector2 toCentre, Vector2 source, Vector2 card, bool sideways)
    {
        var reach = card + source + new Vector2(ArrowGap);
        var slack = Vector2.Max(reach - source - new Vector2(CornerOffset), Vector2.Zero);
        var slide = Vector2.Clamp(toCentre / Vector2.Normalize(card) * reach, -slack, slack);
        return sideways
            ? new(MathF.CopySign(reach.X, toCentre.X), slide.Y)
            : new(slide.X, MathF.CopySign(reach.Y, toCentre.Y));
    }

    /// <summary>Pushes the card's middle, in pixels, back from the edges of the screen.</summary>
    public static Vector2 KeptOnScreen(Vector2 position, Vector2 card)
    {
        var margin = Vector2.Min(card * Screen.Size / Canvas.ReferenceSize, Screen.Size / 2);
        return Vector2.Clamp(position, margin, Screen.Size - margin);
    }
}
