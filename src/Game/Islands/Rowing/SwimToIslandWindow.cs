/*
 * Shows what an island holds and what the trip there costs, above the button that sets off. Build
 * creates the fare labels and puts everything into the frame inherited from IslandPopup, so it
 * must run before SetCost. The trophy cells are made once and reused for each island.
 */
using Driftwake.Hud;
using Driftwake.Islands.Data;
using Driftwake.Items.Cells;
using Driftwake.Quests.Targets;

namespace Driftwake.Islands.Rowing;

public sealed class SwimToIslandWindow : IslandPopup
{
    private const int Trophies = 4;

    private readonly CellFrame[] _trophies = [.. Enumerable.Range(0, Trophies).Select(_ => Theme.Cell())];
    private Label _water = null!;
    private Label _food = null!;
    private Label _time = null!;

    public void SetCost(CostModel cost) =>
        (_water.Text, _food.Text, _time.Text) = ($"{cost.Water}", $"{cost.Food}", Countdown.Long(cost.Time));

    /// <summary>
    /// With two items the first two cells show and the others hide; with six, the last two items
    /// are left out. An empty list hides all four.
    /// </summary>
    public void SetTrophies(List<Item> items)
    {
        foreach (var (i, cell) in _trophies.Index())
        {
            cell.IsActive = i < items.Count;
            if (cell.IsActive)
                cell.ShowBackdrop(items[i].BackgroundIcon).Icon.SetSprite(items[i].Icon);
        }
    }

    /// <summary>
    /// Frame takes the button first but puts it last, below both sections.
    /// </summary>
    protected override Widget Build() =>
        Frame(
                // From below: from the screen's middle the lesson's hand lay over the fare just above the button.
                Theme
                    .MainButton("IslandWindow.Swim", "Boat")
                    .Named("Swim")
                    .Targeted("Swim")
                    .ComingFrom(InteractableHandForcedDirection.Down),
                Theme.Section("IslandWindow.Trophies", Theme.Centered(_trophies)),
                Theme.Section(
                    "IslandWindow.Fare",
                    Theme
                        .Centered(
                            Theme.Counter("thirst", out _water),
                            Theme.Counter("hunger", out _food),
                            Theme.Timer(out _time)
                        )
                        .Set(row => row.Spacing = Theme.Loose)
                )
            )
            .Window(nameof(SwimToIslandWindow));
}
