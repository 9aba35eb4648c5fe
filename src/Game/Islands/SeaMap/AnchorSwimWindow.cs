/*
 * Shows the offer of a trip: its title and text, the fare in water and food, the time it takes and
 * the button to set off. Build creates the widgets and fills the fields, so it has to run before
 * the setters, which only write into those widgets.
 */
using Driftwake.Hud;

namespace Driftwake.Islands.SeaMap;

public sealed class AnchorSwimWindow : UIPopupWindow1Button
{
    private Label _title = null!;
    private Label _description = null!;
    private Label _time = null!;
    private Label _water = null!;
    private Label _food = null!;
    private Widget _timeObjects = null!;
    private Widget _costsObject = null!;
    private UISelectorButton _swim = null!;

    public void SetDescriptions(string title, string text) =>
        (_title.Text, _description.Text) = (title.ToUpperInvariant(), text);

    /// <summary>
    /// A fare of 0 for both hides the fare row. Holding exactly the cost is enough: 5 held against
    /// 5 keeps the main style, 4 against 5 makes it inactive.
    /// </summary>
    public void SetCost(int food, int water, int playerFood, int playerWater)
    {
        (_food.Text, _water.Text) = (Against(playerFood, food), Against(playerWater, water));
        _food.IsRich = _water.IsRich = true;
        _costsObject.IsActive = food != 0 || water != 0;
        _swim.Plate.Style = playerFood < food || playerWater < water ? ButtonStyle.Inactive : ButtonStyle.Main;
    }

    /// <summary>
    /// At 0 seconds or fewer the time field is hidden, though its text is still written.
    /// </summary>
    public void SetTime(int seconds) => (_timeObjects.IsActive, _time.Text) = (seconds > 0, Countdown.Long(seconds));

    public void SetFlashButton(bool show) => _swim.ShowSelect(show);

    protected override Widget Build() =>
        Theme.Popup(
            out _title,
            out _close,
            _description = Theme.Paragraph(),
            Theme.Panel(
                _costsObject = Theme.Field(
                    "IslandWindow.Fare",
                    Theme.Counter("thirst", out _water),
                    Theme.Counter("hunger", out _food)
                ),
                _timeObjects = Theme.Field("MapWindow.Time", Theme.Timer(out _time))
            ),
            Theme.Actions(
                _ok = _swim =
                    Theme.SelectorButton(Theme.Strong("MapWindow.Sail").Colored(Theme.Ink)).Named("Swim").Wide(200)
            )
        );

    /// <summary>
    /// With 3 held and a cost of 5, a red 3 is followed by a small grey /5. The tags rely on
    /// SetCost turning IsRich on.
    /// </summary>
    private static string Against(int held, int cost) =>
        (held < cost ? $"<color=#ff0000>{held}</color>" : $"{held}")
        + $"<size=18><color=#bdbdbd>/{cost}</color></size>";
}
