using Driftwake.Shell.Signals;
using Driver.Player;

namespace Driver.Hud;

public static class HudVerbs
{
    extension(Play game)
    {
        /// <summary>Sets health, hunger or thirst, and gives the strip time to show it.</summary>
        public Play WithStatusAt(string uid, int value) => game.WithVital(uid, value).Step(6);

        /// <summary>Fires one of the game's signals, as whoever sends it would.</summary>
        public Play Fire<TSignal>(Action<TSignal> fire) => game.Do(_ => fire(game.Get<TSignal>()));

        public Play Announce(string key, EventMessageType type) =>
            game.Fire<EventMessage>(signal => signal.Fire(key, type));
    }
}
