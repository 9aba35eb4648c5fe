using Brimora.Observables;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Records;
using Driftwake.Hud.Controls;
using Driftwake.Islands;
using Driftwake.Items.Selection;
using Driftwake.Player.Body;
using Driftwake.Shell.Repair;
using Driftwake.Shell.Save;

namespace Driftwake.Items.Cards.Things;

/// <summary>Decides what an item's card says, and what can be done from it.</summary>
public sealed class ItemCardWriter(
    ItemDatabase items,
    LocalizationManager localization,
    SelectionManager selection,
    PutInPlayer putInPlayer
)
{
    [Inject]
    private readonly Lazy<RepairManager> _repair = null!;

    [Inject]
    private readonly Stations _stations = null!;

    [Inject]
    private readonly Lazy<StationManager> _stationManager = null!;

    [Inject]
    private readonly Lazy<HudControlsManager> _controls = null!;

    [Inject]
    private readonly ObserverManager _observers = null!;

    /// <param name="isForUse">The card may offer actions.</param>
    public ItemCardData Write(ItemDescriptionType type, string uid, string icon, bool isForUse)
    {
        var title = localization.Get(uid, "Name").ToUpperInvariant();
        var card = new ItemCardData(items.Get(uid), icon, title, localization.Get(uid, "Description"));
        var make = isForUse ? Make(uid) : null;
        if (type == ItemDescriptionType.ItemFind)
            return card with { OnMake = make };
        if (type == ItemDescriptionType.Food)
            return card with
            {
                OnUse = isForUse ? selection.OnConsume : null,
                OnRemove = isForUse ? selection.OnRemove : null,
            };

        // A card about a recipe or loot slot is not about the selected cell: its count, Remove, Repair and Equip would
        // show that other cell's quantity and throw away, repair or put on that other item, so only a card for the
        // player's own cell has them.
        var picked = isForUse ? selection.Selected : null;
        var mayRemove = picked is not null && uid is not ("Hook" or "MetalHook") && selection.IsSelectedDesctructable();
        card = card with
        {
            Count = picked is null ? "" : $"{picked.Quantity}",
            OnRemove = mayRemove ? selection.OnRemove : null,
        };
        return type switch
        {
            ItemDescriptionType.Item => card with
            {
                Note = SecondText(uid) ?? title,
                OnMake = SaveGameManager.SandboxEnabled ? null : make,
            },
            ItemDescriptionType.Station => card with { Note = localization.Get("Interface.Station.Available") },
            ItemDescriptionType.Tools => picked is null
                ? card with
                {
                    Note = title,
                }
                : WithRepairOrEquip(card with { Note = title }, picked),
            ItemDescriptionType.Cloth => picked is null ? card : WithRepairOrEquip(card, picked),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    /// <summary>Opens the station that makes the item, or its recipe if none is built. Null away from the raft.</summary>
    public Action? Make(string uid)
    {
        var isOnRaft = _observers.GetObserver<Position>(Movement.PlayerPosition).Value == Position.Anchor;
        if (!isOnRaft || _stations.List.Find(Makes)?.Uid is not { } station)
            return null;

        return _stationManager.Value.FindStations(station).Count > 0
            ? () => _stationManager.Value.Open(station, uid)
            : () => _controls.Value.CraftOpen(station);

        bool Makes(Station maker) => maker.Recipes.Any(recipe => recipe.Result.Any(result => result.Thing.Is(uid)));
    }

    private ItemCardData WithRepairOrEquip(ItemCardData card, Cell picked)
    {
        // Worn gear is for repairing, which the sandbox does not offer: there it offers nothing.
        if (picked.DurabilityPercent is > 0 and < 1)
            return SaveGameManager.SandboxEnabled ? card : card with { OnRepair = () => _repair.Value.Open(picked) };
        var holder = selection.SelectedContainer?.Storage.Uid;
        var isOnPlayer = holder == PlayerStorages.Equipment.Uid || holder == PlayerStorages.Belt.Uid;
        return isOnPlayer || !putInPlayer.HasListeners ? card : card with { OnEquip = putInPlayer.Fire };
    }

    private string? SecondText(string uid) =>
        localization.Get(uid, "Description2", ignoreExeption: true) is var text && !LocalizationManager.IsMissing(text)
            ? text
            : null;
}
