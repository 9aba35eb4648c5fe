/*
 * Builds the panel's widget tree: a row of buttons above three columns, with the belt on the left,
 * the figure in the middle and the equipment on the right. The other half of the class fills these
 * widgets and attaches callbacks to them.
 */
using Driftwake.Hud.Controls;
using Driftwake.Items.Cells;

namespace Driftwake.Items.Equipment;

public sealed partial class UIInventoryInfoPanelNEW
{
    private const float CellSide = 76;

    private readonly UIDragContainerDisplay _leftColumn = UIDragContainerDisplay.Create(1, CellSide).Named("Belt");
    private readonly UIDragContainerDisplay _rightColumn = UIDragContainerDisplay
        .Create(1, CellSide)
        .Named("Equipment");
    private readonly UITouchpad _touch = new();
    /// <summary>
    /// Carried by the same well as the touchpad, so the figure both feeds the preview and receives
    /// drops.
    /// </summary>
    private readonly FigureDropCell _figureCell = new();
    /// <summary>
    /// Assigned inside Build, so Set and Listen, which use them, must not run before it.
    /// </summary>
    private UISimpleButton _backpack = null!,
        _nameButton = null!,
        _change = null!;
    private Label _name = null!;

    protected override Widget Build() =>
        Theme.Panel(
            new Row(
                _nameButton = Theme.Button(ButtonStyle.Entry, _name = Theme.Strong()).Named("Name").Growing(),
                _change = Theme.IconButton("edit").Named("ChangeName"),
                _backpack = Theme.IconButton("backpack").Named("BackpackInfo")
            ),
            Theme.Columns(
                new Column(Theme.Caption("Equipment.Hands").Centered(), _leftColumn),
                Theme
                    .Well(Figure.Growing(), Theme.Caption("Equipment.DropHint").Centered())
                    .Named("Figure")
                    .Growing()
                    .Carrying(_touch)
                    .Carrying(_figureCell),
                new Column(Theme.Caption("Equipment.Clothes").Centered(), _rightColumn)
            )
        );
}
