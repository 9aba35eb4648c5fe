namespace Driftwake.Hud.Kit;

public static partial class Theme
{
    /// <summary>A little way in from the corner, so that a hint touches a round button too.</summary>
    private static readonly Anchor KeyCorner = Anchor.At(0.12f, 0.04f).Straddling();

    /// <summary>The bottom right, for buttons on the screen's right edge, whose left side their neighbours crowd.</summary>
    public static readonly Anchor OuterKeyCorner = Anchor.At(0.88f, 0.04f).Straddling();

    public static Image Icon(string sprite = "", float size = MediumIcon) => new(sprite, size) { Name = "Icon" };

    /// <summary>A large icon on a plate: what a popup or a detail panel is about.</summary>
    public static Box Portrait(out Image icon, string sprite = "", float size = HugeIcon) =>
        new Box(icon = Icon(sprite, size - Loose))
        {
            Name = "Portrait",
            Color = Color.Hex(0x2f6274),
            BottomColor = Raised,
            Radius = WindowCorner,
            EdgeColor = Edge,
            EdgeWidth = 1,
        }.Sized(size);

    /// <summary>A portrait with an amount in its corner: what a receipt gives.</summary>
    public static Box Portrait(out Image icon, out Label amount, string sprite = "") =>
        Portrait(out icon, sprite)
            .Holding((amount = Number(size: 26).OverWorld().Named("Amount")).Floating(Anchor.BottomRight, Gap));

    /// <summary>Shows its <see cref="ProgressBar.Value"/>, 0 to 1 unless it is given other limits.</summary>
    public static ProgressBar Bar(Color color, float height = 16)
    {
        var bar = new ProgressBar
        {
            Color = Sunken,
            Height = height,
            MinWidth = 48,
        };
        bar.Bar.Color = color;
        var gloss = new Box
        {
            Name = "Gloss",
            Color = Color.White.WithAlpha(0.28f),
            Radius = Box.Round,
        };
        bar.Bar.Holding(gloss.Floating(Anchor.Between(0.03f, 0.55f, 0.97f, 0.85f)).ClickThrough());
        return bar;
    }

    /// <summary>A bar with figures on it.</summary>
    public static ProgressBar Bar(Color color, out Label text) =>
        Bar(color, 24).Holding(text = Number(size: SmallestText).Centered().OverWorld());

    /// <summary>A circle that fills clockwise with its <see cref="Graphic.FillAmount"/>; its tint is its colour.</summary>
    public static Box Ring(Color color, float width = 4) =>
        new()
        {
            Name = "Ring",
            Color = Color.Clear,
            Tint = color,
            Radius = Box.Round,
            EdgeWidth = width,
            FillMode = FillMode.Clockwise,
            IgnoresPointer = true,
        };

    public static Box Disc(Color color, float size) =>
        new Box
        {
            Name = "Disc",
            Color = color,
            Radius = Box.Round,
            BlocksPointer = false,
        }.Sized(size);

    /// <summary>An icon and a number.</summary>
    public static Row Counter(string sprite, out Label amount) =>
        new(Icon(sprite, 28), amount = Number()) { Name = "Counter", Spacing = 6 };

    public static Row Price(out Label amount) => Counter("Dublon", out amount).Named("Price");

    public static Row Timer(out Label time) => Counter("clock", out time).Named("Timer");

    /// <summary>A number on its parent's top right corner.</summary>
    public static Box Badge(out Label text, Color? color = null) =>
        Tag(text = Number(size: SmallestText), color ?? Health)
            .Named("Badge")
            .Floating(Anchor.TopRight.Straddling(), Tight);

    /// <summary>A word on a coloured chip, such as "new".</summary>
    public static Box Tag(string key, Color? color = null) =>
        Tag(Lettering(key, SmallestText, Cream, bold: true), color ?? Health);

    /// <summary>A dot on its parent's top right corner: there is something new here.</summary>
    public static Box RedMark() =>
        Disc(Health, 16)
            .Named("RedMark")
            .Set(mark => (mark.EdgeColor, mark.EdgeWidth) = (Cream, 1.5f))
            .Floating(Anchor.TopRight.Straddling(), Tight);

    /// <summary>A key's name on its parent's bottom left corner.</summary>
    public static Box KeyHint(string keyName) => KeyChip(keyName).Floating(KeyCorner);

    /// <summary>A key's name, in line with a caption.</summary>
    public static Box KeyChip(string keyName) =>
        new Box(Number(keyName, SmallestText).Colored(Ink).Centered())
        {
            Name = "KeyHint",
            Color = Sand,
            Radius = 5,
            MinWidth = 20,
            Padding = (Tight, 1),
            Shadow = new(Shade, Blur: 1, Drop: 1.5f),
            IgnoresPointer = true,
        };

    /// <summary>A gold frame over its parent, switched off until that is chosen.</summary>
    public static Box Selection() =>
        new Box
        {
            Name = "Selection",
            Color = Gold.WithAlpha(0.08f),
            Radius = Corner,
            EdgeColor = Gold,
            EdgeWidth = 2.5f,
            IgnoresPointer = true,
            IsActive = false,
        }.Floating(Anchor.Fill);

    /// <summary>The frame of an inventory cell, a reward or an ingredient.</summary>
    public static CellFrame Cell(float size = CellFrame.Side) => new(size);

    /// <summary>A cell over the name of what it holds.</summary>
    public static Column Slot(out CellFrame cell, out Label name) =>
        new Column((cell = Cell()).At(Anchor.Top), name = Caption().Centered()) { Name = "Slot", Spacing = Tight }.Wide(
            96
        );

    private static Box Tag(Label label, Color color) =>
        new(label.Centered())
        {
            Name = "Tag",
            Color = color,
            Radius = Box.Round,
            EdgeColor = Edge,
            EdgeWidth = 1,
            MinWidth = 22,
            MinHeight = 22,
            Padding = (6, 0),
            IgnoresPointer = true,
        };
}
