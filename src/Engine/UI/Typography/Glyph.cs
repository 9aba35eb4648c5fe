using SkiaSharp;

namespace Engine.UI.Typography;

/// <summary>One character in one face. There is one object for each, so it can be a key by reference.</summary>
public sealed class Glyph(SKTypeface face, ushort id, float advance, bool needsEmboldening)
{
    public SKTypeface Face => face;
    public ushort Id => id;

    /// <summary>How far the pen moves, as a fraction of the font size.</summary>
    public float Advance => advance;

    /// <summary>Bold was asked for and the face has none.</summary>
    public bool NeedsEmboldening => needsEmboldening;

    public bool IsMissing => id == 0;
}
