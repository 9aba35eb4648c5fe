/*
 * Shows a cell's ribbon type as a badge that Build makes hidden; Set brings it up for any type but
 * None.
 */
using Driftwake.Shop.Bank;

namespace Driftwake.Shop.Cells;

/// <summary>The coloured word on a cell's corner.</summary>
public sealed class ModernShopRibbon : View
{
    [Inject]
    private readonly ModernShopData _layout = null!;

    private Label _text = null!;

    public void Set(TypeRibbon type)
    {
        Root.IsActive = type != TypeRibbon.None;
        if (!Root.IsActive)
            return;

        ((Box)Root).Color = _layout.GetRibbonColor(type);
        // The enum member's own name is the text, so renaming one changes the ribbon.
        _text.Text = type.ToString().ToUpperInvariant();
    }

    protected override Widget Build() => Theme.Badge(out _text).Floating(Anchor.TopLeft, Theme.Tight).Hidden();
}
