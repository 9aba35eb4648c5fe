using System.Runtime.InteropServices;

namespace Engine.UI.Typography;

/// <summary>A text broken into lines. Lengths are in the units of the font size.</summary>
public sealed class TextBlock
{
    // Fixed fractions of the font size, so that lines keep their places whichever faces the system supplies.
    private const float LineHeight = 1.25f;
    private const float Ascent = 0.98f;

    private const float Tolerance = 0.05f;

    private readonly RichText _parser = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _fontSize;
    private float? _width;
    private bool _splitsWord;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>What every letter's size is multiplied by.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    public string PlainText => string.Concat(_letters.Select(letter => letter.Character));

    public void Parse(string text, float fontSize, bool bold, bool readTags = true)
    {
        _letters.Clear();
        _parser.Parse(text, fontSize, bold, readTags, _letters);
        (_fontSize, _width) = (fontSize, null);
    }

    /// <summary>Breaks the lines at that width. An empty text still has one line.</summary>
    public Vector2 Set(float width = float.PositiveInfinity, float scale = 1)
    {
        if (_width == width && Scale == scale)
            return Size;

        (_width, Scale, Size, _splitsWord) = (width, scale, Vector2.Zero, false);
        _lines.Clear();
        var start = 0;
        do
        {
            var end = EndOfLine(start, width);
            AddLine(start, end);
            start = end;
        } while (start < _letters.Count);
        return Size;
    }

    /// <summary>Where a letter starts on its baseline, with the text set in <paramref name="frame"/>.</summary>
    public Vector2 PenOf(in Letter letter, Rect frame, Align horizontal, Align vertical)
    {
        var line = _lines[letter.Line];
        return new(
            frame.Min.X + (frame.Width - line.Width) * horizontal.Lead() + letter.X,
            frame.Max.Y - (frame.Height - Size.Y) * vertical.Lead() - line.Baseline
        );
    }

    internal Rect BoxOf(in Letter letter, Rect frame, Align horizontal, Align vertical)
    {
        var corner =
            PenOf(letter, frame, horizontal, vertical) - new Vector2(0, LineHeight - Ascent) * letter.Size * Scale;
        return new(corner, corner + new Vector2(letter.Advance, LineHeight * letter.Size) * Scale);
    }

    internal bool Fits(Vector2 room) =>
        _letters.Count == 0 || (!_splitsWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance);

    private int EndOfLine(int start, float width)
    {
        var letters = Letters;
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsNewLine)
                return i + 1;
            if (i > start && LineBreaks.IsAllowed(letters[i - 1].Character, letters[i].Character))
                lastBreak = i;

            x += letters[i].Advance * Scale;
            if (x <= width + Tolerance || i == start || letters[i].IsSpace)
                continue;
            _splitsWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }
        return letters.Length;
    }

    private void AddLine(int start, int end)
    {
        var (x, width, largest) = (0f, 0f, end == start ? _fontSize : 0);
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[start..end])
        {
            (letter.Line, letter.X) = (_lines.Count, x);
            x += letter.Advance * Scale;
            width = letter.IsSpace ? width : x;
            largest = MathF.Max(largest, letter.Size);
        }
        _lines.Add(new(width, Size.Y + largest * Scale * Ascent));
        Size = new(MathF.Max(Size.X, width), Size.Y + largest * Scale * LineHeight);
    }

    /// <param name="Baseline">Down from the top of the text.</param>
    private readonly record struct Line(float Width, float Baseline);
}
