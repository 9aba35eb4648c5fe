namespace Driftwake.Shop.TimeOffers;

public enum TimeOfferType
{
    Once,
    EveryEvent,
}

/// <summary>A shop entry that is on offer for a while after some event. It is a table's row and a saved record alike.</summary>
public sealed class TimeOffer
{
    [RefersTo("ShopEntry")]
    public string ShopUid = "";

    /// <summary>In minutes.</summary>
    public int Duration;

    /// <summary>The statistics key whose change starts it.</summary>
    public string StartEvent = "";

    public TimeOfferType Type;

    /// <summary>In ticks; 0 once it has been bought.</summary>
    public long ActivateTime;

    /// <summary>Copied from <see cref="TimeOffersGraphics"/> when its button is made.</summary>
    public string Icon = "";

    /// <summary>In ticks.</summary>
    public long GetRemainingTime() => Duration * TimeSpan.TicksPerMinute + ActivateTime - Time.LocalNow.Ticks;
}

public sealed class ActiveOffers
{
    public List<TimeOffer> Offers = [];
}
