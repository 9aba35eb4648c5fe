/*
 * Plain data records that GameplayAnalytics reads and stores as whole objects through the data
 * service, starting from empty ones.
 */
namespace Driftwake.Shell.Analytics;

public sealed class LastEvents
{
    public List<string> LastSendEvents = [];
}

public sealed class FloatingItems
{
    public List<FloatingItem> Items = [];
}

public sealed class FloatingItem
{
    /// <summary>
    /// An entry pairs an item id with its count.
    /// </summary>
    public string Uid = "";
    public int Count;
}
