using Driftwake.Items.Cells;

namespace Driftwake.Shop.Superbox;

public sealed partial class SuperboxWindowReceivePrize
{
    private const float CellSide = 168;
    private const float WindowWidth = 1000;

    private readonly Widget _strip = new() { Name = "Strip", Height = Pitch + Theme.Wide };
    private readonly Label _name = Theme.Heading().Centered();
    private readonly UISimpleButton _take = Theme.MainButton("Buttons.Take");

    protected override Widget Build() =>
        Theme
            .Window(
                "Superbox.Name",
                out var close,
                Theme
                    .Well(new Widget(_strip) { Clips = true })
                    .Holding(Theme.Icon("wheel_pointer").Floating(Anchor.Top.Straddling())),
                _name,
                Theme.Actions(_take)
            )
            .CardSized(WindowWidth)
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
