/*
 * Builds the card for one way back and assigns each widget field that SetOption, Set and Refuse
 * use, so it has to run before them.
 */
namespace Driftwake.Shell.GameOver;

public sealed partial class RespawnPanelView
{
    /// <summary>
    /// SetOption picks among the three lines: the paid way shows _nothingLost, the video's the
    /// inventory, and the free one inventory and chest.
    /// </summary>
    protected override Widget Build() =>
        Theme
            .Card(
                _title = Theme.Title().Centered(),
                Theme.Well(
                    Theme.Centered(Theme.Counter("heart", out _hp)),
                    Theme.Actions(Theme.Counter("hunger", out _food), Theme.Counter("thirst", out _water))
                ),
                new Column(
                    _clearThingInInventory = Theme.Paragraph().Colored(Theme.Bad),
                    _clearThingInChest = Theme.Paragraph().Colored(Theme.Bad),
                    _nothingLost = Theme.Paragraph("GameOver.NothingLost").Colored(Theme.Good)
                )
                    .Growing()
                    .Spaced((0, Theme.Gap)),
                Button = Theme.CostButton().Named("Respawn")
            )
            .Wide(312);
}
