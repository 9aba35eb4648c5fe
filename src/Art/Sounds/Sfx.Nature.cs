/*
 * Defines the sounds of sea, weather, fire and boats. Long ambiences lay continuous Beds under
 * events placed by Beat or Scatter, and Swell and Gust move a bed's loudness and pitch over the
 * lap. Where one curve drives both, the sound grows brighter as it grows louder. Single events
 * such as thunder, gulls and splashes are layered at fixed times instead. Looping clips that use
 * Beat space it to fill the lap, or very nearly, so a change of length needs a change of spacing.
 */
using Engine.Audio;

namespace Driftwake.Art.Sounds;

public static partial class Sfx
{
    /// <summary>The open sea: a low roll, waves that hiss as they spill, and water lapping at the logs.</summary>
    public static readonly SoundClip Surf = new(18, 0.17f, s =>
        s.Bed(t => 0.35f + 0.25f * Swell(t, 3), _ => 170)
            .Bed(
                t => 0.12f + 0.4f * Swell(t, 3, 0.1f) * (0.5f + 0.5f * Swell(t, 2)),
                t => 480 + 350 * Swell(t, 3, 0.1f)
            )
            .Beat(4, 1, 4.4f, t =>
                s.Burst(t, s.Random.Range(4, 6), s.Random.Range(0.15f, 0.28f), 1500, 3800, 0.5f, attack: 0.3f)
            )
            .Beat(11, 0, 1.63f, t => s.Slosh(t, s.Random.Range(0.7f, 1.3f), s.Random.Range(0.12f, 0.35f)))
    )
    {
        IsLoop = true,
        Reach = 30,
    };

    /// <summary>
    /// Three of the beds follow the same Gust, so a gust raises the body of the wind, its whistle
    /// and its hiss together. The low bed has its own swell and carries on between gusts.
    /// </summary>
    public static readonly SoundClip Wind = new(14, 0.11f, s =>
        s.Bed(t => 0.4f + 0.3f * Swell(t, 2), _ => 210)
            .Bed(t => 0.1f + 0.6f * Gust(t), t => 380 + 420 * Gust(t), sharpness: 3)
            .Bed(t => 0.16f * Gust(t), t => 900 + 700 * Gust(t), sharpness: 6)
            .Bed(t => 0.03f + 0.06f * Gust(t), _ => 2800)
    )
    {
        IsLoop = true,
        Reach = 30,
    };

    /// <summary>
    /// About 112 short drops a second lie over the steady wash. The bubbles get zero seconds and a
    /// count of one, which puts a single plop exactly at t.
    /// </summary>
    public static readonly SoundClip Rain = new(8, 0.19f, s =>
        s.Bed(t => 0.4f + 0.06f * Swell(t, 2), _ => 3800, sharpness: 0.5f)
            .Bed(0.25f, 800)
            .Scatter(900, 0, 8, t =>
                s.Burst(t, 0.012f, s.Random.Range(0.1f, 0.8f), s.Random.Range(1200, 6000), sharpness: 3)
            )
            .Scatter(140, 0, 8, t => s.Bubbles(t, 0, 0.25f, 1900, 1))
    )
    {
        IsLoop = true,
        Reach = 30,
    };

    /// <summary>
    /// A crack and a tearing fall in pitch open it, over a rumble that lasts almost to the end. The
    /// later a roll comes, the weaker it is: 0.9 / (1 + t) gives 0.45 at one second and 0.3 at two.
    /// </summary>
    public static readonly SoundClip Thunder = new(6, 0.6f, s =>
        s.Crunch(0, 0.35f, 1, 1500, 50)
            .Burst(0.03f, 1.2f, 0.9f, 900, 160, 0.5f)
            .Burst(0.05f, 5.8f, 1, 130, 55, attack: 0.04f)
            .Scatter(12, 0.3f, 3.6f, t => s.Burst(t, 1.8f, 0.9f / (1 + t), s.Random.Range(90, 300), 70, attack: 0.08f))
            .Reverb(1.5f, 0.4f)
    )
    {
        PitchSpread = 0.15f,
        Reach = 300,
    };

    /// <summary>
    /// Distance takes away the crack and the high frequencies: nothing starts above 260 Hz, and the
    /// slow attacks leave no sharp edge.
    /// </summary>
    public static readonly SoundClip ThunderFar = new(6, 0.55f, s =>
        s.Burst(0, 6, 1, 120, 55, attack: 0.15f)
            .Scatter(10, 0.2f, 3.6f, t => s.Burst(t, 2.2f, 1 / (1 + t), s.Random.Range(90, 260), 70, attack: 0.2f))
    )
    {
        PitchSpread = 0.15f,
        Reach = 300,
    };

