/*
 * Compares a figure at one level with the same figure at the next, with an arrow between them.
 * Build passes each figure's label through Figure, which a subclass can override to put more
 * around it.
 */
namespace Driftwake.Crafting.Upgrades;

/// <summary>A figure at this level, and what the next level would make of it.</summary>
public class PowerUpsNetPanel : View, IPowerUpPanel
{
    [Inject]
    private readonly LocalizationManager _localization = null!;
    private readonly Label _currentLevelText = Theme.Caption();
    private readonly Label _nextLevelText = Theme.Caption();
    private readonly Label _bonusBefore = Theme.Number(size: 24);
    private readonly Label _bonusAfter = Theme.Number(size: 24).Colored(Theme.Good);

    public void Initialize(string bonusBefore, string bonusAfter, int currentLevel)
    {
        // With currentLevel 3 the captions name levels 3 and 4; there is no upper limit here, so
        // the caller must know that a next level exists.
        _currentLevelText.Text = _localization.GetText("Crafting.Level", currentLevel);
        _nextLevelText.Text = _localization.GetText("Crafting.Level", currentLevel + 1);
        (_bonusBefore.Text, _bonusAfter.Text) = (bonusBefore, bonusAfter);
    }

    /// <summary>One of the two figures, with whatever stands around it.</summary>
    protected virtual Widget Figure(Label bonus) => bonus;

    /// <summary>
    /// Figure is called for the earlier label first and the later one second. PowerUpsStatusPanel
    /// collects its widgets in that order and fills them by position, so swapping the stacks would
    /// swap its texts.
    /// </summary>
    protected override Widget Build() =>
        Theme.Well(
            new Row(
                Theme.Stack(_currentLevelText, Figure(_bonusBefore)).Growing(),
                Theme.Icon("arrow_right"),
                Theme.Stack(_nextLevelText, Figure(_bonusAfter)).Growing()
            )
        );
}
