using Brimora.Persistence;
using Driftwake.Items.Loot;
using Driftwake.Raft.Debris;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Game.Tests.Raft;

public sealed class DebrisTests
{
    [Fact]
    public void Debris_keeps_coming_within_reach_and_is_cleared_away_behind()
    {
        using var game = Play.OnRaft();
        Dictionary<PickableComponent, (float Time, Vector3 Place)> seen = [];

        for (var i = 0; i < 4200; i++)
            foreach (var piece in game.Idle(0.1f).Debris.Where(piece => piece.SceneObject.Name.EndsWith("ActiveSpawn")))
                seen.TryAdd(piece, (Time.Now, piece.SceneObject.Position));

        // At most one piece per interval of the table's, and some attempts find their lane refused; and some forty in
        // seven minutes, more than a cap of a few dozen for the whole game would ever let through.
        var (seconds, spawner) = (420, game.Get<PickableSpawner.Settings>());
        var times = seen.Values.Select(first => first.Time).ToList();
        Assert.InRange(seen.Count, (int)(0.6f * seconds / spawner.Max), (int)(seconds / spawner.Min));
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second - pair.First >= spawner.Min - 0.1f));
        Assert.All(seen.Values, first => Assert.InRange(first.Place.X, -9, 11));
        Assert.InRange(game.Get<PoolManager>().SceneObject.Children.Count, 1, 25);
    }

    [Fact]
    public void Debris_drifts_a_metre_a_second_dips_under_the_raft_and_waits_for_the_backpack()
    {
        using var game = Play.OnRaft().SpawnDebris("Crate", 1, 6);
        var crate = game.Debris[^1].SceneObject;

        game.Wait(5);
        Assert.Equal(1, crate.Position.Z, tolerance: 0.05f);
        Assert.True(crate.Position.Y < -0.7f);

        game.OpenBackpack();
        var frozen = crate.Position;
        Assert.Equal(frozen, game.Wait(2).Debris.Single(piece => piece.SceneObject == crate).SceneObject.Position);

        game.CloseBackpack().Wait(6);
        Assert.InRange(crate.Position.Y, -0.06f, 0.06f);
    }

    [Fact]
    public void Debris_stays_down_under_every_row_of_foundations_until_it_has_passed_the_last()
    {
        using var game = Play.OnRaft().SpawnDebris("Crate", 1, 6);
        var crate = game.Debris[^1].SceneObject;
        List<(float Z, float Y)> track = [];

        for (var i = 0; i < 90; i++)
        {
            game.Idle(0.1f);
            track.Add((crate.Position.Z, crate.Position.Y));
        }

        Assert.All(track.Where(at => at.Z is > -0.3f and < 1.3f), at => Assert.True(at.Y < -0.7f, $"{at}"));
    }

    [Fact]
    public void A_piece_picked_up_gives_its_items_and_experience()
    {
        using var game = Play.OnRaft().WithBelt().WithBackpack().StandAt(2, 1).SpawnDebris("Plastic", 3.3f, 1.3f);
        var (bottle, experience) = (game.Debris[^1].SceneObject, 0);
        game.Get<AddExpirience>().Listen(points => experience += points);

        game.TurnedTo(new(3.3f, 0, 1))
            .Wait(0.2f)
            .Act()
            .WaitUntil(() => !bottle.IsActive)
            .WaitUntil(() => game.Texts.Exists(text => text.Contains("Plastic")));

        Assert.InRange(game.Count("Plastic"), 2, 4);
        Assert.Equal(5, experience);
    }

    /// <summary>
    /// The count of a saved game never falls, and at its cap no debris comes again: the table's cap must lie beyond
    /// what a game spawns, or the raft stops growing for good a few minutes in.
    /// </summary>
    [Fact]
    public void A_saved_game_still_gets_debris_after_more_pieces_than_its_first_minutes_bring()
    {
        using var game = Play.OnRaft();
        var before = game.Debris.Count;

        // Some five minutes of a game at the shortest interval between two pieces.
        for (var i = 0; i < 100; i++)
            game.Get<PickableSpawner>().SpawnItem(forMining: true);

        Assert.Equal(before + 100, game.Debris.Count);
        Assert.Equal(0, game.Get<IDataService>().GetInt("save.count.floating.hint"));
    }

    [Fact]
    public void The_cap_counts_over_restarts()
    {
        using var game = Play.OnRaft();
        void SpawnMany()
        {
            game.Get<PickableSpawner.Settings>().MaxSpawnObjects = 5;
            for (var i = 0; i < 9; i++)
                game.Get<PickableSpawner>().SpawnItem(forMining: true);
        }

        int Hints() => game.Get<IDataService>().GetInt("save.count.floating.hint");

        SpawnMany();
        Assert.Equal((5, 1), (game.Debris.Count, Hints()));

        // The hint counts a blocked load once, and no more than three in all.
        for (var load = 2; load <= 4; load++)
        {
            game.RestartAndResume();
            var before = game.Debris.Count;
            SpawnMany();
            Assert.Equal((before, Math.Min(load, 3)), (game.Debris.Count, Hints()));
        }
    }

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(3, 3, 2, 2)] // Only two have any weight.
    [InlineData(5, 1, 1, 1)]
    public void A_draw_always_ends_with_different_entries(int min, int max, int fewest, int most)
    {
        using var game = Play.Alone(_ => { });
        var table = new PickableRandom
        {
            Id = "Test",
            MinCommon = min,
            MaxCommon = max,
            Items = [new("Plank"), new("Rope", Chance: 3), new("Nail", Chance: 0)],
        };

        var draws = Enumerable
            .Range(0, 100)
            .Select(_ => table.GetEntries().Select(entry => entry.Uid).ToList())
            .ToList();

        Assert.Equal((fewest, most), (draws.Min(draw => draw.Count), draws.Max(draw => draw.Count)));
        Assert.All(draws, draw => Assert.Equal(draw.Distinct().Except(["Nail"]), draw));
    }
}
