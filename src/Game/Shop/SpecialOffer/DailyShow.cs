namespace Driftwake.Shop.SpecialOffer;

/// <summary>The days on which the offer came up by itself.</summary>
public sealed class DailyShow
{
    public List<Date> Days = [];
}

public sealed record Date
{
    public int Day;
    public int Month;

    public static Date Today => new() { Day = Time.LocalNow.Day, Month = Time.LocalNow.Month };
}
