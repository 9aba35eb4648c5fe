using Brimora.Utils;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Crafting.Upgrades;
using Driftwake.Player.Effects;

namespace Driftwake.Crafting.Upgradable;

public sealed class UIStationUpgradablePanel : UITimedStationPanel
{
    private readonly UIUpgradableResultDisplay _resultDisplay = Create<UIUpgradableResultDisplay>();
    private readonly BonusesPanel _bonuses = Create<BonusesPanel>();
    private readonly Label _choiseRecipe = Theme.Paragraph("Station.Choose").Colored(Theme.Muted);
    private readonly Label _openNewSlot = Theme.Paragraph("Station.OpenNewSlot").Colored(Theme.Muted);
    private readonly Label _level = Theme.Caption();
    private Widget _levelBonus = null!;

    public UIUpgradableDisplay Levels { get; } = Create<UIUpgradableDisplay>();

    public void Listen(Action onBack, Action onCook, Action onUpgradeEnabled, Action onUpgradeDisabled)
    {
        _resultDisplay.Listen(onBack, onCook);
        Levels.Listen(onUpgradeEnabled, onUpgradeDisabled);
        Slots.SetDublonIcon(false);
    }

    public override void Unlisten()
    {
        _resultDisplay.Listen(null, null);
        Levels.Listen(null, null);
        base.Unlisten();
    }

    public void SetBonuses(string level, params Bonus[] bonuses)
    {
        _level.Text = level;
        _bonuses.SetBonuses(bonuses);
    }

    public void SetRecipe(
        StationRecipe recipe,
        StackContainer container,
        string buttonText,
        int timer,
        List<WindowView> effects
    )
    {
        ShowOnly(_resultDisplay);
        _resultDisplay.SetRecipe(recipe, container, effects);
        _resultDisplay.SetOrder(TimeUtil.GetHMSFromSecons(timer), buttonText);
    }

    public void ResetRecipe() => ShowOnly(_choiseRecipe);

    public void ShowOpenNewSlot() => ShowOnly(_openNewSlot);

    public void FocusButton(bool flashing) => _resultDisplay.FocusButton(flashing);

    protected override Widget Build() =>
        new Column(
            Theme
                .Panel(_resultDisplay, _choiseRecipe, _openNewSlot)
                .CenteringContent()
                .Holding(
                    _levelBonus = new Column(_level, _bonuses) { Spacing = 0 }.Floating(Anchor.BottomLeft, Theme.Corner)
                )
                .Growing(),
            Theme.Well(Slots),
            Levels
        );

    private void ShowOnly(Widget shown)
    {
        foreach (var part in (Widget[])[_resultDisplay, _choiseRecipe, _openNewSlot])
            part.IsActive = part == shown;
        _levelBonus.IsActive = _resultDisplay.Root.IsActive;
    }
}
