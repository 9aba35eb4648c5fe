using Brimora.Levels;
using Driftwake.Player;
using Driftwake.Player.Body;
using Driftwake.Player.Characteristics;
using Driver.Shell;
using Engine.Controls;

namespace Driver.Player;

/// <summary>Looking and walking with the mouse and keys, and putting the player's body and vitals in a given state.</summary>
public static class PlayerVerbs
{
    private const float DegreesPerPixel = 0.2f;
    private const float LongestDrag = 200;
    private const float AimTolerance = 0.3f;
    private const int MostDrags = 16;
    private const float Arrived = 0.15f;

    extension(Play game)
    {
        public Movement Body => game.Get<Movement>();

        /// <summary>Drags the view round until the point is in the middle of the screen.</summary>
        public Play Face(Vector3 point)
        {
            for (var i = 0; i < MostDrags; i++)
            {
                var (now, wanted) = (
                    game.Body.Head.EulerAngles,
                    Quaternion.LookRotation(point - game.Body.Head.Position).EulerAngles
                );
                var turn = new Vector2(Scalar.DeltaAngle(now.Y, wanted.Y), Scalar.DeltaAngle(wanted.X, now.X));
                if (turn.Length() < AimTolerance)
                    return game;

                var start = Screen.Center;
                game.MoveTo(start).Down(Key.MouseRight);
                game.SlideTo(start + (turn / DegreesPerPixel).ClampLength(LongestDrag), frames: 2)
                    .Step()
                    .Up(Key.MouseRight);
            }
            throw new PlayException($"The view would not turn to {point} from {game.Body.Head.Position}");
        }

        /// <summary>Faces the place and walks straight at it, until above or below it.</summary>
        public Play WalkTo(Vector3 place, float seconds = 30)
        {
            var way = (place - game.Body.Position).Flat;
            if (way.Length() < Arrived)
                return game;

            game.Face(game.Body.Head.Position + way.Normalized).Down(Key.W);
            try
            {
                return game.WaitUntil(
                    () => Vector3.Dot(place - game.Body.Position, way.Normalized) < Arrived / 2,
                    seconds,
                    $"the player to reach {place}"
                );
            }
            finally
            {
                // A walk that fails must not leave the key held, or the player walks on into whatever comes next.
                game.Up(Key.W);
            }
        }

        /// <summary>Presses the first action button.</summary>
        public Play Act() => game.Click("Action1");

        /// <summary>Arranges the player to stand on the deck here, or to drop into the sea if there is none.</summary>
        public Play StandAt(float x, float z)
        {
            game.Body.SetPosition(new(x, PlayerRig.OnDeck, z));
            return game.Step(2);
        }

        /// <summary>Arranges the view at once, even while a window is open.</summary>
        public Play TurnedTo(Vector3 point)
        {
            game.Get<Driftwake.Shell.Signals.PlayerLookAt>().Fire(point, 0);
            return game.Step(2);
        }

        /// <summary>
        /// The value of "Health", "Hunger", "Thirst", "Temperature" or "Time". A dead player has none: asked on the
        /// game-over screen, it says what killed the player.
        /// </summary>
        public int Vital(string uid) =>
            Scene.Active.Name == SceneNames.GameOver
                ? throw new PlayException(
                    $"The player died of {game.Record.Death}, so there is no {uid} to read:\n{game.DescribeScreen()}"
                )
                : game.Get<ICharacteristicManager>().GetCharacteristic(uid)!.Value;

        public Play WithVital(string uid, int value)
        {
            game.Get<ICharacteristicManager>().Change(uid, new(EffectType.increment, 0, value - game.Vital(uid)));
            return game;
        }

        /// <summary>Health, food and water at one value; health no lower than 1, so that the player lives.</summary>
        public Play WithVitals(int value) =>
            game.WithVital("Health", Math.Max(value, 1)).WithVital("Hunger", value).WithVital("Thirst", value);
    }
}
