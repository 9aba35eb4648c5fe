/*
 * Stacks the repair panel from top to bottom: back button and title, item, description, ingredient
 * slots and the repair buttons. The spacer takes up the room between the slots and the buttons.
 */
namespace Driftwake.Shell.Repair;

public sealed partial class RepairPanelView
{
    protected override Widget Build() =>
        Theme.Panel(
            new Row(_back = Theme.IconButton("arrow_left", 40).Named("Back"), Theme.Heading("Repair.Title")),
            Theme.Stack(_icon = Theme.Cell(Theme.HugeIcon), _name = Theme.Strong()),
            Theme.Paragraph("Repair.Description"),
            Theme.Well(_slots),
            new Spacer(),
            Theme.Actions(
                _forVideo = Theme.VideoButton(),
                _forIngridients = Theme.MainButton("Repair.ForIngredients", "Hammer")
            )
        );
}
