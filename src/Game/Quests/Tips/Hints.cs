/*
 * Sorts the visible tips once loaded and hands out their ids by running number or at random.
 */
namespace Driftwake.Quests.Tips;

[Table("quests/hints")]
public sealed class Hints : ILoadedTable
{
    private string[] _orderedHints = [];

    public List<Hint> List = [];

    public void OnLoaded() =>
        _orderedHints = [.. List.Where(hint => hint.Visible).OrderBy(hint => hint.Order).Select(hint => hint.Uid)];

    /// <summary>
    /// Wraps round: with 5 visible tips, index 7 gives the third.
    /// </summary>
    public string? Get(int index) => _orderedHints.Length == 0 ? null : _orderedHints[index % _orderedHints.Length];

    public string? GetRandom() => Get(Rng.Range(0, List.Count));

    public sealed record Hint(string Uid, int Order, bool Visible = true);
}
