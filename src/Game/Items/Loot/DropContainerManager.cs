using Driftwake.Raft.Markers;
using Driftwake.Raft.Structure;

namespace Driftwake.Items.Loot;

/// <summary>Knows what every loot container in the scene holds, and opens and removes them.</summary>
public sealed partial class DropContainerManager(
    DropContainers table,
    ItemDatabase items,
    ListenMarker listenMarker,
    UnlistenMarker unlistenMarker,
    ConstructionDestroy constructionDestroy
)
{
    private const float MarkerHeight = 0.75f;
    private const float MarkerDistance = 4;

    private readonly Dictionary<SceneObject, Container> _containers = [];
    private readonly Dictionary<SceneObject, Marker> _markers = [];

    /// <summary>The container that was opened last.</summary>
    public Container? Current { get; private set; }

    public void CreateContainer(SceneObject holder)
    {
        if (holder.Get<DropContainerComponent>() is { } component)
            Register(component);
        else
            Log.Error("Нет компонента на объекте!");
    }

    public void CreateContainer(DropContainerComponent component, bool withMarker)
    {
        Register(component);
        if (withMarker)
            CreateMarker(component);
    }

    /// <summary>A main box also gets that prize, as its last cell.</summary>
    public void CreateContainer(DropContainerComponent? component, string specialItemUid, int probalitySpecialItem)
    {
        if (component is null || Register(component) is not { TypeDropContainers: TypeDropContainers.Main } box)
            return;

        box.ProbalityMainPrize = probalitySpecialItem;
        box.AddItem(items.Get(specialItemUid));
    }

    public void CreateMarker(DropContainerComponent component)
    {
        var holder = component.SceneObject;
        listenMarker.Fire(
            _markers[holder] = LootMarker.Over(holder, $"drops{holder.Id}", MarkerHeight, MarkerDistance, () =>
                Open(component)
            )
        );
    }

    /// <summary>Takes its marker along after it was moved.</summary>
    public void Replace(DropContainerComponent component)
    {
        if (_markers.TryGetValue(component.SceneObject, out var marker))
            marker.Position = component.SceneObject.Position with { Y = marker.Position.Y };
    }

    /// <summary>Unlocks it for good.</summary>
    public void Break(Container container) => container.TypeDropContainers = TypeDropContainers.Open;

    /// <summary>The object goes with its loot only if it is tagged as a container or an enemy.</summary>
    public void Destroy(Container? container)
    {
        if (_containers.FirstOrDefault(each => each.Value == container).Key is not { } holder)
            return;

        if (_markers.Remove(holder, out var marker))
        {
            unlistenMarker.Fire(marker);
            if (holder.Get<ConstructionInstance>() is { } construction)
                constructionDestroy.Fire(construction);
        }

        _containers.Remove(holder);
        holder.Get<DropContainerComponent>()?.Destroy();
        if (holder.Tag is Tags.DropContainer or Tags.Enemy)
            holder.Destroy();
    }

    public void DestroyCurrent() => Destroy(Current);

    /// <summary>Whether this is the container that was opened last.</summary>
    public bool IsCurrent(DropContainerComponent component) =>
        Current is not null && _containers.GetValueOrDefault(component.SceneObject) == Current;

    /// <summary>For a chest that is not one of these, so that its end takes no other container with it.</summary>
    public void ForgetCurrent() => Current = null;

    /// <summary>Takes its marker too, which would otherwise go on pointing at an island that is gone.</summary>
    public void FullDestroy(DropContainerComponent? component)
    {
        if (!component.Exists())
            return;

        Forget(component.SceneObject);
        component.SceneObject.Destroy();
    }

    /// <summary>For a holder that goes without being emptied, such as an enemy that leaves with its island.</summary>
    public void Forget(SceneObject holder)
    {
        if (_markers.Remove(holder, out var marker))
            unlistenMarker.Fire(marker);
        _containers.Remove(holder);
    }

    /// <summary>An object that already has loot gets new loot.</summary>
    private Container Register(DropContainerComponent component)
    {
        var row = table.Get(component);
        return _containers[component.SceneObject] = new(
            row.Content.GetEntries(),
            items,
            component.Uid,
            row.Content.Icon,
            row.Name,
            component.TypeDropContainers,
            row.IsAnimation
        );
    }
}
