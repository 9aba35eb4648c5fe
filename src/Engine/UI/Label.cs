using Engine.UI.Drawing;
using Engine.UI.Typography;

namespace Engine.UI;

/// <summary>
/// Text that wraps to the width it is given and is as tall as its lines. It knows the tags
/// <c>color</c> (a name, #rrggbb or #rrggbbaa), <c>size</c>, <c>b</c> and <c>link</c>, which nest.
/// </summary>
public class Label : Graphic
{
    private const float ShrinkStep = 0.5f;

    private readonly TextBlock _block = new();
    private bool _isParsed;
    private (float Scale, bool Fits)? _fitted;

    public Label(string text = "", float fontSize = 18)
        : base([]) => (Text, FontSize) = (text, fontSize);

    public string Text
    {
        get;
        set => Reparse(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Reparse(ref field, value);
    }

    public bool Bold
    {
        get;
        set => Reparse(ref field, value);
    }

    /// <summary>Switch it off for what a player typed.</summary>
    public bool IsRich
    {
        get;
        set => Reparse(ref field, value);
    } = true;

    /// <summary>When set, text that does not fit shrinks, down to this size.</summary>
    public float? MinFontSize
    {
        get;
        set => Relayout(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Relayout(ref field, value);
    } = true;

    public Align Align { get; set; }
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>For text over the world. The blur is the width of an outline around each letter.</summary>
    public Shadow? Shadow { get; set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => Block.PlainText;

    /// <summary>True when the text runs out of the rectangle, or a word had to be broken in two.</summary>
    public bool Overflows
    {
        get
        {
            UpdateLayout();
            return !SetInto(ContentFrame.Size);
        }
    }

    public bool LacksGlyphs => !Fonts.CanDraw(PlainText);

    /// <summary>The last line of a wrapped text when it is left stranded and no break could mend it.</summary>
    public string? StrandedLine
    {
        get
        {
            UpdateLayout();
            SetInto(ContentFrame.Size);
            return Wraps ? Block.StrandedLine() : null;
        }
    }

    internal TextBlock Block
    {
        get
        {
            if (!_isParsed)
                _block.Parse(Text, FontSize, Bold, IsRich);
            _isParsed = true;
            return _block;
        }
    }

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = ScreenToLocal(screenPoint);
        SetInto(ContentFrame.Size);
        foreach (var letter in Block.Letters)
            if (letter.Link is not null && Block.BoxOf(letter, ContentFrame, Align, VerticalAlign).Contains(point))
                return letter.Link;
        return null;
    }

    internal override void Paint(DrawList list)
    {
        SetInto(ContentFrame.Size);
        if (Shadow is { } shadow)
            PaintLetters(list, shadow);
        PaintLetters(list, null);
    }

    private protected override bool ContentYields(Axis axis) =>
        MinFontSize is not null ? axis == Axis.Horizontal || Wraps : axis == Axis.Horizontal && Wraps;

    private protected override float MeasureWidth() => Block.Set(float.PositiveInfinity).X;

    private protected override float MeasureHeight(float width) => Block.Set(Wraps ? width : float.PositiveInfinity).Y;

    private protected override void Arrange(Rect content)
    {
        base.Arrange(content);
        _fitted = null;
    }

    /// <summary>Breaks the lines for that room, at the largest size that fits.</summary>
    private bool SetInto(Vector2 room)
    {
        var width = Wraps ? room.X : float.PositiveInfinity;
        for (var size = FontSize; _fitted is null; size -= ShrinkStep)
        {
            Block.Set(width, size / FontSize);
            if (Block.Fits(room) || size - ShrinkStep < (MinFontSize ?? FontSize))
                _fitted = (size / FontSize, Block.Fits(room));
        }
        Block.Set(width, _fitted.Value.Scale);
        return _fitted.Value.Fits;
    }

    private void PaintLetters(DrawList list, Shadow? shadow)
    {
        var frame = ContentFrame.Moved(new(0, -shadow?.Drop ?? 0));
        foreach (ref readonly var letter in Block.Letters)
        {
            if (letter.IsSpace)
                continue;
            var ink = letter.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            var color = shadow?.Color.WithAlpha(shadow.Value.Color.A * ink.A) ?? ink;
            var pen = Block.PenOf(letter, frame, Align, VerticalAlign);
            var em = new Rect(pen, pen + new Vector2(letter.Size * Block.Scale));
            list.Add(new(DrawKind.Glyph, em, color) { Source = letter.Glyph, Spread = shadow?.Blur ?? 0 });
        }
    }

    private void Reparse<T>(ref T stored, T value)
    {
        if (Relayout(ref stored, value))
            _isParsed = false;
    }
}
