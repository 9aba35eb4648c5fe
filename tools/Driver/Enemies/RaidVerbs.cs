using Driftwake.Enemies;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Enemies.Raids;
using Driftwake.Enemies.Spawning;

namespace Driver.Enemies;

public static class RaidVerbs
{
    extension(Play game)
    {
        public List<DrownedManager> Drowned => [.. game.Enemies.OfType<DrownedManager>()];

        /// <summary>Arranges that no raid comes by itself, until the scene is next loaded.</summary>
        public Play SetRaidsAside() => game.WithRaidDueIn(float.PositiveInfinity);

        public Play WithRaidDueIn(float seconds) => game.Do(_ => game.Get<RaidSpawner>().SecondsToRaid = seconds);

        /// <summary>Arranges that the big raft sets out with these kinds aboard.</summary>
        public Play WithRaid(params string[] kinds) =>
            game.Do(_ =>
                game.Get<RaidSpawner>().Launch(new() { Aboard = [.. kinds.Select(kind => new EnemyIndex(kind, 1))] })
            );

        /// <summary>Arranges one of the drowned in the water, so far out on the -x side.</summary>
        public DrownedManager SwimIn(string kind, float metres = 5) =>
            (DrownedManager)game.Get<EnemyFabric>().Create(new(kind, 1), new(-metres, -0.7f, 1), new(0, 90, 0))!;

        public ManagerZombie SendTutorialZombie()
        {
            game.Get<EnemySpawingManager>().CreateZombieTutorialRaft();
            return game.Enemies.OfType<ManagerZombie>().Single();
        }

        public Play WaitForStep(DrownedManager enemy, int step, float seconds = 30) =>
            game.WaitUntil(() => enemy.MarkerForSequence == step, seconds, $"step {step} of {enemy.GetUid}");
    }
}
