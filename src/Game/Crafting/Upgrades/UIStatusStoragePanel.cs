/*
 * Draws a status station: its description, the status with a video button, the gain of the next
 * level and the price. Two independent switches set its state: ShowPowerUps or HidePowerUps picks
 * which copy of the description is seen, and ShowPanel or HidePanel swaps the price and upgrade
 * button for the top-level label. StatusStorageManager calls both Show methods below the top level
 * and both Hide methods at it.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Upgrades;

public sealed class UIStatusStoragePanel : AbstractPanel
{
    private readonly Label _name = Theme.Heading().Centered();
    private readonly DescriptionPanel _description1 = Create<DescriptionPanel>();

    /// <summary>Stands in for the first, lower down, where the power-ups would be.</summary>
    private readonly DescriptionPanel _description2 = Create<DescriptionPanel>();
    private readonly PowerUpsStatusPanel _powerUps = Create<PowerUpsStatusPanel>();
    private readonly IngredientRow _slots = Create<IngredientRow>();
    private readonly Label _maxLevel = Theme.Heading("Station.MaxLevel").Centered();
    private readonly Image _statusImage = Theme.Icon("", 28);
    private readonly Label _statusText = Theme.Text();
    private readonly Label _statusValue = Theme.Number();
    private readonly UISimpleButton _statusVideo = Theme.VideoButton("Station.Rest");
    private readonly UISimpleButton _upgrade = Theme.MainButton("Buttons.Upgrade", "upgrade");
    private Widget _upgradePanel = null!;

    public void Listen(Action? onUpgrade, Action? onVideoHealth)
    {
        _upgrade.Listen(onUpgrade);
        _statusVideo.Listen(onVideoHealth);
        // Visible only until SetStatusInfo decides, so that call must come after this one.
        _statusVideo.IsActive = true;
    }

    public override void Unlisten()
    {
        // The buttons are cleared one by one, because Listen(null, null) would also turn the video
        // button on.
        _upgrade.Listen(null);
        _statusVideo.Listen(null);
        base.Unlisten();
    }

    public void Show(string name, string level, string description, string icon)
    {
        _name.Text = name;
        // Both copies are filled each time, since ShowPowerUps or HidePowerUps picks the visible
        // one later.
        _description1.Set(level, icon, description);
        _description2.Set(level, icon, description);
    }

    public void SetStatusInfo(string value, string icon, string status, bool isVideoButton) =>
        (_statusValue.Text, _statusImage.Sprite, _statusText.Text, _statusVideo.IsActive) = (
            value,
            icon,
            status,
            isVideoButton
        );

    public void ShowPowerUps(int level, string bonusBefore, string bonusAfter, string icon, string text, bool forVideo)
    {
        (_powerUps.Root.IsActive, _description1.Root.IsActive, _description2.Root.IsActive) = (true, true, false);
        // The two overloads fill different parts: this one the level captions and the figures, the
        // next one the icons, the unit texts and the video marks.
        _powerUps.Initialize(bonusBefore, bonusAfter, level);
        // The same text goes to both sides, as the unit does not change between levels.
        _powerUps.Initialize(icon, forVideo, text, text);
    }

    public void HidePowerUps() =>
        (_powerUps.Root.IsActive, _description1.Root.IsActive, _description2.Root.IsActive) = (false, false, true);

    public void ShowPanel(Ingredient[] ingredients, StackContainer container)
    {
        _slots.Show(ingredients, container);
        (_maxLevel.IsActive, _upgradePanel.IsActive) = (false, true);
    }

    /// <summary>
    /// Needs a built panel, as _upgradePanel is assigned in Build; the same holds for ShowPanel.
    /// </summary>
    public void HidePanel() => (_maxLevel.IsActive, _upgradePanel.IsActive) = (true, false);

    protected override Widget Build() =>
        Theme.Panel(
            _name,
            _description1,
            new Row(_statusImage, _statusText.Growing(), _statusValue, _statusVideo),
            _powerUps,
            _description2,
            new Spacer(),
            _maxLevel,
            _upgradePanel = new Column(_slots, Theme.Actions(_upgrade))
        );
}
