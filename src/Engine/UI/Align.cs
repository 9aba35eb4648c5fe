namespace Engine.UI;

/// <summary>Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignFractions
{
    /// <summary>The share of the spare room that goes in front.</summary>
    public static float Lead(this Align align) =>
        align switch
        {
            Align.Center => 0.5f,
            Align.End => 1,
            _ => 0,
        };
}
