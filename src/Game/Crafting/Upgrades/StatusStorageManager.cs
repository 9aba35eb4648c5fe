/*
 * Runs the panel of a station tied to a player's status. Show reads the station and the status
 * afresh and redraws everything, and it runs again after each upgrade or cure. An upgrade passes
 * from OnUpgrade through removeItems to OnEnough, which takes the ingredients and raises the
 * level. The canopy differs from the stores: its figures are amounts of regeneration instead of a
 * maximum, and it can offer a cure.
 */
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;
using Driftwake.Items.Backpack;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;
using Driftwake.Shell.Rating;
using Driftwake.Shell.Statistics;
using Driftwake.Shell.Store;

namespace Driftwake.Crafting.Upgrades;

/// <summary>The food store, the water store or the canopy, beside the backpack.</summary>
public sealed class StatusStorageManager(
    UIStatusStoragePanel view,
    StatusStations statusStations,
    ItemDatabase items,
    StackContainer container,
    PlayerStatus playerStatus,
    ICharacteristicManager characteristics,
    HealthRegenerationSettings regeneration,
    TryRemoveItems removeItems,
    StatisticsAdd statisticsAdd,
    StatusStorageManager.Transitions transitions
) : StationPanel(StationKinds.StatusStorage, view), IBackpack
{
    /// <summary>The share of health below which the canopy offers a cure.</summary>
    private const float Wounded = 0.75f;

    /// <summary>The status shown; a station that raises none keeps the one shown before.</summary>
    private string _status = PlayerStatus.HEALTH;

    private bool IsCanopy => Instance.Name == StationIds.Canopy;
    /// <summary>
    /// Row N holds the price of going from level N to N + 1. With three rows, levels 0 to 2 have a
    /// price and level 3 has none, so this may be read only below the last level.
    /// </summary>
    private Ingredient[] Price => Instance.Upgrades[Instance.Level].Ingredients;

    public override void Listen()
    {
        // The view's Listen turns the video button on, and Show then decides whether it stays, so
        // this order matters.
        view.Listen(OnUpgrade, OnVideoHealth);
        Show();
    }

    private void Show()
    {
        var (uid, level) = (Instance.Name, Instance.Level);
        _status = StatusStations.StatusOf(uid) ?? _status;
        var status = playerStatus.GetStatus(_status)!;
        var icon = uid switch
        {
            StationIds.FoodStorage => "canned",
            StationIds.WaterStorage => "bottle_02",
            StationIds.Canopy => "heart_icon_01",
            _ => items.Get(uid).Icon,
        };
        view.Show(
            Texts.Get(uid, "Name").ToUpperInvariant(),
            LevelText(level),
            Texts.Get(uid, "Description"),
            items.Get(uid).Icon
        );
        // The video button needs all three conditions: the canopy, a share of health under 0.75
        // (exactly 0.75 is not enough) and something to regenerate.
        view.SetStatusInfo(
            $"{status.Value}/{status.Maximum}",
            icon,
            Texts.Get("StatusStorage", status.Uid),
            IsCanopy && status.Normalized() < Wounded && status.Regenerate > 0
        );
        // Leaves before Price is read, which would index past the end of the upgrades at the top
        // level.
        if (level >= Instance.Upgrades.Length)
        {
            view.HidePowerUps();
            view.HidePanel();
            return;
        }

        var (before, after, label) = IsCanopy
            ? (regeneration.GetAmountRegeneration(level), regeneration.GetAmountRegeneration(level + 1), "Time.For")
            : (status.Maximum, status.Maximum + StatusStations.MaximumPerLevel, "Status.Max");
        // The panel counts levels from 1 and the station from 0, so station level 0 is shown as 1
        // leading to 2.
        view.ShowPowerUps(level + 1, $"{before}", $"{after}", icon, Texts.Get(label), forVideo: IsCanopy);
        view.ShowPanel(Price, container);
    }

    private void OnUpgrade() => removeItems.Fire(new(Price, OnEnough, "buy.ingridients.upgrade." + Instance.Name));

    private void OnEnough()
    {
        // Checks the container itself before anything is taken; if it falls short, the player gets
        // an alert and the level stays.
        if (!IsEnoughIngredients())
        {
            Alert("NotEnoughProducts");
            return;
        }

        // Price follows the station's level, so the ingredients must go before the level rises, or
        // the next row would be charged.
        RemoveIngredients();
        statusStations.LevelUp(Instance);
        Sfx.Hammer.Play();
        Show();
    }

    private bool IsEnoughIngredients() => container.Holds(Price);

    private void RemoveIngredients() => container.Take(Price);

    private void OnVideoHealth()
    {
        characteristics.Change(PlayerStatus.HEALTH, new(EffectType.up, int.MaxValue, playerStatus.Health.Regenerate));
        statisticsAdd.Fire("Canopy.Cure", 1);
        // Redrawn so that the status value and the video button's condition are worked out again.
        Show();
    }

    protected override void Alert(string uid) => transitions.Alert.Fire(uid);

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
    }
}
