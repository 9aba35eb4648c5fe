/*
 * Checks how a characteristic's value moves, stops, wraps and enters its intervals, without
 * launching a game. The Scale helper builds a scale from 0 to a maximum and passes it _texts.Add,
 * so announcements gather in order in _texts. xUnit builds a new instance for each case, so that
 * list starts empty.
 */
using Driftwake.Player.Characteristics;

namespace Game.Tests.Player;

public sealed class CharacteristicTests
{
    private readonly List<string> _texts = [];

    /// <summary>
    /// 75 plus 10 would be 85 but stops at the goal 80, and 25 heads down to 20 although the step
    /// is positive. A value already past its goal stays, as 90 does with up to 80. With no
    /// reachable goal the bound holds: 5 less 8 gives 0.
    /// </summary>
    [Theory]
    [InlineData(50, EffectType.to, 80, 10, 60)]
    [InlineData(75, EffectType.to, 80, 10, 80)]
    [InlineData(25, EffectType.to, 20, 10, 20)]
    [InlineData(90, EffectType.up, 80, 10, 90)]
    [InlineData(10, EffectType.down, 20, 5, 10)]
    [InlineData(5, EffectType.down, int.MinValue, 8, 0)]
    [InlineData(95, EffectType.increment, 0, 10, 100)]
    [InlineData(95, EffectType.maxLimit, -20, 10, 95)]
    public void A_change_stops_at_its_goal_and_at_the_bounds(
        int from,
        EffectType type,
        int goal,
        int step,
        int expected
    )
    {
        var scale = Scale("Hunger", from, max: 100);

        scale.Change(new(type, goal, step));

        Assert.Equal(expected, scale.Value);
    }

    [Fact]
    public void A_scale_announces_the_interval_it_enters_before_the_one_it_leaves()
    {
        var scale = Scale("Hunger", 50, max: 100, new("low", 5, 30), new("norm", 31, 100));

        // The value goes 50, 20, 10, 0: it moves from norm to low, stays there silently, then
        // drops below 5 and out of both.
        foreach (var step in new[] { -30, -10, -10 })
            scale.IncValue(step);

        Assert.Equal(["Hunger.norm.on", "Hunger.low.on", "Hunger.norm.off", "Hunger.low.off"], _texts);
    }

    [Fact]
    public void The_hour_wraps_and_so_does_the_night()
    {
        // The interval starts at 21 and ends at 5, so it runs across the wrap: 23 plus 2 becomes
        // 1, still night, and 5 more gives 6, outside it.
        var time = Scale("Time", 23, max: 24, new Interval("night", 21, 5));

        time.IncValue(2);
        Assert.Equal((1, "night"), (time.Value, time.CurrentState?.Name));

        time.IncValue(5);
        Assert.Null(time.CurrentState);
    }

    private CharacteristicScale Scale(string uid, int value, int max, params Interval[] intervals) =>
        new(new(uid, value) { CommonRange = new(0, max), Intervals = intervals }, _texts.Add);
}
