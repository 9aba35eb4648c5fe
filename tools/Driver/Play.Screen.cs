using Engine.UI;

namespace Driver;

// What the player can see. A widget is asked for by its name, by the type of a component on it, or by the whole of a
// text that it shows, in any case (a part of a text finds nothing: a query must not strike a longer label by chance);
// "Pause/Close" looks for the one inside the other.
public sealed partial class Play
{
    /// <summary>How long a player would wait for a window to slide in.</summary>
    private const float Patience = 3;

    /// <summary>Every text that can be read, from back to front.</summary>
    public List<string> Texts =>
        [.. Ui.ShownWidgets().OfType<Label>().Where(IsReadable).Select(label => label.PlainText)];

    /// <summary>The matching widgets that are switched on and not faded out, from back to front.</summary>
    public List<Widget> FindAll(string query)
    {
        var shown = Ui.ShownWidgets();
        var whole = shown.FindAll(widget => Answers(widget, query));
        if (whole.Count > 0 || query.LastIndexOf('/') is not (> 0 and var slash))
            return whole;

        var owners = FindAll(query[..slash]);
        return shown.FindAll(widget => Answers(widget, query[(slash + 1)..]) && owners.Exists(widget.IsWithin));
    }

    /// <summary>The topmost match, preferring one that the pointer can reach. Waits a little for it to appear.</summary>
    public Widget Find(string query)
    {
        if (!Await(() => FindAll(query).Count > 0, Patience))
            throw Failure($"Nothing on screen is \"{query}\"");

        var matches = FindAll(query);
        return matches.FindLast(widget => ReachablePoint(widget) is not null) ?? matches[^1];
    }

    /// <summary>The topmost shown widget or component of a type, such as a view.</summary>
    public T Find<T>()
        where T : class => WaitUntil(Shows<T>, Patience, $"a {typeof(T).Name}").FindAll<T>()[^1];

    public List<T> FindAll<T>()
        where T : class => [.. Ui.ShownWidgets().SelectMany(widget => widget.GetAll<T>())];

    public bool Shows(string query) => FindAll(query).Exists(widget => !widget.VisibleRect.IsEmpty);

    public bool Shows<T>()
        where T : class => FindAll<T>().Count > 0;

    /// <summary>Waits a little for something to show, and fails if it does not.</summary>
    public Play See(string query) => WaitUntil(() => Shows(query), Patience, $"\"{query}\"");

    /// <summary>One line for each text and each thing that can be pressed, with its middle in pixels.</summary>
    public string DescribeScreen() =>
        string.Join(
            '\n',
            from widget in Ui.ShownWidgets()
            where
                widget is Label label
                    ? IsReadable(label)
                    : widget.Get<IPressFamily>() is not null && !widget.VisibleRect.IsEmpty
            let names = widget.Path.Split('/').Where(name => !IsGeneric(name))
            let at = widget.VisibleRect.Center
            select $"  {string.Join('/', names)} {(widget is Label label ? $"\"{label.PlainText}\"" : "(press)")} at {at.X:0} {at.Y:0}"
        );

    private static bool IsGeneric(string name) =>
        name is nameof(Widget) or nameof(Box) or nameof(Row) or nameof(Column) or nameof(Label) or nameof(Canvas);

    private static bool IsReadable(Label label) => label.PlainText != "" && !label.VisibleRect.IsEmpty;

    private static bool Answers(Widget widget, string query) =>
        widget.Name == query
        || widget.Name == query + "(Clone)"
        || widget is Label label && label.PlainText.Equals(query, StringComparison.OrdinalIgnoreCase)
        || widget.Components.Any(component => component.GetType().Name == query);

    /// <summary>Where a press would reach the widget, or the button that it is the caption of.</summary>
    public static Vector2? ReachablePoint(Widget widget)
    {
        var rect = widget.VisibleRect;
        if (rect.IsEmpty || widget.EffectiveOpacity <= 0)
            return null;

        foreach (var share in (Vector2[])[new(0.5f), new(0.25f), new(0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)])
        {
            var point = rect.Min + rect.Size * share;
            if (Ui.HitTest(point) is { } hit && (hit.IsWithin(widget) || IsFaceOf(widget, hit)))
                return point;
        }
        return null;
    }

    private static bool IsFaceOf(Widget widget, Widget hit) =>
        hit.GetInParents<IPointerHandler>() is { } handler && handler == widget.GetInParents<IPointerHandler>();
}
