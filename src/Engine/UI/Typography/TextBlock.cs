using System.Runtime.InteropServices;
using System.Text;

namespace Engine.UI.Typography;

/// <summary>A text broken into lines. Lengths are in the units of the font size.</summary>
public sealed class TextBlock
{
    // Fixed fractions of the font size, so that lines keep their places whichever faces the system supplies.
    private const float LineHeight = 1.25f;
    private const float Ascent = 0.98f;

    private const float Tolerance = 0.05f;

    // A last line of one word, or of no more letters than this, and narrower than this share of the line above, is
    // left stranded.
    private const int StrandedLetters = 2;
    private const float StrandedShare = 0.25f;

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

        (_width, Scale) = (width, scale);
        Break(width, endOfLastButOne: -1);
        // The line above gives its end to a stranded last line, as a typesetter would.
        if (FirstOfStrandedLine() is { } stranded && EarlierBreak(stranded, width) is { } earlier)
            Break(width, earlier);
        return Size;
    }

    /// <summary>
    /// The last line, when the width alone left it stranded: a word or a character or two under a paragraph, which
    /// reads as a mistake, in Chinese above all, where a line may end after any character. Null when it is not, or no
    /// break could help.
    /// </summary>
    public string? StrandedLine() =>
        FirstOfStrandedLine() is { } first ? string.Concat(_letters[first..].Select(letter => letter.Character)) : null;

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

    private void Break(float width, int endOfLastButOne)
    {
        (Size, _splitsWord) = (Vector2.Zero, false);
        _lines.Clear();
        var start = 0;
        do
        {
            var end = EndOfLine(start, width);
            if (start < endOfLastButOne && endOfLastButOne < end)
                end = endOfLastButOne;
            AddLine(start, end);
            start = end;
        } while (start < _letters.Count);
    }

    private int? FirstOfStrandedLine()
    {
        if (_lines.Count < 2)
            return null;
        var first = _letters.Count;
        while (first > 0 && _letters[first - 1].Line == _lines.Count - 1)
            first--;
        if (_letters[first - 1].IsNewLine || !IsTooShort(first))
            return null;
        return _lines[^1].Width < _lines[^2].Width * StrandedShare ? first : null;
    }

    /// <summary>The latest break in the line above after which the last line holds enough letters and still fits.</summary>
    private int? EarlierBreak(int firstOfLast, float width)
    {
        var firstOfAbove = firstOfLast;
        while (firstOfAbove > 0 && _letters[firstOfAbove - 1].Line == _lines.Count - 2)
            firstOfAbove--;
        var last = 0f;
        for (var i = firstOfLast; i < _letters.Count; i++)
            last += _letters[i].Advance * Scale;
        for (var i = firstOfLast - 1; i > firstOfAbove; i--)
        {
            last += _letters[i].Advance * Scale;
            if (last > width + Tolerance)
                return null;
            if (LineBreaks.IsAllowed(_letters[i - 1].Character, _letters[i].Character) && !IsTooShort(i))
                return i;
        }
        return null;
    }

    /// <summary>
    /// Whether a last line from there reads as left behind: a word alone ("full."), or a character or two, which is how
    /// it shows in Chinese, where a line may end after almost any character.
    /// </summary>
    private bool IsTooShort(int start)
    {
        if (LettersFrom(start) <= StrandedLetters)
            return true;
        for (var i = start + 1; i < _letters.Count; i++)
            if (LineBreaks.IsAllowed(_letters[i - 1].Character, _letters[i].Character))
                return false;
        return true;
    }

    private int LettersFrom(int start)
    {
        var count = 0;
        for (var i = start; i < _letters.Count; i++)
            count += Rune.IsLetterOrDigit(_letters[i].Character) ? 1 : 0;
        return count;
    }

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
