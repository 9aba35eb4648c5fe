namespace Driftwake.Islands.Visit;

/// <summary>Deals out the numbers below a count at random, each once.</summary>
internal sealed class FreeSpots(int count)
{
    private readonly List<int> _free = [.. Enumerable.Range(0, count)];

    /// <summary>0 when none is left.</summary>
    public int Take()
    {
        if (_free.Count == 0)
        {
            Log.Warning("Не найдено свободное место!");
            return 0;
        }
        return Take(Rng.Pick(_free));
    }

    public int Take(int spot)
    {
        _free.Remove(spot);
        return spot;
    }
}
