/*
 * Draws at random which enemies stand on an island. GetEnemies finds the island's row, draws a
 * number of different kinds by their Chance, and adds a random count of each. An island without a
 * row gets a warning and an empty list.
 */
using Driftwake.Enemies;
using Driftwake.Raft.Debris;

namespace Driftwake.Islands.Data;

/// <param name="Min">With <paramref name="Max"/>, how many of this kind come when it is drawn.</param>
public sealed record EnemyOnIsland([RefersTo("Enemy")] string Uid, int Level, int Min, int Max, int Chance)
{
    public EnemyIndex Index => new(Uid, Level);
}

/// <param name="Min">With <paramref name="Max"/>, how many kinds are drawn.</param>
public sealed record EnemiesOnIsland(Index Index, int Min, int Max, List<EnemyOnIsland> Enemies);

[Table("islands/enemies")]
public sealed class EnemiesOnIslands : DownloadableAsset
{
    public List<EnemiesOnIsland> Islands = [];

    public List<EnemyIndex> GetEnemies(Index index)
    {
        if (Islands.Find(each => each.Index == index) is not { } row)
        {
            Log.Warning($"[EnemiesOnIslands] can't find island with index = {index}");
            return [];
        }
        if (row.Enemies.Count == 0)
            Log.Warning("[EnemiesOnIslandManager] islandEnemies.Enemies.Count <= 0. Return empty enemies list.");

        // Drawn kinds are removed from this copy, so that none comes twice and the table itself
        // stays whole.
        List<EnemyOnIsland> left = [.. row.Enemies];
        List<EnemyIndex> drawn = [];
        // If two kinds are drawn, with counts of 2 and 3, the result holds five entries, grouped
        // by kind. The loop ends early if the draw yields nothing.
        for (var kinds = Rng.RangeInclusive(row.Min, row.Max); kinds > 0; kinds--)
        {
            if (Weighted.Draw(left, each => each.Chance) is not { } kind)
                break;
            left.Remove(kind);
            drawn.AddRange(Enumerable.Range(0, Rng.RangeInclusive(kind.Min, kind.Max)).Select(_ => kind.Index));
        }
        return drawn;
    }

    public override void Clear() => Islands.Clear();
}
