using Brimora.Observables;
using Driftwake.Art.Sounds;
using Driftwake.Raft.Daylight;
using Engine.Rendering;

namespace Driftwake.Raft.Ambience;

/// <summary>Now and then, gulls on a fair day and the raft's timbers in the night or the rain.</summary>
public sealed class SeaSounds : Component
{
    private const float ShortestSilence = 12;
    private const float LongestSilence = 35;

    [Inject]
    private readonly ObserverManager _observers = null!;

    protected override void Start() => StartRoutine(Murmur(_observers.GetObserver<DayState>("Day")));

    private static IEnumerator<Wait> Murmur(IObserverLite<DayState> day)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestSilence, LongestSilence));
            (day.Value == DayState.Day && Sky.Current.Rain == 0 ? Sfx.Gulls : Sfx.Creak).Play();
        }
    }
}
