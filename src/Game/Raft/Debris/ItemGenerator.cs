namespace Driftwake.Raft.Debris;

/// <summary>The random loot of debris and of island pickups.</summary>
[Table("raft/loot")]
public sealed class ItemGenerator : DownloadableAsset
{
    private List<PickableRandom> _available = [];

    public List<PickableRandom> List = [];

    public void Initialize() => _available = List.FindAll(table => table.IsAvailable);

    /// <summary>Draws what drifts by next.</summary>
    public IPickable? Get() => Weighted.Draw(_available, table => table.ChanceToSpawn);

    public IPickable? Get(string uid) => GetPickableRandom(uid);

    public PickableRandom? GetPickableRandom(string uid) => List.Find(table => table.Id == uid);

    public override void Clear() => List.Clear();
}
