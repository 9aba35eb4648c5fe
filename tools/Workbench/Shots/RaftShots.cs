/*
 * Photographs the raft and what surrounds it: the house, building ghosts, replacing and upgrading,
 * markers, debris and the sky. AtHome, ByAWall and Crafted prepare a game, while Toward and From
 * decide where it is seen from. Most views are the player's own, turned with StandAt and TurnedTo,
 * but From adds a second camera for places out of the player's reach. Positions are written out in
 * the raft's scene, so moving a piece means moving the points aimed at it.
 */
using Driftwake.Raft.Markers;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Rendering;
using Engine.UI;

namespace Workbench.Shots;

internal sealed class RaftShots : IShotList
{
    /// <summary>
    /// A point on the wall that ByAWall places at 2.5 and 1, raised to 1.1 so that the view and
    /// PickUpPiece meet the wall itself and not the floor. It has to follow if the wall is moved.
    /// </summary>
    private static readonly Vector3 Wall = new(2.5f, 1.1f, 1);

    /// <summary>
    /// The ghost entries differ mainly in the point looked at: from the same spot, (2, 0, 3) is for
    /// the allowed place and (3, 0, 3) for the refused one. The waits after turning give the ghost
    /// time to follow the view.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("raft/house", () => From(AtHome(10), new(-4.5f, 3.8f, -7.5f), new(2.2f, 1.5f, 1))),
            new("raft/house-behind", () => From(AtHome(16), new(9, 6, 9), new(2.5f, 1.4f, 2))),
            new("raft/house-inside", () => AtHome(12).StandAt(3.1f, 0.8f).TurnedTo(new(5, 1.1f, 1.3f)).Step()),
            new("raft/house-by-night", () => AtHome(23).StandAt(-2, -1.5f).TurnedTo(new(3, 1.6f, 1.6f)).Wait(2)),
            new("raft/town", () => Play.OnRaft().WithTown(pieces: 1000).StandAt(-2, 0).TurnedTo(new(0, 1, 12)).Step()),
            new("raft/arms-at-wall", () => ByAWall().StandAt(2.1f, 1).TurnedTo(Wall with { Y = 1.3f }).Step()),
            new("raft/ghost-allowed", () =>
                Play.OnRaft().StandAt(1, 1).Placing("WoodenFoundation").TurnedTo(new(2, 0, 3)).Wait(0.5f)
            ),
            new("raft/ghost-refused", () =>
                Play.OnRaft().StandAt(1, 1).Placing("WoodenFoundation").TurnedTo(new(3, 0, 3)).Wait(0.5f)
            ),
            new("raft/ghost-between", () =>
                Play.OnRaft()
                    .StandAt(1, 1)
                    .Placing("FishNet")
                    .TurnedTo(BuildingVerbs.OnFloor(new(3, 0, 1.3f)))
                    .Wait(0.5f)
            ),
            new("raft/ghost-out-of-reach", () =>
                Play.OnRaft().StandAt(1, 1).Placing("WoodenFoundation").TurnedTo(new(9, 1, 1)).Wait(0.5f)
            ),
            new("raft/ghost-at-feet", () =>
                Play.OnRaft().StandAt(1, 1).Placing("FishNet").TurnedTo(new(1, 0, 1.05f)).Wait(0.5f)
            ),
            new("raft/crafted-fish-net", () => Crafted("FishNet")),
            new("raft/crafted-rain-catcher", () => Crafted("RainCatcher")),
            new("raft/crafted-wall", () => Crafted("WoodenWall")),
            new("raft/replace-aiming", () => ByAWall().TurnedTo(Wall).Click("Replace").Wait(0.5f)),
            new("raft/replace-holding", () => ByAWall(level: 3).PickUpPiece(Wall).TurnedTo(new(2.5f, 0, 2)).Wait(0.5f)),
            new("raft/upgrade", () =>
                ByAWall(level: 2)
                    .WithBackpack(("Scrap", 5), ("Nail", 1))
                    .PickUpPiece(Wall)
                    .Click("Replacing/Upgrade")
                    .Wait(0.6f)
            ),
            new("raft/markers", WithMarkers),
            new("raft/debris", () => WithDebris(Play.OnRaft()).StandAt(2, 2).TurnedTo(new(2, 0, 7)).Wait(0.3f)),
            new("sky/dawn", () => Toward(AtHome(6.1f), new(10, 1.5f, -12))),
            new("sky/day", () => Toward(AtHome(12), new(6, 1, 9))),
            new("sky/dusk", () => Toward(AtHome(18.2f), new(-8, 1.5f, 9))),
            new("sky/night", () => Toward(AtHome(23), new(6, 1, 9)).Wait(2)),
            new("sky/rain", () => Toward(AtHome(12).StartRain(), new(6, 1, 9))),
        ];

    /// <summary>
    /// The hour is a fraction, so 6.1 is six minutes past six and 18.2 is twelve minutes past.
    /// </summary>
    private static Play AtHome(float hour) => Play.OnRaft().WithHouse().SetClock(hour);

    /// <summary>
    /// The level is that of the wall, which lets the replacing and upgrading entries start from a
    /// wall that has already been improved.
    /// </summary>
    private static Play ByAWall(int level = 1) =>
        Play.OnRaft().Place("WoodenWall", 2.5f, 1, level: level).StandAt(0, 0.4f);

    /// <summary>Just after crafting, where the view turns by itself to show the ghost.</summary>
    private static Play Crafted(string uid)
    {
        // The piece must be in placing before the signal is fired, since the signal only asks for
        // a place to show it. The second of waiting is for the turn of the view, and for that
        // reason no TurnedTo follows.
        var game = Play.OnRaft().StandAt(1, 1).Placing(uid);
        game.Get<Driftwake.Shell.Signals.FindConstructionPlace>().Fire(uid);
        return game.Wait(1);
    }

    private static Play Toward(Play game, Vector3 point) => game.StandAt(-1, -1.8f).TurnedTo(point).Step();

    /// <summary>Through a camera of its own, from where no player can stand.</summary>
    private static Play From(Play game, Vector3 place, Vector3 subject)
    {
        // The canvases are made transparent, which keeps the HUD out of a picture that is not seen
        // through the player's eyes.
        Scene.FindAll<Canvas>().ForEach(canvas => canvas.Opacity = 0);
        var crane = Scene.Active.Add("Crane", place);
        crane.LookAt(subject);
        // The higher order draws this camera over the main one. It takes the main camera's layers
        // without the arms, which would otherwise hang in the air where the player stands.
        crane.Add(
            new Camera
            {
                Order = 1,
                FieldOfView = 45,
                Layers = Camera.Main!.Layers.Except(Driftwake.Layers.Arms),
            }
        );
        return game.Step();
    }

    private static Play WithDebris(Play game)
    {
        // Lays the debris out in rows of four, using whole division for the row. Barrel has index
        // 5, so it is in row 1 and column 1, at 1.8 - 0.7 + 0.7 = 1.8 across and 5.5 + 2 = 7.5
        // away. The 0.7 per row staggers the rows, so that pieces do not hide those behind them.
        foreach (
            var (i, uid) in (
                (string[])["Plank", "Thatch", "Plastic", "Seaweed", "Scrap", "Barrel", "Coconut", "Crate", "Dublon"]
            ).Index()
        )
            game.SpawnDebris(uid, i % 4 * 1.8f - 0.7f + i / 4 * 0.7f, 5.5f + i / 4 * 2);
        return game;
    }

    private static Play WithMarkers()
    {
        // The player is placed and turned first, because the two markers are chosen for this view:
        // the island lies far ahead and the quest off to the side.
        var game = Play.OnRaft().StandAt(1, 0).TurnedTo(new(0.5f, 0.8f, 2));
        var show = game.Get<ListenMarker>();
        show.Fire(
            new("Island", "map", new(5, 3, 30), Color.White, Color.White, null, 1)
            {
                NewRomb = "Romb",
                WithFinger = false,
            }
        );
        // The marker's callback does nothing, as the picture needs only its looks.
        show.Fire(new("Quest", "quest", new(-9, 1, -3), 0, false, true, isPulse: true, () => { }));
        return game.Wait(0.3f);
    }
}
