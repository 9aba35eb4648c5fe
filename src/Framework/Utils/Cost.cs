namespace Brimora.Utils;

/// <summary>The price in dublons of finishing something at once.</summary>
public static class Cost
{
    private const float Minute = 60;
    private const float Hour = 3_600;
    private const float Day = 86_400;

    /// <summary>Past the first minute: twice a line through 1 at a minute, 20 at an hour, 260 at a day, 1000 at a week.</summary>
    public static float Get(float seconds) =>
        seconds switch
        {
            <= 0 => 0,
            <= Minute => 1,
            <= Hour => 2 * (1 + (seconds - Minute) * 0.0053672316f),
            <= Day => 2 * (20 + (seconds - Hour) * 0.0028985508f),
            _ => 2 * (260 + (seconds - Day) * 0.0014274692f),
        };

    public static int GetInt(float seconds) => Scalar.RoundToInt(Get(seconds));
}
