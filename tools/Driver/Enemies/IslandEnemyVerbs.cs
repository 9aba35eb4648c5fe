using Driftwake.Enemies;
using Driftwake.Islands.Scenery;
using Driftwake.Shell.Assets;
using Driver.Player;
using Layers = Driftwake.Layers;

namespace Driver.Enemies;

public static class IslandEnemyVerbs
{
    extension(Play game)
    {
        /// <summary>The ground so many metres from the player toward the middle of the island.</summary>
        public Vector3 Inland(float metres)
        {
            var way = (Scene.Find<IslandPoints>()!.View!.Position - game.Body.Position).Flat.Normalized;
            return PointOnLayer.Get((game.Body.Position + way * metres) with { Y = 100 }, Layers.Island)
                ?? throw new PlayException($"There is no ground {metres} m inland");
        }

        /// <summary>Arranges an enemy so many metres inland, and the two looking at each other.</summary>
        public IEnemyManager Meet(string kind, float metres, int level = 1)
        {
            var spot = game.Inland(metres);
            var facing = Quaternion.LookRotation((game.Body.Position - spot).Flat).EulerAngles;
            game.TurnedTo(spot + Vector3.Up * 0.7f);
            return game.Get<EnemyFabric>().Create(new(kind, level), spot, facing)!;
        }

        /// <summary>Arranges the player to stand on this spot of ground.</summary>
        public Play StandOn(Vector3 ground) => game.Do(_ => game.Body.SetPosition(ground + Vector3.Up * 0.9f)).Step(3);
    }
}
