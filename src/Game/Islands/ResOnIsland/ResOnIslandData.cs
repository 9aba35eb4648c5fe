namespace Driftwake.Islands.ResOnIsland;

public sealed record DropsInRes([RefersTo("Item")] string Item, int Min, int Max, int Probality);

/// <summary>A kind of node.</summary>
/// <param name="SummaryResForTake">Takes until it is spent.</param>
/// <param name="Tools">The name of the <see cref="ThingUse"/> that it asks for, if any.</param>
public sealed record Res(
    ResType Type,
    int HitsForTake,
    int SummaryResForTake,
    string Tools,
    List<DropsInRes> Drops,
    int RespawnHours
)
{
    public ThingUse Tool => Enum.TryParse<ThingUse>(Tools, out var use) ? use : ThingUse.None;

    /// <summary>One take. The first row also wins the roll of 0.</summary>
    public (string Item, int Quantity) GetRandomRes()
    {
        var roll = Rng.RangeInclusive(0, Drops.Sum(drop => drop.Probality));
        var winner = Drops.First(drop => (roll -= drop.Probality) <= 0);
        return (winner.Item, Rng.RangeInclusive(winner.Min, winner.Max));
    }
}

/// <param name="ShowItems">What the player is promised before the trip.</param>
public sealed record ResOnIslandModel(
    string IslandIndex,
    List<Res> Resources,
    [RefersTo("Item")] List<string>? ShowItems = null
);

/// <summary>The nodes that are spawned on each island, and in the row "Environment" those that grow on all of them.</summary>
[Table("islands/nodes")]
public sealed class ResOnIslandData : DownloadableAsset
{
    public const string Environment = "Environment";

    private const string NotFound = "Не найдены ресурсы для острова ";

    public List<ResOnIslandModel> Islands = [];

    public List<Res> GetResForIsland(string islandIndex) => Find(islandIndex)?.Resources ?? [];

    public List<string> GetShowInWindowResForIsland(string islandIndex)
    {
        var row = Find(islandIndex);
        if (row?.ShowItems is [_, ..] shown)
            return shown;
        if (row is not null)
            Log.Warning(NotFound + islandIndex);
        return ["Fern", "Reed", "Copper", "Sulfur"];
    }

    public override void Clear() => Islands.Clear();

    private ResOnIslandModel? Find(string islandIndex)
    {
        var found = Islands.Find(row => row.IslandIndex == islandIndex);
        if (found is null)
            Log.Warning(NotFound + islandIndex);
        return found;
    }
}
