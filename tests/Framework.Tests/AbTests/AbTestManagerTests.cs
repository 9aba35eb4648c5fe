/*
 * Checks how AbTestManager draws a group, names it and remembers it under Key in the data service.
 * Run builds a manager with its own weights on the booted host's data service, so a later manager
 * meets what an earlier one stored.
 */
using Brimora.AbTests;
using Brimora.Persistence;

namespace Framework.Tests.AbTests;

public sealed class AbTestManagerTests
{
    private static readonly string Key = "AbTest.Key" + Application.Version;

    [Fact]
    public void The_shipped_game_runs_no_test()
    {
        using var host = Boot();
        var test = Get<AbTestManager>();

        Assert.Equal((-1, "", "first"), (test.Group, test.GetGroupName(), test.GetGroupData(["first", "second"])));
        Assert.False(Get<IDataService>().Has(Key));
    }

    [Fact]
    public void A_group_is_drawn_by_weight_and_then_kept()
    {
        using var host = Boot();

        // Weights 0, 10, 0 leave only index 1 to draw.
        Assert.Equal("GroupB", Run(0, 10, 0).GetGroupName());
        // These weights allow only index 0, yet the stored 1 wins and picks "second".
        Assert.Equal("second", Run(10, 0).GetGroupData(["first", "second"]));
        Assert.Equal(1, Get<IDataService>().GetInt(Key));
    }

    [Fact]
    public void A_running_test_with_no_weight_draws_no_group_and_serves_the_first_entry()
    {
        using var host = Boot();
        var test = Run(0, 0);

        Assert.Equal((-1, "", "first"), (test.Group, test.GetGroupName(), test.GetGroupData(["first", "second"])));
        Assert.Equal(-1, Get<IDataService>().GetInt(Key));
    }

    private static AbTestManager Run(params int[] weights) =>
        new(Get<IDataService>(), new() { IsActive = true, Groups = [.. weights.Select(weight => new Group(weight))] });
}
