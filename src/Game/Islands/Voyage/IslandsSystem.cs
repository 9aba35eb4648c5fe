/*
 * Scans the list of island rows on each call, whether asked by island, quest, anchor or region. A
 * miss is answered with the first row, 0 or an empty list, and some of the lookups log it.
 */
using Driftwake.Islands.Data;

namespace Driftwake.Islands.Voyage;

/// <param name="Open">It can be visited from the start, without <paramref name="QuestForOpen"/>.</param>
public sealed record ModelIsland(
    Index Island,
    int Region,
    int Anchor,
    IslandTypes Type,
    bool Open = true,
    string QuestForOpen = ""
);

/// <summary>Every island of the sea map. The anchors and regions of the game are those that its rows name.</summary>
[Table("islands/sea-map")]
public sealed class IslandsSystem : DownloadableAsset
{
    public List<ModelIsland> Islands = [];

    public int GetMaxIslands() => Islands.Count;

    public ModelIsland GetModelIsland(Index index)
    {
        if (Islands.Find(row => row.Island == index) is { } found)
            return found;
        Log.Error($"[{GetType()}] can't find model with index == {index}\nReturn first island.");
        // Throws when the table is empty, so the rows must be there before this is asked.
        return Islands[0];
    }

    public List<ModelIsland> GetModelsIsland(string quest) => Islands.FindAll(row => row.QuestForOpen == quest);

    public int GetAnchor(Index index) => Islands.Find(row => row.Island == index)?.Anchor ?? 0;

    /// <summary>
    /// An anchor has a row for each of its islands, hence Distinct.
    /// </summary>
    public List<int> GetAnchorsFromRegion(int region) =>
        [.. Islands.Where(row => row.Region == region).Select(row => row.Anchor).Distinct()];

    /// <summary>
    /// The first row at the anchor decides, so rows that share an anchor need to name the same
    /// region; 0 means no row.
    /// </summary>
    public int GetRegion(int anchor) => RowsAt(anchor).FirstOrDefault()?.Region ?? 0;

    /// <summary>
    /// Each call builds new places with no visits; AvailablePlaces keeps the one it already knows.
    /// </summary>
    public List<PlaceIndex> GetIslandsFromAnchor(int anchor) =>
        RowsAt(anchor).ConvertAll(row => new PlaceIndex(row.Island, row.Open, 0));

    public override void Clear() => Islands.Clear();

    private List<ModelIsland> RowsAt(int anchor)
    {
        var rows = Islands.FindAll(row => row.Anchor == anchor);
        if (rows.Count == 0)
            Log.Error($"[{GetType()}] can't find island with anchor = {anchor}");
        return rows;
    }
}
