/*
 * Lays out the upgrade screen: the station, its bonus now and at the next level, the ingredients
 * and the two buttons. Show and ShowBonuses fill separate parts, so a full screen needs both. The
 * panel only displays; checking and taking the ingredients is left to the callbacks given to
 * Listen.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Upgrades;

public sealed class UIUpgradeStationPanel : AbstractPanel
{
    private readonly Label _name = Theme.Title().Centered();
    private readonly DescriptionPanel _description = Create<DescriptionPanel>();
    private readonly BonusesPanelLight _bonusesLight = Create<BonusesPanelLight>();
    private readonly IngredientRow _slots = Create<IngredientRow>();
    private readonly UISimpleButton _back = Theme.Button("Buttons.Back");
    private readonly UISimpleButton _upgrade = Theme.MainButton("Buttons.Upgrade", "upgrade");

    public void Listen(Action? onBack, Action? onUpgrade)
    {
        _back.Listen(onBack);
        _upgrade.Listen(onUpgrade);
    }

    /// <summary>
    /// Passing null for both replaces the callbacks, so a new Listen is needed before the buttons
    /// work again.
    /// </summary>
    public override void Unlisten() => Listen(null, null);

    public void Show(
        string name,
        string level,
        string description,
        string icon,
        Ingredient[] ingredients,
        StackContainer container
    )
    {
        _name.Text = name;
        _description.Set(level, icon, description);
        SetPanel(ingredients, container);
    }

    private void SetPanel(Ingredient[] ingredients, StackContainer container) => _slots.Show(ingredients, container);

    /// <summary>
    /// Pass this level's bonus first and the next level's second; the row beneath has two lines, so
    /// a third would be dropped.
    /// </summary>
    public void ShowBonuses(string levelBefore, string levelAfter, params Bonus[] bonuses) =>
        _bonusesLight.Set(levelBefore, levelAfter, bonuses);

    protected override Widget Build() =>
        Theme.Panel(
            _name,
            _description,
            _bonusesLight,
            new Spacer(),
            Theme.Heading("Crafting.Ingredients").Centered(),
            _slots,
            Theme.Actions(_back, _upgrade)
        );
}
