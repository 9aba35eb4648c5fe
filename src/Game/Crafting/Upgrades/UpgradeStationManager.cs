/*
 * Drives the screen that trades ingredients for a station's next level. Listen fills the panel
 * from the current upgrade row; OnUpgrade hands that row's ingredients to removeItems, whose
 * callback takes them, raises the level and leaves. Backing out and upgrading both end in OnBack,
 * which returns to the crafting window.
 */
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Upgradable;
using Driftwake.Shell.Analytics;

namespace Driftwake.Crafting.Upgrades;

/// <summary>Takes the ingredients for a level that the station has earned.</summary>
public sealed class UpgradeStationManager(
    UIUpgradeStationPanel view,
    ItemDatabase items,
    StackContainer container,
    TryRemoveItems removeItems,
    OnBack onBack,
    GameplayAnalytics analytics,
    UpgradeStationManager.Transitions transitions
) : StationPanel(PanelUid, view), ICrafting
{
    public const string PanelUid = "UprgadeStation";

    /// <summary>The row that leads to the next level, or the last row once there is none.</summary>
    private int Row => Math.Min(Instance.Level, Instance.Upgrades.Length - 1);

    public override void Listen()
    {
        view.Listen(OnBack, OnUpgrade);
        var (uid, bonus) = (Instance.Name, Texts.Get("Stations.Bonus"));
        view.Show(
            Texts.Get(uid, "Name"),
            LevelText(Row),
            Texts.Get(uid, "Description"),
            items.Get(uid).Icon,
            Instance.Upgrades[Row].Ingredients,
            container
        );
        // The bonus in force comes from the row before: at level 2 this compares rows 1 and 2.
        view.ShowBonuses(
            LevelText(Row),
            LevelText(Row + 1),
            new(bonus, GetTimeBonus(Row - 1)),
            new(bonus, GetTimeBonus(Row))
        );
    }

    /// <summary>
    /// A row outside the table counts as no bonus: at level 0 the row before is -1, which gives 0
    /// instead of an exception.
    /// </summary>
    private int GetTimeBonus(int row) => Instance.Upgrades.ElementAtOrDefault(row)?.TimeCoef ?? 0;

    private void OnUpgrade() =>
        removeItems.Fire(new(Instance.Upgrades[Row].Ingredients, OnEnoughIngredients, "buy.ingridients.upgrade"));

    private void OnEnoughIngredients()
    {
        // Row follows the station's level, so the ingredients are taken before LevelUp; afterwards
        // it could point to the next level's price.
        container.Take(Instance.Upgrades[Row].Ingredients);
        Instance.LevelUp();
        Sfx.Hammer.Play();
        // Sent after LevelUp, so it carries the level just reached.
        analytics.OnBuildingUpgrade(Instance.Name, Instance.Level);
        OnBack();
    }

    private void OnBack()
    {
        // Goes back first, then opens crafting for the upgradable stations.
        onBack.Fire();
        transitions.Craft.Fire(new(StationKinds.Upgradable));
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<CraftUpgradableManager, CraftUpgradableManager.Data> Craft = windows.Window<
            CraftUpgradableManager,
            CraftUpgradableManager.Data
        >();
    }
}
