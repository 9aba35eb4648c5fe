/*
 * Lists what an island requires as rows of picture, amount and text. Build places one lasting
 * column in the frame, so SetCells can refill it for another island without building the popup
 * again.
 */
namespace Driftwake.Islands.Rowing;

public sealed record IslandConditionCell(string Image, string Description, int Amount);

public sealed class IslandConditionsView : IslandPopup
{
    private readonly Column _cells = new();

    public void SetCells(IEnumerable<IslandConditionCell> cells)
    {
        // The children are copied first, so destroying them cannot disturb the list being walked.
        foreach (var old in _cells.Children.ToArray())
            old.Destroy();
        foreach (var cell in cells)
            _cells.AddChild(
                new Row(
                    Theme.Cell().Show(cell.Image, $"{cell.Amount}"),
                    Theme.Strong().Set(name => name.Text = cell.Description)
                )
                {
                    Spacing = Theme.Wide,
                }
            );
    }

    protected override Widget Build() =>
        Frame(Theme.MainButton("Buttons.Build"), Theme.Section("IslandWindow.Needs", _cells));
}
