/*
 * Lays out the opened container: a heading, a portrait beside its description, the loot, and the
 * buttons for doubling and taking all. Build also assigns the widgets that Listen and the other
 * setters write to, so they need a built panel.
 */
using Driftwake.Items.Cells;

namespace Driftwake.Items.LootPanels;

public sealed partial class UIDropContainerPanel
{
    private readonly UIDragContainerDisplay _inventory = UIDragContainerDisplay.Create(size: 84).Named("Loot");
    private Label _header = null!,
        _description = null!;
    /// <summary>
    /// The small image starts hidden, and Listen hides it again on each call. SetSmallImage
    /// therefore has to follow Listen, or its picture is lost from view.
    /// </summary>
    private Image _image = null!,
        _smallImage = null!;
    /// <summary>
    /// The caption set in Build is only a start: Listen writes it anew, so a caption from an
    /// earlier use does not linger.
    /// </summary>
    private UISimpleButton _onTakeAll = null!;
    private ButtonWithCost _onDouble = null!;

    protected override Widget Build() =>
        Theme.Panel(
            _header = Theme.Heading(),
            new Row(
                Theme.Portrait(out _image).Holding(_smallImage = Theme.Icon().Floating(Anchor.BottomRight).Hidden()),
                (_description = Theme.Text()).Growing()
            )
            {
                Spacing = Theme.Wide,
            },
            Theme.Well(new Spacer(), _inventory, new Spacer()).Growing(),
            Theme.Actions(
                _onDouble = Theme
                    .CostButton("Loot.Double")
                    .Named("ButtonWithCost")
                    .Shaped(plate => ((ButtonPlate)plate).Style = ButtonStyle.Good)
                    .OfferingVideo(),
                _onTakeAll = Theme.MainButton("Station.Chest.CollectAll")
            )
        );
}
