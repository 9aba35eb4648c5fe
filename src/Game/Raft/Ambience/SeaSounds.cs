using Brimora.Observables;
using Driftwake.Art.Sounds;
using Driftwake.Raft.Daylight;
using Engine.Audio;
using Engine.Rendering;

namespace Driftwake.Raft.Ambience;

/// <summary>
/// Now and then, gulls on a fair day and the raft's timbers in the night or the rain; and the hush of the night sea.
/// </summary>
public sealed class SeaSounds : Component
{
    private const float ShortestSilence = 12;
    private const float LongestSilence = 35;

    /// <summary>Of the night's level, each second: dusk and dawn take a few seconds to sound.</summary>
    private const float NightFade = 0.25f;

    private readonly SoundSource _night = new(Sfx.NightAir) { IsSpatial = false, Volume = 0 };

    [Inject]
    private readonly ObserverManager _observers = null!;

    private IObserverLite<DayState>? _day;

    protected override void OnAttach() => SceneObject.Add(_night);

    protected override void Start() => StartRoutine(Murmur(_day = _observers.GetObserver<DayState>("Day")));

    protected override void Update() =>
        _night.Volume = Scalar.MoveTowards(
            _night.Volume,
            _day?.Value == DayState.Night ? 1 : 0,
            NightFade * Time.Delta
        );

    private static IEnumerator<Wait> Murmur(IObserverLite<DayState> day)
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestSilence, LongestSilence));
            (day.Value == DayState.Day && Sky.Current.Rain == 0 ? Sfx.Gulls : Sfx.Creak).Play();
        }
    }
}
