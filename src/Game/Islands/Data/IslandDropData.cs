/*
 * Answers what an island's boxes are and how many nodes of a type it keeps. Both questions go
 * through RowOf, which compares the key as text, such as "1.2", and falls back to the first row
 * with a warning.
 */
using Driftwake.Islands.ResOnIsland;
using Driftwake.Items.Loot;

namespace Driftwake.Islands.Data;

/// <summary>How many of the nodes that grow in an island's scene are kept.</summary>
public sealed record EnvieronmentRes(ResType ResType, int ResAmount);

public sealed record IslandDropModel(
    string IslandIndex,
    List<TypeDropContainers> DropContainers,
    List<EnvieronmentRes> Res
);

/// <summary>Each island's boxes and wild plants. The first row stands in for a missing one.</summary>
[Table("islands/drops")]
public sealed class IslandDropData : DownloadableAsset
{
    public List<IslandDropModel> Islands = [];

    /// <summary>
    /// This is the table's own list, so a caller that changes it changes the table.
    /// </summary>
    public List<TypeDropContainers> GetDropContainers(string islandIndex) =>
        RowOf(islandIndex, "не заданы дропконтейнеры")?.DropContainers ?? [];

    /// <summary>
    /// A type without a quota gets the row's first one: with A at 5 and B at 3, asking for C gives
    /// 5. To keep none of a type, list it with 0.
    /// </summary>
    public int GetMaxResByType(string islandIndex, ResType type)
    {
        var quotas = RowOf(islandIndex, "не задано значение")?.Res ?? [];
        if (quotas.Find(quota => quota.ResType == type) is { } found)
            return found.ResAmount;
        Log.Warning(
            $"не задано значение типа ресурсов {type} для острова {islandIndex} в таблице IslandDrop, будет использовать первое"
        );
        return quotas.FirstOrDefault()?.ResAmount ?? 0;
    }

    public override void Clear() => Islands.Clear();

    /// <summary>
    /// Null only when the table is empty.
    /// </summary>
    private IslandDropModel? RowOf(string islandIndex, string complaint)
    {
        if (Islands.Find(row => row.IslandIndex == islandIndex) is { } found)
            return found;
        Log.Warning($"{complaint} для острова {islandIndex} в таблице IslandDrop, будет использовать значение для 1.1");
        return Islands.FirstOrDefault();
    }
}
