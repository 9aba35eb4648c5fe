namespace Driftwake.Crafting.Production;

/// <summary>Tells an open production panel when to hand its station the time, which is about once a second.</summary>
public sealed class ProductionClock
{
    private const float Period = 1;

    private float _lastTime = float.NegativeInfinity;

    /// <summary>In seconds of UTC file time.</summary>
    public static long Now => Time.UtcNow.ToFileTimeUtc() / TimeSpan.TicksPerSecond;

    /// <summary>A yes starts the next period.</summary>
    public bool TakeTurn()
    {
        if (Time.Real - _lastTime <= Period)
            return false;
        _lastTime = Time.Real;
        return true;
    }
}
