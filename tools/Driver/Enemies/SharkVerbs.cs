using Driftwake.Enemies;
using Driftwake.Enemies.Shark;

namespace Driver.Enemies;

public static class SharkVerbs
{
    extension(Play game)
    {
        public List<IEnemyManager> Enemies => [.. game.Get<EnemyFabric>().GetManagers().Values];

        /// <summary>The live one; carcasses do not count.</summary>
        public ManagerEnemyShark Shark => game.Enemies.OfType<ManagerEnemyShark>().Single(shark => !shark.IsDie);

        /// <summary>Arranges a sea without its shark, until the scene is next loaded.</summary>
        public Play SetSharkAside() =>
            game.Do(_ => game.Get<EnemyFabric>().Destroy(game.Shark.GetObject, player: false));

        /// <summary>Lets the shark reach its ring, then skips the wait for its next attack.</summary>
        public Play WithSharkBiting()
        {
            game.Idle(12).Shark.GetObject.Require<SharkAttack>().StartTimerForNextAttack();
            return game.WaitUntil(() => game.Shark.MarkerForSequence == ManagerEnemyShark.BiteRaft).Wait(0.5f);
        }
    }
}
