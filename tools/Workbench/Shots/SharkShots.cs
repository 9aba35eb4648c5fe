/*
 * Pictures the shark circling, biting, hunting and dead, each time from a raft of its own with the
 * view turned to it.
 */
using Driver;
using Driver.Enemies;
using Driver.Items;
using Driver.Player;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class SharkShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("shark/circling", () => Watching(Play.OnRaft().Idle(19))),
            new("shark/biting", () => Watching(Play.OnRaft().WithBelt("Spear").WithSharkBiting()).Do(Hurt(20))),
            new("shark/hunting", () => Watching(Play.OnRaft().Idle(12).StandAt(5, 5).Wait(3.2f))),
            new("shark/carcass", () => Watching(Play.OnRaft().WithSharkBiting()).Do(Hurt(1000)).Wait(1)),
        ];

    /// <summary>
    /// The aim is worked out once, so the hurt that follows in the chain lands with the view
    /// already on the shark.
    /// </summary>
    private static Play Watching(Play game) => game.TurnedTo(game.Shark.GetObject.Position + Vector3.Up * 0.5f);

    private static Action<Play> Hurt(float damage) => game => game.Shark.DoDamage(damage);
}
