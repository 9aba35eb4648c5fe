using Driftwake.Enemies;
using Driftwake.Islands.Data;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Animation;
using Engine.Collision;
using Engine.Data;

namespace Workbench.Shots;

/// <summary>Every kind that an island brings, met on the shore, winding up to strike, and dead, so that a new kind gets its pictures unasked.</summary>
internal sealed class IslandEnemyShots : IShotList
{
    /// <summary>
    /// Seconds into the attack at which the blow is wound up furthest, for the bodies where that is not the middle of
    /// the clip.
    /// </summary>
    private static readonly Dictionary<string, float> WindUps = new()
    {
        ["Crab"] = 0.2f,
        ["Spider"] = 0.2f,
        ["SpittingSpider"] = 0.42f,
        ["Zombie"] = 0.75f,
        ["ZombieSoldier"] = 0.75f,
    };

    /// <summary>Each kind at the lowest level at which an island brings it, in the order the islands table first names them.</summary>
    private static IEnumerable<(string Kind, int Level)> Kinds =>
        from enemy in Tables.Load<EnemiesOnIslands>().Islands.SelectMany(island => island.Enemies)
        group enemy.Level by enemy.Uid into levels
        select (levels.Key, levels.Min());

    public IEnumerable<Shot> Shots =>
        Kinds.SelectMany(each =>
            (Shot[])
                [
                    Moment(each, "met", (game, _) => game.Wait(0.3f)),
                    Moment(each, "attack", (game, enemy) => Provoke(game, enemy).Wait(WindUpOf(each.Kind, enemy))),
                    Moment(each, "dead", (game, enemy) => game.Do(_ => enemy.DoDamage(1000)).Wait(1.5f)),
                ]
        );

    private static float WindUpOf(string kind, IEnemyManager enemy) =>
        WindUps.TryGetValue(kind, out var seconds) ? seconds : enemy.GetObject.Require<Animator>().Clip.Length / 2;

    private static Shot Moment((string Kind, int Level) enemy, string name, Func<Play, IEnemyManager, Play> act) =>
        new($"island-enemies/{enemy.Kind}-{name}", () =>
        {
            var game = Play.OnRaft().SetClock(11).WithBelt("Spear").OnIsland("1.2").Wait(6);
            return act(game, game.StandOn(game.Inland(3)).Meet(enemy.Kind, metres: 3.5f, enemy.Level));
        }) { SettleSeconds = 0 };

    private static Play Provoke(Play game, IEnemyManager enemy)
    {
        var body = enemy.GetObject;
        enemy.DoDamage(10);
        return game.Wait(1.2f)
            .WaitUntil(() => body.Require<Animator>() is { State.Name: "Attack", ClipTime: < 0.05f })
            .TurnedTo(body.Position + Vector3.Up * body.Require<BoxCollider>().Size.Y * 0.8f);
    }
}
