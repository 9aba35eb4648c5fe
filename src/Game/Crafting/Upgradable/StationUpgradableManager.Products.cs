using Brimora.Persistence;
using Brimora.Utils;
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Records;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Effects;
using Engine.Audio;
using Condition = Driftwake.Items.Slots.UIBonfireProgressSlot.Condition;

namespace Driftwake.Crafting.Upgradable;

// Hurrying a product and taking it. Food and water are had on the spot, and a chart opens its region.
public sealed partial class StationUpgradableManager
{
    private const string SPEEDUP_KEY = "SpeedUp.Key.";

    [Inject]
    private readonly IDataService _data = null!;

    [Inject]
    private readonly Consume _onConsume = null!;

    [Inject]
    private readonly ICharacteristicManager _characteristics = null!;

    [Inject]
    private readonly EffectsData _effects = null!;

    /// <summary>Seconds a video takes off each slot: the cooked recipe's, or after a reopening its product's first.</summary>
    private readonly int[] _speedUpVideos = new int[StationInstance.TimedSlots];

    protected override void OnCollect(int slot)
    {
        switch (Instance.StorageOutput.Cells[slot].Thing)
        {
            case { Kind: ThingClass.Region } chart:
                Log.Info("[StationUpgradableManager] Open Region --- " + chart.Uid);
                onBack.Fire();
                _radar.Value.SetRegionOpen(chart.Uid.Uid);
                Clear(slot, gained: 0);
                break;
            case { Kind: ThingClass.Food } food:
                Have(slot, StationIds.FoodStorage, food.OnConsume.Hunger, Sfx.Eat);
                break;
            case { Kind: ThingClass.Water } water:
                Have(slot, StationIds.WaterStorage, water.OnConsume.Thirst, Sfx.Drink);
                break;
            default:
                base.OnCollect(slot);
                break;
        }
    }

    protected override void Clear(int slot, int gained)
    {
        Log.Info("[StationUPgradableManager] OnExtendBase StatisticsInc" + Count("Take", KnownBy(slot)));
        base.Clear(slot, gained);
    }

    protected override void OnSpeedUp(int slot)
    {
        var usedKey = SPEEDUP_KEY + Instance.Name;
        var isFree = Instance.Name is StationIds.RainCatcher or StationIds.FishNet && !_data.GetBool(usedKey);
        var (left, byVideo) = (Math.Max(Slots.SecondsLeft(slot), 0), _speedUpVideos[slot]);
        var price = isFree ? 0 : SpeedUpCosts[slot];
        transitions.SpeedUpPopup.Fire(
            new(
                isFree ? () => { } : () => Hurry(slot, byVideo * TimeSpan.TicksPerSecond),
                OnDublons,
                price,
                "- " + TimeUtil.GetHMSFromSecons(Math.Min(byVideo, left)),
                left
            )
        );
        UpdateTree.Fire();

        void OnDublons()
        {
            // It may have finished by itself behind the popup, and then there is nothing to pay for. The panel does not
            // tick under the popup, so such a slot still reads as in progress, only with no time left.
            var isRunning = Slots[slot] == Condition.InProgress && !Slots.IsDue(slot);
            Pay(isRunning ? price : 0, "speedup_craft_cell", () => Hurry(slot, Slots.TicksLeft(slot)));
            _data.SetBool(usedKey, true);
        }
    }

    private void Hurry(int slot, long ticks)
    {
        if (Slots[slot] == Condition.InProgress)
            RefreshProcessesOnSpeedUp(slot, ticks);
        Count("SpeedUp", KnownBy(slot));
        // Closing the popup last: the panel below listens again, and so shows the slot as the hurry left it.
        onBack.Fire();
        UpdateTree.Fire();
    }

    /// <summary>A player who has no room for it is pointed to the store that makes more.</summary>
    private void Have(int slot, string store, int nourishment, SoundClip sound)
    {
        var (cell, status) = (Instance.StorageOutput.Cells[slot], StatusStations.StatusOf(store)!);
        _onConsume.Fire(cell.Thing!);
        if (_characteristics.GetCharacteristic(status) is { } level && level.Value != level.Max)
        {
            sound.Play();
            _characteristics.Change(status, new(EffectType.increment, 0, nourishment * cell.Quantity));
            Clear(slot, nourishment * cell.Quantity);
        }
        else if (StationManager.FindStatusStorage(store) is not { } built)
            transitions.BuildStatusStorage.Fire(store);
        else if (built.Level < built.Upgrades.Length)
            transitions.GoToStatusStorage.Fire(store);
        else
            Alert("Full" + store);
    }

    /// <summary>What is had on the spot has no effect of its own, or it would nourish twice.</summary>
    private List<WindowView> EffectsOf(Item item) =>
        item.Kind switch
        {
            ThingClass.Food =>
            [
                new("Effects.Hunger", "hunger", $"+{item.OnConsume.Hunger}"),
                .. _effects.GetWindowView(item.Uid.Uid),
            ],
            ThingClass.Water =>
            [
                new("Effects.Thirst", "thirst", $"+{item.OnConsume.Thirst}"),
                .. _effects.GetWindowView(item.Uid.Uid),
            ],
            _ => _effects.GetWindowView(item.Uid.Uid),
        };

    private void RefreshSpeedUps()
    {
        for (var slot = 0; slot < _speedUpVideos.Length; slot++)
            _speedUpVideos[slot] = RecipeIn(slot)?.SpeedUpTime ?? 0;
    }

    private StationRecipe? RecipeIn(int slot) =>
        Array.Find(Instance.Recipes, recipe => Instance.StorageOutput.Cells[slot].Contains(recipe.Product.Thing));

    private ThingType KnownBy(int slot) =>
        (RecipeIn(slot) is { } recipe ? Instance.KnownBy(recipe) : Instance.StorageOutput.Cells[slot].Thing!).Uid;
}