    /// <summary>
    /// One long cry, then four short ones from 0.65 to 1.43 seconds. Their gain falls from about
    /// 0.88 to 0.49 and their peak pitch sinks a little each time.
    /// </summary>
    public static readonly SoundClip Gulls = new(2.2f, 0.11f, s =>
        s.Rasp(0, 0.55f, 1, (800, 1250, 820), 0.06f, [2300, 1200, 3500], sharpness: 4)
            .Beat(4, 0.65f, 0.26f, t =>
                s.Rasp(t, 0.2f, 1.2f - t / 2, (880, 1200 - 90 * t, 780), 0.08f, [2300, 1200, 3500], sharpness: 4)
            )
            .Reverb(0.7f, 0.25f)
    )
    {
        PitchSpread = 0.12f,
        Reach = 25,
    };

    /// <summary>
    /// The second creak starts at 0.75, just before the first ends, and is slower and lower, as if
    /// the timber were settling back. The calls go to the synth's Creak, not to this clip.
    /// </summary>
    public static readonly SoundClip Creak = new(1.3f, 0.2f, s =>
        s.Creak(0, 0.8f, 1, 48, 310).Creak(0.75f, 0.5f, 0.6f, 30, 270)
    )
    {
        PitchSpread = 0.2f,
    };

    public static readonly SoundClip SplashSmall = new(0.6f, 0.42f, s => s.Splash(0, 0.6f, 1, 750))
    {
        PitchSpread = 0.14f,
        Reach = 8,
    };

    public static readonly SoundClip SplashBig = new(1.5f, 0.7f, s =>
        s.Thud(0, 0.8f, 95).Splash(0, 1.4f, 1, 380).Splash(0.35f, 0.8f, 0.3f, 800)
    )
    {
        Reach = 8,
    };

    /// <summary>
    /// Small clusters of three grains make the crackle, and six short wooden knocks spread over the
    /// lap are the louder pops.
    /// </summary>
    public static readonly SoundClip FireCrackle = new(7, 0.3f, s =>
        s.Bed(t => 0.13f + 0.06f * Swell(t, 5) * Swell(t, 3), _ => 190)
            .Bed(t => 0.02f + 0.02f * Swell(t, 4), _ => 3000)
            .Scatter(48, 0, 7, t => s.Crunch(t, 0.07f, s.Random.Range(0.2f, 1), 2400, 3))
            .Scatter(6, 0, 7, t => s.Wood(t, 0.3f, s.Random.Range(700, 1300), 0.03f))
    )
    {
        IsLoop = true,
        Reach = 1.5f,
    };

    public static readonly SoundClip Sizzle = new(4, 0.16f, s =>
        s.Bed(t => 0.25f + 0.08f * Swell(t, 7) * Swell(t, 2), _ => 5800, sharpness: 1)
            .Scatter(260, 0, 4, t => s.Crunch(t, 0.02f, 0.8f, 4200, 2))
    )
    {
        Reach = 1.5f,
    };

    /// <summary>The sea at night: a low hush, a far-off breath of wind and slow laps against the logs.</summary>
    public static readonly SoundClip NightAir = new(16, 0.1f, s =>
        s.Bed(t => 0.4f + 0.2f * Swell(t, 2), _ => 140)
            .Bed(t => 0.1f + 0.25f * Swell(t, 3, 0.2f), t => 520 + 180 * Swell(t, 3, 0.2f))
            .Bed(t => 0.03f + 0.05f * Swell(t, 1), _ => 900, sharpness: 5)
            .Beat(8, 0.5f, 2, t => s.Slosh(t, s.Random.Range(1, 1.6f), s.Random.Range(0.08f, 0.2f)))
    )
    {
        IsLoop = true,
        Reach = 30,
    };

    /// <summary>Two oars at a time: the blades dip, pull through and come out dripping, and the pins knock.</summary>
    public static readonly SoundClip Rowing = new(3.4f, 0.3f, s =>
        s.Bed(0.08f, 600)
            .Beat(2, 0, 1.7f, t =>
                s.Splash(t, 0.35f, 0.35f, 700)
                    .Slosh(t + 0.12f, 0.9f, 0.9f)
                    .Creak(t + 0.05f, 0.35f, 0.25f, 60, 380)
                    .Wood(t + 0.9f, 0.3f, 420, 0.08f)
                    .Bubbles(t + 1, 0.55f, 0.12f, 1500, 9)
            )
    )
    {
        IsLoop = true,
    };

    /// <summary>
    /// Multiplying two swells of different counts makes strong gusts rare and uneven, and the other
    /// terms keep some movement between them. The weights add up to 1, so Gust stays within 0 to 1
    /// as long as Swell does. The levels and pitches in Wind build on that range: 380 + 420 * Gust
    /// tops out at 800 Hz.
    /// </summary>
    private static float Gust(float lap) =>
        0.6f * Swell(lap, 2) * Swell(lap, 3, 0.3f) + 0.3f * Swell(lap, 1) + 0.1f * Swell(lap, 7);
}
