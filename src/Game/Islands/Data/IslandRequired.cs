namespace Driftwake.Islands.Data;

/// <param name="Constructions">The count is of pieces built on the raft, and not of items carried.</param>
public sealed record Requirement([RefersTo("Item")] string Uid, int Count, bool Constructions);

/// <param name="Time">Seconds in the boat.</param>
public sealed record CostModel(int Water, int Food, int Time);

/// <param name="Prize">The special item of the island's main boxes.</param>
/// <param name="ProbalityPrize">In percent.</param>
public sealed record IslandRequiredModel(
    Index Index,
    CostModel Cost,
    [RefersTo("Item")] string Prize = "",
    int ProbalityPrize = 0
)
{
    public List<Requirement> Requirements = [];
}

/// <summary>What it takes to row to each island.</summary>
[Table("islands/requirements")]
public sealed class IslandRequired : DownloadableAsset
{
    public List<IslandRequiredModel> Islands = [];

    public IslandRequiredModel? GetRequirements(Index index) => Islands.Find(row => row.Index == index);

    public CostModel GetCost(Index index)
    {
        if (GetRequirements(index) is { } row)
            return row.Cost;
        Log.Error(
            Islands.Count > 0
                ? $"[IslandRequired] can't find Cost for island {index}"
                : $"[IslandRequired] load Islands/IslandRequired. Now it is null.{index}"
        );
        return Islands.FirstOrDefault()?.Cost ?? new(0, 0, 0);
    }

    public override void Clear() => Islands.Clear();
}
