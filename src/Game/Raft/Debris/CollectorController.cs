using Engine.Collision;

namespace Driftwake.Raft.Debris;

/// <summary>Hands the debris that touches its trigger to its station.</summary>
public sealed class CollectorController : Component, ITriggerEnter
{
    [Inject]
    private readonly PickablesManager _pickables = null!;

    [Inject]
    private readonly ItemDatabase _items = null!;

    [Inject]
    private readonly CollectItems _collectItems = null!;

    /// <summary>The station's. The builder sets it.</summary>
    public string Uid { get; set; } = "";

    public void OnTriggerEnter(Collider other)
    {
        // Two nets may touch a piece in the same step, and only the first gets it.
        if (other.SceneObject is not { Tag: Tags.Item, IsActive: true } touched)
            return;
        if (
            touched.Get<PickableComponent>() is not { Special: false } piece
            || _pickables.Get(piece.Uid) is not { } source
        )
            return;

        foreach (var entry in source.GetEntries().Where(entry => entry.IsItem))
            _collectItems.Fire(Uid, _items.Get(entry.Uid), entry.Count);
        piece.Destroy();
    }
}
