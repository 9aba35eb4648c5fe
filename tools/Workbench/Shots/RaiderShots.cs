/*
 * Stages enemies coming at the raft and pictures each at a chosen instant of its behaviour. Every
 * entry goes through Moment, which prepares a raft, has a send method bring the enemy, waits for a
 * step of its behaviour and then for a set time. The send methods return the enemy that is waited
 * for and looked at.
 */
using Driftwake.Enemies.Commandos;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Enemies.Swimmers;
using Driver;
using Driver.Enemies;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class RaiderShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Moment("zombie-jumps", Zombie, ManagerZombie.Jumping, after: 0.65f),
            Moment("zombie-attacks", Zombie, ManagerZombie.Attacking, after: 1.3f),
            Moment("raid", Raid, ManagerCommando.Arriving, after: 22),
            Moment("swimmer-swims", Swimmer, ManagerSwimmer.Arriving, after: 0.6f),
            Moment("swimmer-attacks", Swimmer, ManagerSwimmer.Attacking, after: 0.3f),
            Moment("swimmer-dead", Swimmer, ManagerSwimmer.Attacking, after: 2, kill: true),
            Moment("commando-climbs", Commando, ManagerCommando.Climbing, after: 0.8f),
            Moment("commando-walks", Commando, ManagerCommando.Walking, after: 0.3f),
            Moment("commando-dead", Commando, ManagerCommando.Attacking, after: 2, kill: true),
        ];

    private static DrownedManager Zombie(Play game) => game.SendTutorialZombie();

    private static DrownedManager Swimmer(Play game) => game.SwimIn("ZombieSwimmer");

    private static DrownedManager Commando(Play game) => game.SwimIn("ZombieCommando");

    /// <summary>
    /// Of the whole raid, only the first in Drowned is waited for and looked at.
    /// </summary>
    private static DrownedManager Raid(Play game) =>
        game.WithRaid("ZombieCommandoOnRaft", "ZombieSwimmerOnRaft", "ZombieCommandoOnRaft").Drowned[0];

    private static Shot Moment(
        string name,
        Func<Play, DrownedManager> send,
        int step,
        float after,
        bool kill = false
    ) => new($"raiders/{name}", () =>
        {
            var game = Play.OnRaft().SetSharkAside().SetClock(12).StandAt(2, 0.6f);
            var enemy = send(game);
            game.WaitForStep(enemy, step, seconds: 60);
            // Damage equal to the hit points left is just enough to kill, and the wait then times
            // the fall.
            if (kill)
                enemy.DoDamage(enemy.CurrentHp);
            // The aim is read after the wait, as the enemy moves meanwhile. Settling is 0, or 0.6
            // s more would miss the moment.
            return game.Wait(after).TurnedTo(enemy.GetObject.Position + Vector3.Up * 0.8f);
        }) { SettleSeconds = 0 };
}
