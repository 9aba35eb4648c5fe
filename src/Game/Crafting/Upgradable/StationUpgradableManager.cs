/*
 * Runs an upgradable station's panel, from choosing a recipe to starting it in a timed slot. A
 * choice arrives through recipeSelect and is kept in Instance.Manufacture.Recipe, from which
 * Refresh draws the recipe. OnCook then requests the ingredients through removeItems, and
 * OnEnoughIngredients takes them, starts the slot and clears the choice. Instance must be set
 * before Listen, which Unlisten later undoes. A started cook raises ProcessCount, which drives the
 * progress toward the next level, and the level's bonus shortens later waits. Popups open through
 * Transitions and answer by callbacks.
 */
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Crafting.Upgrades;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Capacity;
using Driftwake.Items.StatusStorages;
using Condition = Driftwake.Items.Slots.UIBonfireProgressSlot.Condition;

namespace Driftwake.Crafting.Upgradable;

/// <summary>The slots of a fish net, a rain catcher or the radar. Every cook counts toward its next level.</summary>
public sealed partial class StationUpgradableManager(
    UIStationUpgradablePanel view,
    StackContainer container,
    TryRemoveItems removeItems,
    StationRecipeSelect recipeSelect,
    StationRecipeReset recipeReset,
    StationHint hint,
    OnBack onBack,
    StationUpgradableManager.Transitions transitions
) : TimedStationManager(StationKinds.Upgradable, view), ICrafting
{
    private const float UpdatePeriod = 0.5f;

    [Inject]
    private readonly Lazy<RadarManager> _radar = null!;
    private float _nextTimeToUpdate;

    /// <summary>With k slots open the next costs the k-th price; with none or all four open, nothing.</summary>
    protected override int GetCost() =>
        Slots.OpenCount is >= 1 and < StationInstance.TimedSlots and var open
            ? Instance.Costs.ElementAtOrDefault(open - 1)
            : 0;

    protected override StackContainer Backpack => container;
    protected override string LogName => "StationUpgradableMananger";

    /// <summary>The percentage that its level takes off every wait.</summary>
    private int TimeBonus => Instance.Upgrades.ElementAtOrDefault(Instance.Level - 1)?.TimeCoef ?? 0;

    public override void Listen()
    {
        // Dropping the handler first keeps it subscribed once when Listen runs again, as it does
        // after a popup closes; otherwise one choice would refresh the panel twice.
        recipeSelect.Unlisten(SetRecipe);
        recipeSelect.Listen(SetRecipe);
        _nextTimeToUpdate = Time.Now + UpdatePeriod;
        view.Listen(
            Texts.Get("Station.Manufacture", Instance.Name),
            OnBack,
            OnCook,
            OnUpgradeEnabled,
            OnUpgradeDisabled
        );
        view.SetBonuses(LevelText(Instance.Level), new Bonus(Texts.Get("Stations.Bonus"), TimeBonus));
        view.ContainerListen(null, null, Instance.StorageInput);
        view.ContainerListen(null, null, Instance.StorageOutput);
        BindSlots();
        view.ShowAbout(Slots.ExistingCount == 1 ? Texts.Get(Instance.Name, "Description") : null);
        // The storages and the right-hand side are drawn even for a record whose slots cannot be shown.
        Refresh();
        if (!RefreshSlots())
            return;
        // The video seconds are held only in memory, so they are worked out again from the
        // products in the output cells; a cell that matches no recipe gets 0.
        RefreshSpeedUps();
        view.FocusButton(hint.IsAsked);
    }

    public override void Unlisten()
    {
        recipeSelect.Unlisten(SetRecipe);
        view.ContainerUnlisten(Instance.StorageInput);
        view.ContainerUnlisten(Instance.StorageOutput);
        base.Unlisten();
    }

    /// <summary>
    /// Lets the base class's step through at most once per UpdatePeriod. Listen sets the first
    /// deadline, so a newly shown panel waits one period too.
    /// </summary>
    public override void Step()
    {
        if (Time.Now < _nextTimeToUpdate)
            return;
        _nextTimeToUpdate = Time.Now + UpdatePeriod;
        base.Step();
    }

    protected override void Refresh()
    {
        view.Refresh(Instance.StorageInput);
        view.Refresh(Instance.StorageOutput);
        RefreshUpgradePanel();
        // Offering a new slot wins over a chosen recipe, but only while no slot is empty and one
        // is still locked. With every slot open and busy, the recipe is shown as usual.
        if (Slots.First(Condition.Empty) is null && Slots.First(Condition.Locked) is not null)
            view.ShowOpenNewSlot();
        else if (Instance.Manufacture.Recipe is not { } recipe)
            // An empty rain catcher gathers nothing, and its one recipe, palm leaves, does not read as its water.
            view.ResetRecipe(Instance.Name == StationIds.RainCatcher ? "Station.ChooseLining" : "Station.Choose");
        else
        {
            // The caption follows the product, since a region's chart is unlocked rather than
            // made. The duration passed below is cut to whole seconds: 7 seconds at a 20 percent
            // bonus shows as 5, though the wait itself is about 5.6.
            var button = Texts.Get(recipe.Product.Item.Kind == ThingClass.Region ? "Crafting.Unlock" : "Buttons.Make");
            view.SetRecipe(
                recipe,
                container,
                button.ToUpperInvariant(),
                (int)(GetCoef() * recipe.Duration),
                EffectsOf(recipe.Product.Item)
            );
        }

        UpdateTree.Fire();
    }

    protected override void Alert(string uid) => transitions.Alert.Fire(uid);

    protected override void OfferRoom(Action then) => transitions.NotEnoughSpaceOpen.Fire([then]);

    /// <summary>
    /// The video path unlocks the slot directly, while the doubloon path hands it to OnBuy. Both
    /// close the popup first.
    /// </summary>
    protected override void OnFirstBuy(int slot) =>
        transitions.VideoOrDublons.Fire(
            new(
                "StationSlot",
                GetCost(),
                OnVideo: () => CloseAnd(() => Unlock(slot)),
                OnDublons: () => CloseAnd(() => OnBuy(slot))
            )
        );

    /// <summary>
    /// Closes the top window before acting, so that a window opened by the action is not the one
    /// that gets closed.
    /// </summary>
    private void CloseAnd(Action then)
    {
        onBack.Fire();
        then();
    }

    /// <summary>The share of a recipe's time that a wait takes at this level.</summary>
    private float GetCoef() => Instance.Level == 0 ? 1 : (100 - TimeBonus) / 100f;

    /// <summary>
    /// With a bonus of 20 the coefficient is 0.8, so a 600-second recipe waits 480 seconds, turned
    /// into ticks. At level 0 the coefficient is 1.
    /// </summary>
    private long TicksFor(StationRecipe recipe) => (long)(GetCoef() * recipe.Duration * TimeSpan.TicksPerSecond);

    /// <summary>
    /// Null clears the choice. Either way the whole panel is redrawn from the stored recipe.
    /// </summary>
    private void SetRecipe(StationRecipe? recipe)
    {
        Instance.Manufacture.Recipe = recipe;
        Refresh();
    }

    /// <summary>
    /// Drops the chosen recipe and has the list deselect its entry. It leaves the window open;
    /// closing is done by the onBack signal, whose name differs only in case.
    /// </summary>
    private void OnBack()
    {
        recipeReset.Fire();
        SetRecipe(null);
    }

    /// <summary>
    /// Does nothing without a chosen recipe or a free slot. Both are captured here, so the callback
    /// cooks what was chosen at the tap, even if the choice changes meanwhile.
    /// </summary>
    private void OnCook()
    {
        if (Instance.Manufacture.Recipe is { } recipe && FreeSlot() is { } slot)
            removeItems.Fire(new(recipe.Consume, () => OnEnoughIngredients(recipe, slot), "buy.ingridients.station"));
    }

    private void OnEnoughIngredients(StationRecipe recipe, int slot)
    {
        // Both this check and the scan check come before anything is counted or taken, so a
        // refused cook costs no ingredients.
        if (!HasProcess)
        {
            Processes.ShowNeedMore();
            return;
        }

        if (recipe.Product.Item.Kind == ThingClass.Region && !BeginScan(recipe.Product.Thing.Uid))
            return;
        // Raised before OnBack below redraws the panel, so the progress bar already includes this
        // cook.
        Instance.Entry(EntryKeys.ProcessCount).Value++;
        Log.Info("[StationUPgradableManager] OnCook StatisticsInc " + Count("Cook", Instance.KnownBy(recipe).Uid));
        container.Take(recipe.Consume);
        Sfx.Equip.Play();
        Cook(slot, recipe.Product, TicksFor(recipe));
        // Stored from the recipe actually cooked, since several recipes may share a product and
        // the output cell alone cannot tell them apart.
        _speedUpVideos[slot] = recipe.SpeedUpTime;
        OnBack();
    }

    /// <returns>False if that region's chart is being made already.</returns>
    private bool BeginScan(string region)
    {
        if (_radar.Value.RegionInProgress(region))
        {
            // A region marked as in progress is refused only while the first output cell holds
            // something. If that cell is empty, the mark has no chart behind it, so it is cleared
            // and the scan starts afresh.
            if (!Instance.StorageOutput.Cells[0].IsEmpty)
            {
                Alert("RegionInProgress");
                return false;
            }
            _radar.Value.Clear();
        }
        _radar.Value.SetRegionInProgress(region);
        return true;
    }

    private void RefreshUpgradePanel()
    {
        // Level counts from 0, so Upgrades[Level] is the next upgrade and Upgrades[Level - 1] the
        // one in force. Entries whose own Level is 1 are left out of the count: with entries for
        // 1, 2 and 3, progress shows at Level 0 and 1, and Level 2 shows as the maximum. The cast
        // precedes the division, so 3 cooks of 12 give 0.25, not 0.
        if (Instance.Level < Instance.Upgrades.Count(upgrade => upgrade.Level != 1))
            view.Levels.SetProgress(
                (float)Instance.Entry(EntryKeys.ProcessCount).Value / Instance.Upgrades[Instance.Level].ProcessCount
            );
        else
            view.Levels.SetMaxLevel();
        view.Levels.SetLevel(LevelText(Instance.Level), LevelText(Instance.Level + 1));
    }

    private void OnUpgradeEnabled() => CloseAnd(() => transitions.Craft.Fire(new(UpgradeStationManager.PanelUid)));

    /// <summary>
    /// Offers the next upgrade for its doubloon price. Past the last entry there is no price to
    /// offer, so it only logs an error.
    /// </summary>
    private void OnUpgradeDisabled()
    {
        if (Instance.Upgrades.ElementAtOrDefault(Instance.Level) is { } upgrade)
            transitions.UpgradeForDublons.Fire(upgrade.Dublons);
        else
            Log.Error(
                $"[{GetType().Name}] in station='{Instance.Name}' can't get in Upgrades {EntryKeys.Level}.{Instance.Level}"
                    + "\n\nIndex was outside the bounds of the array."
            );
    }

    /// <summary>
    /// Fetches the window signals once, when constructed, so that the panel takes one dependency
    /// instead of one for each popup.
    /// </summary>
    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertPopupManager, string> Alert = windows.Window<AlertPopupManager, string>();
        public readonly OpenSignal<NotEnoughSpacePopupManager, Action?[]> NotEnoughSpaceOpen = windows.Window<
            NotEnoughSpacePopupManager,
            Action?[]
        >();
        public readonly OpenSignal<GoToStatusStoragePopupManager, string> GoToStatusStorage = windows.Window<
            GoToStatusStoragePopupManager,
            string
        >();
        public readonly OpenSignal<BuildStatusStoragePopupManager, string> BuildStatusStorage = windows.Window<
            BuildStatusStoragePopupManager,
            string
        >();
        public readonly OpenSignal<CraftUpgradableManager, CraftUpgradableManager.Data> Craft = windows.Window<
            CraftUpgradableManager,
            CraftUpgradableManager.Data
        >();
        public readonly OpenSignal<UpgradeForDublonsManager, int> UpgradeForDublons = windows.Window<
            UpgradeForDublonsManager,
            int
        >();
        public readonly OpenSignal<SpeedUpPopupManager, SpeedUpPopupManager.Data> SpeedUpPopup = windows.Window<
            SpeedUpPopupManager,
            SpeedUpPopupManager.Data
        >();
        public readonly OpenSignal<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data> VideoOrDublons =
            windows.Window<VideoOrDublonsPopupManager, VideoOrDublonsPopupManager.Data>();
    }
}
