/*
 * Holds the expeditions' table and draws random item amounts and times from two curves. Both draws
 * advance one shared seed, so a draw of either kind changes the next one of the other.
 */
namespace Driftwake.Islands.Launcher;

/// <param name="Reward">At least three different items.</param>
/// <param name="MinTime">In minutes.</param>
public sealed record EventSetting(
    string Uid,
    [RefersTo("Item")] List<string> Reward,
    int MinTime,
    int MaxTime,
    int Hunger,
    int Thirst
);

/// <summary>The expeditions that the launcher's places offer.</summary>
[Table("islands/expeditions")]
public sealed class LocationEventsSetting
{
    private static readonly PerRun<int> SeedValue = new();

    public EventSetting[] Events = [];
    public Curve ItemRandomSpawn = null!;
    public Curve TimeRandomSpawn = null!;

    /// <summary>
    /// Null for an unknown uid, while a uid that occurs twice throws.
    /// </summary>
    public EventSetting? Get(string uid) => Events.SingleOrDefault(row => row.Uid == uid);

    public int GetRandomItemAmount() => Draw(ItemRandomSpawn);

    public int GetRandomEventTime() => Draw(TimeRandomSpawn);

    private static int Draw(Curve curve)
    {
        var seed = SeedValue.Value;
        // The remainder takes the seed back to 0 before it can overflow.
        SeedValue.Value = (seed + 1) % int.MaxValue;
        return (int)curve.Evaluate(new Random(seed).NextSingle());
    }
}
