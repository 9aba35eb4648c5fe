using Brimora.Utils;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Crafting.Upgrades;
using Driftwake.Player.Effects;

namespace Driftwake.Crafting.Upgradable;

public sealed class UIStationUpgradablePanel : UITimedStationPanel
{
    private const float AboutWidth = 300;

    private readonly UIUpgradableResultDisplay _resultDisplay = Create<UIUpgradableResultDisplay>();
    private readonly BonusesPanel _bonuses = Create<BonusesPanel>();
    private readonly Label _choiseRecipe = Theme.Paragraph("Station.Choose").Colored(Theme.Muted);
    private readonly Label _openNewSlot = Theme.Paragraph("Station.OpenNewSlot").Colored(Theme.Muted);
    private readonly Label _level = Theme.Caption();

    // Fills the row of a station that has a single slot, which would otherwise stand alone in it.
    private readonly Label _about = Theme.Text().Colored(Theme.Muted).Wide(AboutWidth).Hidden();
    private Widget _levelBonus = null!;

    public UIUpgradableDisplay Levels { get; } = Create<UIUpgradableDisplay>();

    /// <param name="name">The station's name; the window's title bar shows it, so the panel has no header of its own.</param>
    public void Listen(string name, Action onBack, Action onCook, Action onUpgradeEnabled, Action onUpgradeDisabled)
    {
        Listen(name);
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
        if (bonuses.Length == 0)
            _bonuses.Reset();
        else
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

    /// <param name="about">What the station does; null leaves the row to its slots.</param>
    public void ShowAbout(string? about) => (_about.IsActive, _about.Text) = (about is not null, about ?? "");

    /// <param name="prompt">The key of what to do first, for a station whose use its recipes leave unsaid.</param>
    public void ResetRecipe(string prompt = "Station.Choose")
    {
        _choiseRecipe.Localized(prompt);
        ShowOnly(_choiseRecipe);
    }

    public void ShowOpenNewSlot() => ShowOnly(_openNewSlot);

    public void FocusButton(bool flashing) => _resultDisplay.FocusButton(flashing);

    protected override void ContainerRegister()
    {
        base.ContainerRegister();
        Register(OutputName);
    }

    protected override Widget Build() =>
        new Column(
            // The slot row shows each output cell with its product and timer; these mirrors only keep count.
            Grid(InputName).Hidden(),
            Grid(OutputName).Hidden(),
            Theme
                .Panel(_resultDisplay, _choiseRecipe, _openNewSlot)
                .CenteringContent()
                .Holding(
                    _levelBonus = new Column(_level, _bonuses) { Spacing = 0 }.Floating(Anchor.BottomLeft, Theme.Corner)
                )
                .Growing(),
            Theme.Well(
                new Row(_about, Slots)
                {
                    Justify = Align.Center,
                    Align = Align.Start,
                    Spacing = Theme.Wide,
                }
            ),
            Levels
        );

    private void ShowOnly(Widget shown)
    {
        foreach (var part in (Widget[])[_resultDisplay, _choiseRecipe, _openNewSlot])
            part.IsActive = part == shown;
        _levelBonus.IsActive = _resultDisplay.Root.IsActive;
    }
}
