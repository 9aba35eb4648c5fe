using Driftwake.Crafting.Placed;
using Driftwake.Items.Loot;
using Driftwake.Raft.Debris;
using Driftwake.Shop.NewYear;

namespace Driftwake.Raft.Structure;

// Pieces that are also stations or loot containers, which have services of their own.
public sealed partial class Builder
{
    [Inject]
    private readonly StationManager _stationManager = null!;

    [Inject]
    private readonly DropContainerManager _dropContainerManager = null!;

    /// <summary>Lets the markers of a piece follow it after a move.</summary>
    public void Replace(ConstructionInstance instance)
    {
        if (instance.SceneObject.Get<UIStationComponent>() is { } station)
            _stationManager.Replace(station);
        if (instance.SceneObject.Get<DropContainerComponent>() is { } container)
            _dropContainerManager.Replace(container);
    }

    /// <summary>Whether the piece is a station that still holds items, which would be lost with it.</summary>
    public bool KeepsItems(ConstructionInstance piece) =>
        piece.SceneObject.Get<UIStationComponent>() is { } station
        && _stationManager.FindInstance(station.Uid) is { } instance
        && instance.Storages.Any(storage => Array.Exists(storage.Cells, cell => !cell.IsEmpty));

    public bool IsItemInChest(string element)
    {
        // A station without an input storage, as the lottery box that every raft starts with, is passed over: stopping
        // at it would leave every chest behind it unread.
        foreach (var piece in _instances.Values)
            if (
                piece.SceneObject.Get<UIStationComponent>() is { } station
                && _stationManager.FindInstance(station.Uid)?.StorageInput?.Find(element) is not null
            )
                return true;
        return false;
    }

    private void HookUp(ConstructionInstance piece)
    {
        if (piece.SceneObject.Get<UIStationComponent>() is { } station)
            HookUp(station, piece.Uid);
        if (piece.SceneObject.Get<DropContainerComponent>() is { } container)
            _dropContainerManager.CreateContainer(container, true);
    }

    private void HookUp(UIStationComponent station, string sectionUid)
    {
        var view = station.SceneObject;
        view.Layer = Layers.Station;
        station.Uid += "." + sectionUid;
        _stationManager.InitializeStation(station);
        view.Get<CollectorController>()?.Uid = station.Uid;
        if (view.Get<ChristmasTreeView>() is not { } tree)
            return;

        var record = _stationManager.FindInstance(station.Uid)!;
        foreach (var (i, ornament) in record.Recipes[0].Consume.Index())
            if (record.StorageInput!.Cells[i].Quantity >= ornament.Amount)
                tree.Show(i);
    }
}
