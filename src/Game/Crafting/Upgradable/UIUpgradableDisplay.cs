/*
 * Shows the way to the next level in one of three states: short of it, with the dublon button;
 * earned, with the upgrade button; or at the top level, with neither. SetProgress and SetMaxLevel
 * each set the same labels, buttons and bar, so either can follow the other without leftovers.
 * Both need Build to have created the bar.
 */
namespace Driftwake.Crafting.Upgradable;

/// <summary>How far the station is toward its next level, and the button that takes it there.</summary>
public sealed class UIUpgradableDisplay : View
{
    private readonly Label _prevLevel = Theme.Strong();
    private readonly Label _nextLevel = Theme.Strong().Colored(Theme.Muted);
    private readonly Label _maxLevel = Theme.Strong("Station.MaxLevel").Colored(Theme.Gold);
    private readonly UISimpleButton _upgradeEnabled = Theme.Button(ButtonStyle.Good, "Buttons.Upgrade", "upgrade");
    /// <summary>
    /// Shown while the progress is short, and clickable despite the field's name: it leads to
    /// paying for the level instead of earning it.
    /// </summary>
    private readonly UISimpleButton _upgradeDisabled = Theme
        .Button("Buttons.Upgrade", "Dublon")
        .Named("UpgradeForDublons");
    private ProgressBar _progressBar = null!;

    public void Listen(Action? onUpgradeEnabled, Action? onUpgradeDisabled)
    {
        _upgradeEnabled.Listen(onUpgradeEnabled);
        _upgradeDisabled.Listen(onUpgradeDisabled);
    }

    /// <summary>
    /// Writes the texts only; SetProgress and SetMaxLevel decide whether the next level is visible.
    /// </summary>
    public void SetLevel(string prev, string next) => (_prevLevel.Text, _nextLevel.Text) = (prev, next);

    /// <param name="normalized">The share of the cooks that the next level wants; 1 and above is a full bar.</param>
    public void SetProgress(float normalized)
    {
        (_maxLevel.IsActive, _nextLevel.IsActive) = (false, true);
        (_upgradeEnabled.IsActive, _upgradeDisabled.IsActive) = (normalized >= 1, normalized < 1);
        // Progress can pass 1: 12 cooks where 10 are wanted give 1.2, which is drawn as 1.
        _progressBar.Value = Math.Min(normalized, 1);
    }

    public void SetMaxLevel()
    {
        _upgradeEnabled.IsActive = _upgradeDisabled.IsActive = _nextLevel.IsActive = false;
        (_maxLevel.IsActive, _progressBar.Value) = (true, 1);
    }

    protected override Widget Build() =>
        new Row(
            _prevLevel,
            (_progressBar = Theme.Bar(Theme.Good)).Growing(),
            _nextLevel,
            _maxLevel,
            _upgradeEnabled,
            _upgradeDisabled
        )
        {
            Spacing = Theme.Corner,
            MinHeight = Theme.ButtonHeight,
        };
}
