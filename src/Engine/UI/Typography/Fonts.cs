/*
 * Finds the glyph for a character by trying the faces already opened for its weight, then the
 * system's own matching, and keeps the result for later calls. Find is the way in; on a miss it
 * runs Load, which may grow that weight's list through Fallback. Static fields initialise in
 * textual order, so Families has to stay above the lists that Open fills.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.UI.Typography;

/// <summary>Finds each character in the system's fonts: in the interface's family if it is there, else in any.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families = ["Segoe UI", "Helvetica Neue", "DejaVu Sans", "Noto Sans", "Arial"];

    // Han characters are drawn differently from country to country.
    private static readonly string[] Languages = ["zh-CN"];

    /// <summary>
    /// Threads that race on a new key may both run Load, but only one result is stored and
    /// returned, which keeps one Glyph per key.
    /// </summary>
    private static readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> Glyphs = [];
    private static readonly List<SKFont> Regular = [Open(SKFontStyle.Normal)];
    private static readonly List<SKFont> Heavy = [Open(SKFontStyle.Bold)];

    public static Glyph Find(Rune character, bool bold) => Glyphs.GetOrAdd((character.Value, bold), Load);

    public static bool CanDraw(string text) =>
        text.EnumerateRunes().All(character => Rune.IsWhiteSpace(character) || !Find(character, false).IsMissing);

    private static Glyph Load((int Character, bool Bold) key)
    {
        var fonts = key.Bold ? Heavy : Regular;
        // A List is not thread safe, and Fallback may add to it during a search.
        lock (fonts)
        {
            // When no face has the character, the first font yields glyph 0, which Glyph reports
            // as missing.
            var font = fonts.Find(known => known.ContainsGlyph(key.Character)) ?? Fallback(fonts, key) ?? fonts[0];
            var id = font.GetGlyph(key.Character);
            // A glyph 128 wide at the measuring size of 256 gets an advance of 0.5.
            var advance = font.GetGlyphWidths([id])[0] / MeasuringSize;
            return new(font.Typeface, id, advance, key.Bold && !font.Typeface.IsBold);
        }
    }

    /// <summary>Asking the system is slow, so a face that it names is kept for the characters to come.</summary>
    private static SKFont? Fallback(List<SKFont> fonts, (int Character, bool Bold) key)
    {
        var style = key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, Languages, key.Character) is not { } face)
            return null;
        fonts.Add(Measuring(face));
        return fonts[^1];
    }

    private static SKFont Open(SKFontStyle style)
    {
        var family = Families.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault();
        return Measuring(SKTypeface.FromFamilyName(family, style) ?? SKTypeface.Default);
    }

    private static SKFont Measuring(SKTypeface face) =>
        new(face, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
