/*
 * Lays out a station panel that shows an output grid, the time to the next step and the buttons to
 * double and collect. Build hands its grid to Around, which a subclass can call with other cells
 * and another description.
 */
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

public class UIFabricPanel : UIStationAbstractPanel
{
    protected const float CellSize = 96;

    public override void OpenCraftWindow(StationRecipe? reciept) => ShowPlaceholders(OutputName, reciept?.Result ?? []);

    /// <summary>What grows here needs nothing put in: the view mirrors only its output.</summary>
    protected override void ContainerRegister() => Register(OutputName, CellSize);

    protected override Widget Build() => Around(Grid(OutputName), "Station.Grows");

    /// <summary>
    /// Also assigns SpeedUp and Collect while it lays out the button row, so a Build that does not
    /// go through here has to assign them itself.
    /// </summary>
    protected Widget Around(Widget cells, string description) =>
        Theme.Panel(
            HeaderLabel,
            Theme
                .Well(
                    cells,
                    Theme.Centered(Theme.Text("Station.NextIn"), Theme.Icon("clock", Theme.SmallIcon), TimeLabel),
                    Theme.Paragraph(description).Colored(Theme.Muted)
                )
                .CenteringContent()
                .Growing(),
            Theme.Actions(
                NoInternet,
                SpeedUp = Theme.VideoButton("Station.Double").Hidden(),
                Collect = CollectButton("Station.Collect")
            )
        );
}
