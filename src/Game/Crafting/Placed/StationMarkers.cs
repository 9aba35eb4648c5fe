using Brimora.Utils;
using Driftwake.Crafting.Records;
using Driftwake.Quests.Targets;
using Driftwake.Raft.Markers;
using Driftwake.Raft.Structure;
using Engine.Rendering;

namespace Driftwake.Crafting.Placed;

/// <summary>The markers over the stations. The tutorial finds one by its record and its number among that record's.</summary>
public sealed class StationMarkers(ListenMarker listen, UnlistenMarker unlisten, UpdateInterfaceTree updateTree)
{
    /// <summary>A marker floats this far over the piece's origin, unless the model reaches up into it.</summary>
    private const float Height = 1;

    /// <summary>
    /// Metres between a model's top and the middle of its marker: a timer or an icon drawn over the model's own top,
    /// the lucky wheel's pointer or the fish net's basket, hides what the player looks at.
    /// </summary>
    private const float OverTop = 0.2f;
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
        Number(instance.Name);
        listen.Fire(marker);
    }

    public void Remove(StationInstance instance)
    {
        if (Find(instance) is not { } marker)
            return;
        _markers.Remove(instance.Name, marker);
        Number(instance.Name);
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

    /// <summary>Where the piece's marker floats, and so where the hand points when a lesson shows the piece.</summary>
    public static Vector3 Above(UIStationComponent piece)
    {
        var origin = piece.SceneObject.Position;
        return origin with { Y = MathF.Max(origin.Y + Height, TopOf(piece) + OverTop) };
    }

    /// <summary>The height of the highest point that the piece's model draws, in the world.</summary>
    private static float TopOf(UIStationComponent piece)
    {
        var model = piece.SceneObject.GetInParents<ConstructionInstance>()?.SceneObject ?? piece.SceneObject;
        var top = float.MinValue;
        foreach (var look in model.GetAllInChildren<MeshRenderer>())
            if (look.Visible && look.Mesh is not null)
                top = MathF.Max(top, look.Bounds.Max.Y);
        return top;
    }

    private void Number(string station)
    {
        if (!_markers.ContainsKey(station))
            return;
        var markers = _markers[station];
        for (var index = 0; index < markers.Count; index++)
            markers[index].SupportUid = station + (index + 1);
    }
}
