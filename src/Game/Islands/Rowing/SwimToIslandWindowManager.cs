/*
 * Fills the island popup and turns a press of its button into a trip. SetIslandManager must come
 * before SetDescription and OnSwim, which both read the island. The press hands the fare to
 * TryRemoveStatus with OnStatusesEnough as the callback, and it is that callback that closes the
 * popup, takes the fare and starts the movement.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Enemies;
using Driftwake.Hud.Controls;
using Driftwake.Islands.Data;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;

namespace Driftwake.Islands.Rowing;

/// <summary>Tells what an island holds and what the trip costs, and takes the fare.</summary>
public sealed class SwimToIslandWindowManager(
    SwimToIslandWindow view,
    OnBack onBack,
    IslandRequired required,
    ResOnIslandData resources,
    ItemDatabase items,
    TryRemoveStatus tryRemoveStatus,
    ICharacteristicManager characteristics,
    Lazy<HudControlsManager> controls
) : AbstractWindowManager(view), IPopUp
{
    [Inject]
    private readonly Lazy<EnemyFabric> _enemies = null!;

    private IslandManager _island = null!;

    public void SetIslandManager(IslandManager island) => _island = island;

    public void SetParameters(CostModel cost) => view.SetCost(cost);

    public void SetDescription(string type)
    {
        // Enum.Parse throws when the text is not the name of an IslandTypes value, and it minds
        // upper and lower case.
        view.SetIsland(Enum.Parse<IslandTypes>(type));
        view.SetTrophies(
            IslandPrefabs.GetItems(resources.GetShowInWindowResForIsland(_island.GetModel().Index.GetUid()), items)
        );
    }

    public override void Show()
    {
        base.Show();
        controls.Value.HideMapButtonFlash();
    }

    public override void Listen() => view.Listen(OnClose, OnSwim);

    public void OnClose() => onBack.Fire();

    public void OnSwim()
    {
        // The fare is looked up here and not taken from SetParameters, so callers must pass that
        // method the same cost for the popup to show what is charged.
        var cost = required.GetCost(_island.GetModel().Index);
        tryRemoveStatus.Fire(new(cost.Food, cost.Water, () => OnStatusesEnough(cost), "buy.ingridients.swimToIsland"));
    }

    private void OnStatusesEnough(CostModel cost)
    {
        OnClose();
        // Only their markers go: the shark must still be there on the player's return.
        foreach (var enemy in _enemies.Value.GetManagers().Values.ToArray())
            enemy.Destroy();
        // The amount is positive because the effect is "down"; AnchorSwimManager passes a negative
        // one with "increment".
        characteristics.Change(PlayerStatus.HUNGER, new(EffectType.down, int.MinValue, cost.Food));
        characteristics.Change(PlayerStatus.THIRST, new(EffectType.down, int.MinValue, cost.Water));
        // Set before the call, so whatever MovingToIsland runs already finds the island marked as
        // moving.
        _island.GetModel().InMoving = true;
        _island.MovingToIsland(cost.Time);
    }
}
