using Driftwake.Raft.Markers;

namespace Driftwake.Items.Loot;

/// <summary>Marks an island's containers for as long as they stand.</summary>
public sealed class MarkerInstaller(
    ListenMarker listenMarker,
    UnlistenMarker unlistenMarker,
    OnPickupDropContainer onPickup
) : IInitializable, IDisposable
{
    private const float Height = 0.5f;
    private const float DrawDistance = 5;

    private readonly List<Marker> _markers = [];

    /// <summary>Nothing to prepare: the island's spawner asks for markers once its containers stand.</summary>
    public void Initialize() { }

    /// <param name="withArrow">For the tutorial, which points them out one by one.</param>
    public void CreateMarkers(IEnumerable<DropContainerComponent> containers, bool withArrow)
    {
        foreach (var (index, container) in containers.Index())
        {
            var marker = LootMarker.Over(container.SceneObject, UidOf(container), Height, DrawDistance, () =>
                onPickup.Fire(container)
            );
            if (withArrow)
                (marker.WithArrow, marker.ArrowSize, marker.SupportUid) = (true, 1, $"TutorialDrop{index + 1}");

            listenMarker.Fire(marker);
            _markers.Add(marker);
            container.OnDestroy += () => Remove(marker);
        }
    }

    /// <summary>-1 for a container without a marker.</summary>
    public int GetMarkerIndex(DropContainerComponent container) =>
        _markers.FindIndex(marker => marker.Uid == UidOf(container));

    public void Dispose() => Array.ForEach(_markers.ToArray(), Remove);

    private static string UidOf(DropContainerComponent container) => $"{container.SceneObject.Id}";

    private void Remove(Marker marker)
    {
        if (_markers.Remove(marker))
            unlistenMarker.Fire(marker);
    }
}
