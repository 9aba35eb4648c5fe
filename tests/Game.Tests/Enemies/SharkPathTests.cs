using Driftwake.Enemies.SearchPath;
using Driftwake.Raft.Structure;

namespace Game.Tests.Enemies;

public sealed class SharkPathTests
{
    /// <summary>Rows are z and columns x: thatch, wood, and a fence on thatch. The shark waits at (-5, 0).</summary>
    [Theory]
    [InlineData("TT", 0, 0)]
    [InlineData("WT", 1, 0)]
    [InlineData("FT", 1, 0)]
    [InlineData("WWW FTW WWW", 0, 1)]
    [InlineData("WWW WTW WWW", null, null)]
    [InlineData("", null, null)]
    public void It_makes_for_the_nearest_thatch_that_it_can_reach_or_else_a_fence(string plan, int? x, int? z)
    {
        var map = new MapShark(Raft(plan), new(-5, 0, 0));
        var goal = map.Goal?.Require<ConstructionInstance>().Section.Position;
        Assert.Equal((x, z), ((int?)goal?.X, (int?)goal?.Z));
        Assert.Equal(x is null, map.GetRealPath().Count == 0);
    }

    /// <summary>
    /// A station over the thatch, listed before it as a piece built into a freed place is, is no goal: bitten away,
    /// it would take what it holds along.
    /// </summary>
    [Fact]
    public void It_bites_the_thatch_and_never_the_station_that_stands_on_it()
    {
        var furnace = new SceneObject("Furnace")
            .Add<ConstructionInstance>()
            .Set(new Section { Element = "Furnace", Position = new(0, 0.1f, 0) });
        var map = new MapShark([furnace, .. Raft("T")], new(-5, 0, 0));
        Assert.Equal("ThatchFoundation", map.Goal?.Require<ConstructionInstance>().Section.Element);
    }

    [Fact]
    public void It_backs_off_a_little_and_ends_at_the_edge() =>
        Assert.Equal([new(-1.25f, 0, 0), new(-0.5f, 0, 0)], new MapShark(Raft("T"), new(-5, 0, 0)).GetRealPath());

    [Fact]
    public void It_swims_round_a_piece_that_stands_in_its_way() =>
        Assert.Equal(
            [new(-1, 0, 0), new(-1, 0, 0.5f), new(-0.5f, 0, 1), new(0.875f, 0, 1.25f), new(1, 0, 0.5f)],
            new MapShark(Raft("WT"), new(-5, 0, 0)).GetRealPath()
        );

    private static List<ConstructionInstance> Raft(string plan) =>
        [
            .. from row in plan.Split(' ').Index()
            from cell in row.Item.Index()
            from element in Elements(cell.Item)
            select new SceneObject(element)
                .Add<ConstructionInstance>()
                .Set(new Section { Element = element, Position = new(cell.Index, 0, row.Index) }),
        ];

    private static string[] Elements(char cell) =>
        cell switch
        {
            'T' => ["ThatchFoundation"],
            'F' => ["ThatchFoundation", "WoodenFence"],
            _ => ["WoodenFoundation"],
        };
}
