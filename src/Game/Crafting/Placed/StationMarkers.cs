using Brimora.Utils;
using Driftwake.Crafting.Records;
using Driftwake.Quests.Targets;
using Driftwake.Raft.Markers;

namespace Driftwake.Crafting.Placed;

/// <summary>The markers over the stations. The tutorial finds one by its record and its number among that record's.</summary>
public sealed class StationMarkers(ListenMarker listen, UnlistenMarker unlisten, UpdateInterfaceTree updateTree)
{
    /// <summary>Every kind's marker, the lottery box's too, floats this far over the piece's origin.</summary>
    private const float Height = 1;
    private const float DrawDistance = 4;

    /// <summary>Keyed by the station's record, in the order they were placed.</summary>
    private readonly DictionaryList<string, StationMarker> _markers = new();

    public void Add(StationInstance instance, UIStationComponent piece, Action onClick)
    {
        var hasTimer = instance.Kind is StationKinds.Bonfire or StationKinds.Upgradable or StationKinds.LotteryBox;
        var marker = new StationMarker(
            instance.Name + instance.Uid,
            piece.Icon,
            Above(piece),
            DrawDistance,
            less: true,
            isAlwaysVisible: false,
            isPulse: false,
            onClick,
            instance
        )
        {
            NewRomb = "Romb",
            MarkerType = hasTimer ? Marker.Type.Bubble : Marker.Type.Default,
        };
        _markers.Add(instance.Name, marker);
        UpdateMarkerName(instance.Name);
        listen.Fire(marker);
    }

    public void Remove(StationInstance instance)
    {
        if (Find(instance) is not { } marker)
            return;
        _markers.Remove(instance.Name, marker);
        UpdateMarkerName(instance.Name);
        updateTree.Fire();
        unlisten.Fire(marker);
    }

    public void Move(StationInstance instance, UIStationComponent piece)
    {
        if (Find(instance) is { } marker)
            marker.Position = Above(piece);
        else
            Log.Info($"[StationManager] Marker is null for station {instance.Name}");
    }

    public StationMarker? Find(StationInstance instance) =>
        _markers.ContainsKey(instance.Name)
            ? _markers[instance.Name].Find(marker => marker.Instance == instance)
            : null;

    private static Vector3 Above(UIStationComponent piece) => piece.SceneObject.Position + Vector3.Up * Height;

    /// <summary>Numbers a record's markers in the order they were placed: a new one is the last, a gap closes.</summary>
    private void UpdateMarkerName(string station)
    {
        if (!_markers.ContainsKey(station))
            return;
        var markers = _markers[station];
        for (var index = 0; index < markers.Count; index++)
            markers[index].SupportUid = station + (index + 1);
    }
}
