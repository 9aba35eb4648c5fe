using Driftwake.Enemies;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Animation;
using Engine.Collision;

namespace Workbench.Shots;

internal sealed class IslandEnemyShots : IShotList
{
    private static readonly (string Kind, float WindUp)[] Kinds =
    [
        ("Crab", 0.2f),
        ("Spider", 0.2f),
        ("SpittingSpider", 0.42f),
        ("Zombie", 0.75f),
        ("ZombieSoldier", 0.75f),
    ];

    public IEnumerable<Shot> Shots =>
        Kinds.SelectMany(each =>
            (Shot[])
                [
                    Moment(each.Kind, "met", (game, _) => game.Wait(0.3f)),
                    Moment(each.Kind, "attack", (game, enemy) => Provoke(game, enemy).Wait(each.WindUp)),
                    Moment(each.Kind, "dead", (game, enemy) => game.Do(_ => enemy.DoDamage(1000)).Wait(1.5f)),
                ]
        );

    private static Shot Moment(string kind, string name, Func<Play, IEnemyManager, Play> act) =>
        new($"island-enemies/{kind}-{name}", () =>
        {
            var game = Play.OnRaft().SetClock(11).WithBelt("Spear").OnIsland("1.2").Wait(6);
            return act(game, game.StandOn(game.Inland(3)).Meet(kind, metres: 3.5f));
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
