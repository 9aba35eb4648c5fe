/*
 * Plays the opening film as one routine. Run cuts to a ship in fair weather, lets Shipwreck bring
 * the storm and sink it, then cuts to a raft at dawn and ends behind the closed curtain. CutTo
 * must come before anything that touches _set, since it is what assigns it. IsPlaying tells the
 * owner when the film is over, whether it ran out or was stopped.
 */
using Driftwake.Art.Sounds;
using Driftwake.Art.Voyage;
using Driftwake.Shell.Staging;
using Engine.Audio;
using Engine.Rendering;

namespace Driftwake.Shell.Menu;

/// <summary>How the player came to be on a raft: a ship, a storm, a dawn.</summary>
/// <param name="curtain">Covers the picture between two sets.</param>
/// <param name="say">Shows a line of narration, by its text key.</param>
public sealed class IntroFilm(Widget curtain, Action<string> say) : Component
{
    private const float FadeSeconds = 0.7f;
    private const float CalmSeconds = 3.5f;
    private const float GatheringSeconds = 2;
    private const float SinkingSeconds = 3.6f;
    private const float DawnSeconds = 5;

    private static readonly Atmosphere Fair = Atmosphere.Day with
    {
        SunDirection = new Vector3(0.6f, 0.5f, 0.6f).Normalized,
    };

    private Seascape _set = null!;
    private float _storm;
    private float _flash;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        StartRoutine(Run());
    }

    /// <summary>
    /// IsPlaying is cleared here because a halted Run never reaches its own last line.
    /// </summary>
    public void Stop()
    {
        IsPlaying = false;
        StopAllRoutines();
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.For(CutTo(new Seascape(Fair).SeenFrom(new(21, 2.4f, 19), new(0, 5.2f, 0))));
        yield return Wait.For(Shipwreck());
        yield return Wait.For(CutTo(Seascapes.Adrift().SeenFrom(new(1.5f, 3.2f, -13), new(0, 0.7f, 0))));

        say("Intro.Dawn");
        Sfx.Gulls.Play();
        // The eye moves for 5.7 seconds, which covers the 5 of dawn and the 0.7 of darkening, so
        // it does not halt in view.
        _set.Eye.MoveTo(new(0.7f, 1.7f, -6), DawnSeconds + FadeSeconds).Ease(Ease.Linear);
        yield return Wait.Seconds(DawnSeconds);
        yield return Wait.For(Darken());
        IsPlaying = false;
    }

    private IEnumerator<Wait> Shipwreck()
    {
        var ship = _set.AddChild("Ship");
        var rolling = ship.AddChild(ShipModels.Trader.Build()).Add(new Afloat(2));
        ship.Add(new Foam(new(3.2f, 10.5f)));
        ship.LocalPosition = Vector3.Back * 3;
        ship.MoveZTo(2, CalmSeconds + GatheringSeconds).Ease(Ease.Linear);
        // These 9.1 seconds outlast the routine's 8 or so and the darkening that follows, so the
        // eye is still moving when the picture goes.
        _set.Eye.MoveTo(new(18, 1.8f, 17), CalmSeconds + GatheringSeconds + SinkingSeconds).Ease(Ease.Linear);
        say("Intro.Calm");
        yield return Wait.Seconds(CalmSeconds);

        say("Intro.Storm");
        Sfx.ThunderFar.Play();
        _set.Add(new SoundSource(Sfx.Rain) { IsSpatial = false });
        // The last step can carry _storm past 1, which is why ShowWeather clamps it.
        for (; _storm < 1; _storm += Time.Delta / GatheringSeconds)
        {
            rolling.Degrees = float.Lerp(2, 9, _storm);
            ShowWeather();
            yield return Wait.Frame;
        }

        yield return Wait.For(Lightning());
        Sfx.Break.Play();
        ship.RotateTo(new Vector3(-24, 0, 42), SinkingSeconds).Ease(Ease.InQuad);
        ship.MoveYTo(-5, SinkingSeconds).Ease(Ease.InQuad);
        // The second bolt strikes 1.2 seconds into a fall of 3.6, and the cut to dawn hides the
        // rest.
        yield return Wait.Seconds(SinkingSeconds / 3);
        yield return Wait.For(Lightning());
        Sfx.SplashBig.Play();
    }

    private IEnumerator<Wait> Lightning()
    {
        Sfx.Thunder.Play();
        // Fades in 1 / 1.6, about 0.63 seconds. MoveTowards stops at exactly 0 and that value is
        // still drawn, so no glow is left behind.
        for (_flash = 1; _flash > 0; )
        {
            _flash = Scalar.MoveTowards(_flash, 0, Time.Delta * 1.6f);
            ShowWeather();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Squaring makes the flash drop quickly at first: at 0.5 it shows as 0.25.
    /// </summary>
    private void ShowWeather() =>
        _set.Sky.Atmosphere = Fair.WithStorm(Scalar.Clamp01(_storm)) with { Flash = _flash * _flash };

    private IEnumerator<Wait> CutTo(Seascape next)
    {
        yield return Wait.For(Darken());
        // The old set goes only once the curtain is shut. The first cut may find no sky at all,
        // hence the null check.
        Scene.Find<Sky>()?.SceneObject.Destroy();
        _set = Scene.Active.Add(next);
        // Not waited for, so the next scene already plays while the curtain opens.
        curtain.FadeTo(0, FadeSeconds);
    }

    private IEnumerator<Wait> Darken()
    {
        curtain.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
    }
}
