using Driftwake.Enemies;
using Driftwake.Enemies.Steps;
using Driftwake.Islands.Scenery;
using Driftwake.Shell.Assets;
using Driver.Items;
using Driver.Player;
using Layers = Driftwake.Layers;

namespace Driver.Enemies;

public static class IslandEnemyVerbs
{
    private const float FightingReach = 2.5f;
    private const string BadlyHurt = "UIHpAlertView";

    extension(Play game)
    {
        /// <summary>
        /// Strikes the nearest enemy that has come within reach, with the weapon in the second hand, or binds the
        /// wounds when the warning says so; false when there was nothing to do.
        /// </summary>
        public bool FightBack()
        {
            if (game.Shows(BadlyHurt))
            {
                game.Click($"{BadlyHurt}/Ok").Wait(0.3f);
                var remedy = Array.FindIndex(game.Backpack.Cells, cell => cell.Thing is { OnConsume.Health: > 0 });
                if (remedy >= 0)
                    game.OpenBackpack().OpenCard(game.Backpack.Uids[remedy]).Click("Use").CloseBackpack();
                return true;
            }
            var foes = game
                .Enemies.OfType<BaseEnemyManager>()
                .Where(enemy => !enemy.IsDie)
                .Select(enemy => enemy.GetObject.Position)
                .Where(place => (place - game.Body.Position).Flat.Length() < FightingReach)
                .ToList();
            if (foes.Count == 0)
                return false;
            try
            {
                game.Face(foes.MinBy(place => (place - game.Body.Position).Flat.Length()) + Vector3.Up * 0.4f);
            }
            catch (PlayException)
            {
                return false;
            }
            game.Click("Action2").Wait(0.6f);
            return true;
        }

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
