namespace Driftwake.Islands.Visit;

/// <summary>Deals out the spots below a count at random, for one placing pass.</summary>
internal sealed class FreeSpots(int count)
{
    private const int Draws = 100;

    private readonly HashSet<int> _used = [];

    /// <summary>
    /// A few blind draws first, then the lowest spot still free; 0 when none is left, which is then shared.
    /// </summary>
    public int Take()
    {
        for (var i = 0; i < Draws; i++)
            if (Rng.Range(0, count) is var drawn && _used.Add(drawn))
                return drawn;
        for (var spot = 0; spot < count; spot++)
            if (_used.Add(spot))
                return spot;
        Log.Warning("Не найдено свободное место!");
        return 0;
    }

    /// <summary>One draw; a spot already used gives way to the lowest free one, if there is any.</summary>
    public int TakeOnce()
    {
        var drawn = Rng.Range(0, count);
        for (var spot = 0; spot < count && _used.Contains(drawn); spot++)
            if (!_used.Contains(spot))
                drawn = spot;
        return Take(drawn);
    }

    public int Take(int spot)
    {
        _used.Add(spot);
        return spot;
    }
}
