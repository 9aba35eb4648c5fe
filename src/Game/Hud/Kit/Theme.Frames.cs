namespace Driftwake.Hud.Kit;

public static partial class Theme
{
    public const float PopupWidth = 480;

    /// <summary>
    /// A titled card over a dimmed backdrop, as large as its content unless <see cref="WindowFrame.CardSized"/>.
    /// In this form the close button does what Escape does.
    /// </summary>
    public static WindowFrame Window(string title, params IEnumerable<Widget?> content) =>
        new WindowFrame(Title(title), content).ClosingAsBackKey();

    public static WindowFrame Window(string title, out UISimpleButton close, params IEnumerable<Widget?> content) =>
        new WindowFrame(Title(title), content).Giving(out close);

    public static WindowFrame Window(out Label title, out UISimpleButton close, params IEnumerable<Widget?> content) =>
        new WindowFrame(title = Title(), content).Giving(out close);

    /// <summary>A narrow window for a question or a notice.</summary>
    public static WindowFrame Popup(string title, params IEnumerable<Widget?> content) =>
        Window(title, content).CardSized(PopupWidth);

    public static WindowFrame Popup(string title, out UISimpleButton close, params IEnumerable<Widget?> content) =>
        Window(title, out close, content).CardSized(PopupWidth);

    public static WindowFrame Popup(out Label title, out UISimpleButton close, params IEnumerable<Widget?> content) =>
        Window(out title, out close, content).CardSized(PopupWidth);

    /// <summary>Dims the whole screen and takes its clicks.</summary>
    public static Box Backdrop(params IEnumerable<Widget?> content) =>
        new(content) { Name = "Backdrop", Color = Shade };

    /// <summary>A window's surface without its title: for menus, speech and hints. Its content runs downward.</summary>
    public static Box Card(params IEnumerable<Widget?> content) =>
        new(new Column(content))
        {
            Name = "Card",
            Color = Color.Hex(0x15323e),
            BottomColor = Teal,
            Radius = WindowCorner,
            EdgeColor = Sand.WithAlpha(0.7f),
            EdgeWidth = 1.5f,
            Shadow = new(Color.Black.WithAlpha(0.45f), Blur: 24, Drop: 8),
            Padding = Wide,
        };

    /// <summary>A lighter area inside a window. Its content runs downward.</summary>
    public static Box Panel(params IEnumerable<Widget?> content) => Surface("Panel", Raised, FaintEdge, content);

    /// <summary>A darker area inside a window, for a list or a picture.</summary>
    public static Box Well(params IEnumerable<Widget?> content) => Surface("Well", Sunken, Color.Clear, content);

    /// <summary>A panel under a heading.</summary>
    public static Box Section(string title, params IEnumerable<Widget?> content) => Panel([Heading(title), .. content]);

    /// <summary>A see-through panel over the world. The pointer passes through it, though not through its buttons.</summary>
    public static Box HudPanel(params IEnumerable<Widget?> content) =>
        Surface("HudPanel", Glass, Edge, content).Set(panel => panel.BlocksPointer = false);

    /// <summary>A rounded strip over the world, for a counter or a short notice. Its content runs across.</summary>
    public static Box Pill(params IEnumerable<Widget?> content) =>
        new(Centered(content))
        {
            Name = "Pill",
            Color = Glass,
            Radius = Box.Round,
            EdgeColor = Edge,
            EdgeWidth = 1,
            Padding = (Wide, Tight),
            MinHeight = 40,
            BlocksPointer = false,
        };

    /// <summary>Side by side, in the middle.</summary>
    public static Row Centered(params IEnumerable<Widget?> content) => new(content) { Justify = Align.Center };

    /// <summary>Side by side and equally tall: the halves of a window.</summary>
    public static Row Columns(params IEnumerable<Widget?> content) =>
        new(content)
        {
            Spacing = Wide,
            Align = Align.Stretch,
            Grow = 1,
        };

    /// <summary>One under another, each in the middle at its own width.</summary>
    public static Column Stack(params IEnumerable<Widget?> content) => new(content) { Align = Align.Center };

    /// <summary>The buttons at a window's foot. The main one goes last.</summary>
    public static Row Actions(params IEnumerable<Widget?> buttons) =>
        new(buttons)
        {
            Name = "Actions",
            Justify = Align.Center,
            Spacing = Wide,
            Margin = new(Top: Gap),
        };

    /// <summary>A name on the left and its value or control on the right.</summary>
    public static Row Field(string key, params IEnumerable<Widget?> value) =>
        new([Text(key).Growing(), .. value]) { MinHeight = 32 };

    public static Box Divider() =>
        new()
        {
            Name = "Divider",
            Color = FaintEdge,
            Height = 1,
        };

    /// <summary>Takes the height that is left and scrolls what does not fit.</summary>
    public static ScrollView Scroll(Widget content, Axis axis = Axis.Vertical)
    {
        var scroll = new ScrollView(content, axis) { Grow = 1 };
        scroll.Thumb.Color = Edge;
        return scroll;
    }

    /// <summary>A scrolling column, to which the view adds an <see cref="Entry"/> for each thing.</summary>
    public static ScrollView List(out Column entries) => Scroll(entries = new Column { Name = "Entries" });

    /// <summary>Rows of cells or slots; with no number of columns, as many as fit.</summary>
    public static Grid Cells(int columns = 0, float size = CellFrame.Side) =>
        new()
        {
            Columns = columns,
            CellSize = new(size),
            Justify = Align.Center,
        };

    private static Box Surface(string name, Color fill, Color edge, IEnumerable<Widget?> content) =>
        new(new Column(content))
        {
            Name = name,
            Color = fill,
            Radius = Corner,
            EdgeColor = edge,
            EdgeWidth = 1,
            Padding = Corner,
        };
}
