using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Sets its children one after another. Spare room goes to those that grow. When room is short, those that can wrap or
/// scroll give way: the growing ones if that is enough, else the longest first.
/// </summary>
public abstract class Strip : Widget
{
    private const int SearchSteps = 28;
    private const float Tolerance = 0.01f;

    private readonly Axis _axis;
    private readonly List<Share> _shares = [];

    private protected Strip(Axis axis, Align align, IEnumerable<Widget?> children)
        : base(children) => (_axis, Align) = (axis, align);

    public float Spacing
    {
        get;
        set => Relayout(ref field, value);
    } = 8;

    /// <summary>Across the strip, for the children that have no anchor of their own.</summary>
    public Align Align
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Along the strip. <see cref="Align.Stretch"/> puts the spare room between the children.</summary>
    public Align Justify
    {
        get;
        set => Relayout(ref field, value);
    }

    private bool IsRow => _axis == Axis.Horizontal;
    private float Gaps => Spacing * Math.Max(_shares.Count - 1, 0);

    private protected override float MeasureWidth() => IsRow ? NaturalLength(0) : base.MeasureWidth();

    private protected override float MeasureHeight(float width)
    {
        if (!IsRow)
            return NaturalLength(width);

        Distribute(width, 0);
        var tallest = 0f;
        foreach (var share in _shares)
            tallest = MathF.Max(tallest, share.Child.OuterHeight(share.Length, AnchorOf(share.Child)));
        return tallest;
    }

    private protected override void Arrange(Rect content)
    {
        var spare = Distribute(content.Size[(int)_axis], content.Width);
        var gap = Spacing + (Justify == Align.Stretch ? MathF.Max(spare, 0) / Math.Max(_shares.Count - 1, 1) : 0);
        var start = spare * Justify.Lead();
        foreach (var share in _shares)
        {
            var rest = content.Size[(int)_axis] - start - share.Length;
            var outside = IsRow ? new Insets(Left: start, Right: rest) : new Insets(Top: start, Bottom: rest);
            share.Child.Place(outside.Shrink(content), AnchorOf(share.Child));
            start += share.Length + gap;
        }
    }

    private Anchor AnchorOf(Widget child)
    {
        if (child.Anchor != Anchor.Fill || Align == Align.Stretch)
            return child.Anchor;
        var lead = Align.Lead();
        return IsRow ? Anchor.Between(0, 1 - lead, 1, 1 - lead) : Anchor.Between(lead, 0, lead, 1);
    }

    /// <summary>Long enough for each growing child to get, as its share, all that it asks for.</summary>
    private float NaturalLength(float width)
    {
        Collect(width);
        var (length, perShare, shares) = (Gaps, 0f, 0f);
        foreach (var share in _shares)
        {
            if (share.Child.Grow > 0 && share.Length > 0)
                (perShare, shares) = (MathF.Max(perShare, share.Length / share.Child.Grow), shares + share.Child.Grow);
            else
                length += share.Length;
        }
        return length + perShare * shares;
    }

    private void Collect(float width)
    {
        _shares.Clear();
        foreach (var child in Flow)
        {
            var margin = IsRow ? child.Margin.Horizontal : child.Margin.Vertical;
            var natural = IsRow ? child.PreferredWidth + margin : child.OuterHeight(width, AnchorOf(child));
            var least = child.Yields(_axis) ? (IsRow ? child.MinWidth : child.MinHeight) + margin : natural;
            var most = (IsRow ? child.MaxWidth : child.MaxHeight) + margin;
            _shares.Add(new(child, least, natural, MathF.Max(least, most)));
        }
    }

    /// <returns>The room that is left over; negative when the children do not fit.</returns>
    private float Distribute(float length, float width)
    {
        Collect(width);
        var room = length - Gaps;

        var (wanted, needed) = (0f, 0f);
        foreach (var share in _shares)
            (wanted, needed) = (wanted + share.Length, needed + (share.Child.Grow > 0 ? share.Least : share.Length));

        var (isShort, growersCanGive) = (wanted > room + Tolerance, needed < room);
        var highest = 0f;
        foreach (ref var share in CollectionsMarshal.AsSpan(_shares))
        {
            if (isShort && growersCanGive && share.Child.Grow == 0)
                share.Least = share.Most = share.Length;
            else if (isShort)
                share.Most = share.Length;
            else if (share.Child.Grow > 0)
                (share.Least, share.Weight) = (share.Length, share.Child.Grow);
            else
                share.Least = share.Most = share.Length;
            highest = MathF.Max(highest, room / share.Weight);
        }
        return room - FillUpTo(room, highest);
    }

    /// <summary>Raises all lengths together, each within its limits, until they take up the room.</summary>
    private float FillUpTo(float room, float highestLevel)
    {
        var (low, high) = (0f, highestLevel);
        if (FillTo(high) is var all && all <= room + Tolerance)
            return all;

        for (var step = 0; step < SearchSteps; step++)
        {
            var level = (low + high) / 2;
            (low, high) = FillTo(level) > room ? (low, level) : (level, high);
        }
        return FillTo(low);
    }

    private float FillTo(float level)
    {
        var total = 0f;
        foreach (ref var share in CollectionsMarshal.AsSpan(_shares))
            total += share.Length = MathF.Max(MathF.Min(level * share.Weight, share.Most), share.Least);
        return total;
    }

    private record struct Share(Widget Child, float Least, float Length, float Most, float Weight = 1);
}
