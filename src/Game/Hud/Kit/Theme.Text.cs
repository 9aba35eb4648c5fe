namespace Driftwake.Hud.Kit;

public static partial class Theme
{
    private const float SmallestText = 14;

    /// <summary>The game's name, a level-up, a death: large, gold and outlined.</summary>
    public static Label Display(string? key = null) => Lettering(key, 44, Gold, bold: true).Centered().OverWorld();

    public static Label Title(string? key = null) => Lettering(key, 26, Cream, bold: true).OneLine();

    public static Label Heading(string? key = null) => Lettering(key, 20, Gold, bold: true);

    public static Label Text(string? key = null) => Lettering(key, 18, Cream);

    /// <summary>A name or a short line that should stand out. It shrinks rather than wraps.</summary>
    public static Label Strong(string? key = null) => Lettering(key, 18, Cream, bold: true).OneLine();

    /// <summary>A popup's centred message.</summary>
    public static Label Paragraph(string? key = null) => Text(key).Centered();

    public static Label Caption(string? key = null) => Lettering(key, SmallestText, Muted);

    /// <summary>Figures, which need no translation.</summary>
    public static Label Number(string text = "", float size = 18) =>
        new(text, size)
        {
            Name = "Number",
            Color = Cream,
            Bold = true,
            Wraps = false,
        };

    extension(Label label)
    {
        public Label Centered() => label.Set(l => l.Align = Align.Center);

        public Label RightAligned() => label.Set(l => l.Align = Align.End);

        public Label OneLine() => label.Set(l => (l.Wraps, l.MinFontSize) = (false, SmallestText));

        /// <summary>Outlines it, so that it reads against sky, sea or an icon.</summary>
        public Label OverWorld() => label.Set(l => l.Shadow = new(Teal.WithAlpha(0.9f), Blur: 2, Drop: 1));
    }

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(g => g.Color = color);

    private static Label Lettering(string? key, float size, Color color, bool bold = false)
    {
        var label = new Label("", size) { Color = color, Bold = bold };
        return key is null ? label : label.Localized(key);
    }
}
