using Brimora.Observables;
using Driftwake.Raft.Daylight;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Weather;

namespace Driver.Raft;

/// <summary>Arranges the debris, the hour and the weather.</summary>
public static class SeaVerbs
{
    extension(Play game)
    {
        /// <summary>What is on the water now, the oldest first.</summary>
        public List<PickableComponent> Debris =>
            game.Get<PoolManager>().SceneObject.GetAllInChildren<PickableComponent>();

        /// <summary>Puts a piece on the water there, to drift from then on like any other.</summary>
        public Play SpawnDebris(string uid, float x, float z)
        {
            var source = game.Get<PickablesManager>().Get(uid) ?? throw new PlayException($"There is no loot {uid}");
            game.Get<PickableSpawner>().InstantiateItem(source, forMining: false);
            game.Debris[^1].SceneObject.Position = new(x, 0, z);
            return game;
        }

        /// <summary>Moves the world's clock on to the next time that it is this hour.</summary>
        public Play SetClock(float hour)
        {
            var time = game.Get<ObserverManager>().GetObservable<float>("WorldTime");
            var day = game.Get<WorldTime>().SecondsInDay;
            time.SetValue(time.Value + Scalar.Repeat(hour / TimeSpan.HoursPerDay * day - time.Value, day));
            Scene.Find<Sun>()?.FollowClockAtOnce();
            return game.Step(2);
        }

        /// <summary>Moves the world's clock on by this many hours at once, as a rest of that length would.</summary>
        public Play PassHours(float hours)
        {
            var time = game.Get<ObserverManager>().GetObservable<float>("WorldTime");
            time.SetValue(time.Value + game.Get<WorldTime>().SecondsInDay * hours / (float)TimeSpan.HoursPerDay);
            return game;
        }

        /// <summary>Lets the clouds gather until it pours. It goes on until <see cref="StopRain"/>.</summary>
        public Play StartRain() => game.TurnWeather(rain: true);

        public Play StopRain() => game.TurnWeather(rain: false);

        private Play TurnWeather(bool rain)
        {
            const float SecondsToTurn = 25;
            Scene.Find<Clouds>()!.ShowRainClouds(rain, 0.5f);
            return game.Idle(SecondsToTurn);
        }
    }
}
