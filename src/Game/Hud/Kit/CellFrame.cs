namespace Driftwake.Hud.Kit;

/// <summary>The look of one item in a square. Wear, selection and lock start switched off.</summary>
public sealed class CellFrame : Box
{
    public const float Side = 72;

    private const float IconShare = 0.76f;

    public CellFrame(float size = Side)
    {
        (Color, BottomColor, Radius) = (Color.Hex(0x214452), Color.Hex(0x2a5565), Theme.Corner);
        (EdgeColor, EdgeWidth, Size) = (Theme.Sand.WithAlpha(0.22f), 1, new(size));
        this.Holding(
            Background = Theme.Icon("", size * IconShare).Named("Background"),
            Icon = Theme.Icon("", size * IconShare),
            Durability = Theme.Bar(Theme.Good, 5).Floating(Anchor.BottomEdge, (Theme.Gap, Theme.Tight)).Hidden(),
            Amount = Theme.Number(size: 16).OverWorld().Named("Amount").Floating(Anchor.BottomRight, (6, 3)),
            Lock = Theme.Icon("lock", size / 2).Named("Lock").Hidden(),
            Selection = Theme.Selection()
        );
        Durability.MinWidth = 0;
    }

    /// <summary>Behind the icon: the outline of what belongs here.</summary>
    public Image Background { get; }
    public Image Icon { get; }
    public ProgressBar Durability { get; }
    public Label Amount { get; }
    public Image Lock { get; }
    public Box Selection { get; }

    /// <summary>The empty name clears the cell.</summary>
    public CellFrame Show(string sprite, string amount = "")
    {
        (Icon.Sprite, Icon.IsActive, Amount.Text, Amount.Color) = (sprite, true, amount, Theme.Cream);
        return this;
    }

    /// <summary>As an ingredient: "2/6", in red while there is too little.</summary>
    public CellFrame ShowNeed(string sprite, int owned, int needed)
    {
        Show(sprite, $"{owned}/{needed}").Amount.Color = owned >= needed ? Theme.Cream : Theme.Bad;
        return this;
    }

    /// <param name="share">What is left, 0 to 1. At 0 the bar is hidden.</param>
    public CellFrame ShowDurability(float share)
    {
        (Durability.IsActive, Durability.Value, Durability.Bar.Color) = (share > 0, share, Theme.Wear.Evaluate(share));
        return this;
    }
}
