using Driftwake.Items.Cells;

namespace Driftwake.Shop.Superbox;

public sealed partial class SuperboxWindowReceivePrize
{
    private const float CellSide = 168;

    /// <summary>The cells that show whole once the strip has settled: the prize and two either side.</summary>
    private const int ShownCells = 5;

    /// <summary>From the middle to the edge of the window onto the strip, which sizes the window.</summary>
    private const float HalfView = (ShownCells * Pitch - (Pitch - CellSide)) / 2 + Theme.Gap;

    private readonly Widget _strip = new() { Name = "Strip", Height = Pitch + Theme.Wide };
    private readonly Label _name = Theme.Heading().Centered();
    private readonly UISimpleButton _take = Theme.MainButton("Buttons.Take");

    protected override Widget Build() =>
        Theme
            .Window(
                "Superbox.Name",
                out var close,
                Theme
                    .Well(new Widget(_strip) { Clips = true, Width = 2 * HalfView })
                    .Holding(Theme.Icon("wheel_pointer").Floating(Anchor.Top.Straddling())),
                _name,
                Theme.Actions(_take)
            )
            // A spin that was paid for is not to be walked away from.
            .Set(_ => close.IsActive = false);

    private static Widget Cell(Thing prize) =>
        Theme
            .Cell(CellSide)
            .Floating(Anchor.Center)
            .Set(cell =>
            {
                cell.ShowItem(prize.Item, $"{prize.Quantity}");
                cell.Amount.FontSize = 26;
            });
}
