/*
 * Defines the sounds of sharks, raiders and small creatures. Voices are built on Rasp, whose three
 * rates shape the pitch at the start, the middle and the end, while its list of frequencies gives
 * the throat its colour. Blows and bites set a Swish or Splash around a Thud, timed so that the
 * parts overlap and are heard as one event. In the loops, the number of beats times their spacing
 * equals the clip's length, which keeps the rhythm steady across the seam.
 */
using Engine.Audio;

namespace Driftwake.Art.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The rush of water lasts until 0.14, but the jaws shut at 0.09, when thud, knock and crunch
    /// strike together.
    /// </summary>
    public static readonly SoundClip SharkBite = new(1, 0.82f, s =>
        s.Swish(0, 0.14f, 0.5f, 300, 700)
            .Thud(0.09f, 1.2f, 90)
            .Wood(0.09f, 0.6f, 480, 0.06f)
            .Crunch(0.09f, 0.28f, 1.1f, 1300, 40)
            .Splash(0.14f, 0.85f, 0.55f, 450)
    )
    {
        Reach = 10,
    };

    /// <summary>Jaws working at the raft, and the tail thrashing behind them.</summary>
    public static readonly SoundClip SharkGnaw = new(3.2f, 0.58f, s =>
        s.Bed(0.1f, 500)
            .Beat(5, 0, 0.64f, t =>
                s.Thud(t, 0.8f, 95)
                    .Crunch(t, 0.26f, 1, 1400, 28)
                    .Creak(t + 0.12f, 0.36f, 0.45f, s.Random.Range(45, 90), 340)
                    .Splash(t + 0.3f, 0.7f, 0.35f, 520)
            )
    )
    {
        IsLoop = true,
        Reach = 10,
    };

    /// <summary>A blow landing on something alive.</summary>
    public static readonly SoundClip EnemyHurt = new(0.3f, 0.58f, s =>
        s.Thud(0, 1, 150).Burst(0, 0.09f, 0.9f, 1500, 600).Bubbles(0.02f, 0.1f, 0.2f, 600, 5)
    )
    {
        PitchSpread = 0.12f,
    };

    /// <summary>
    /// The rate climbs from 72 to 96 and sinks to 58, slow enough to sound like a tired, creaking
    /// throat.
    /// </summary>
    public static readonly SoundClip Groan = new(1.5f, 0.4f, s =>
        s.Rasp(0, 1.45f, 1, (72, 96, 58), 0.35f, [460, 840, 2350]).Burst(0.1f, 1.35f, 0.1f, 1100, 700, attack: 0.4f)
    )
    {
        PitchSpread = 0.14f,
        Reach = 7,
    };

    /// <summary>
    /// Shorter and faster than Groan, with higher resonances, which turns the same kind of voice
    /// into a threat.
    /// </summary>
    public static readonly SoundClip Snarl = new(0.65f, 0.55f, s =>
        s.Rasp(0, 0.6f, 1, (95, 140, 80), 0.65f, [700, 1250, 2600], sharpness: 5)
            .Burst(0, 0.55f, 0.2f, 2200, 1300, attack: 0.25f)
    )
    {
        PitchSpread = 0.12f,
        Reach = 7,
    };

    /// <summary>
    /// Three clacks 0.085 seconds apart, each only 0.045 long, so they stay separate. The pitch is
    /// drawn anew for each.
    /// </summary>
    public static readonly SoundClip CrabClack = new(0.35f, 0.38f, s =>
        s.Beat(3, 0, 0.085f, t => s.Wood(t, 1, s.Random.Range(900, 1250), 0.045f))
    );

    /// <summary>
    /// The rasp pulses at most 48 times a second, which adds a flutter beneath the hiss instead of
    /// a note.
    /// </summary>
    public static readonly SoundClip SpiderHiss = new(0.6f, 0.34f, s =>
        s.Burst(0, 0.6f, 1, 3400, 5200, 1.5f, attack: 0.2f).Rasp(0, 0.5f, 0.25f, (30, 48, 26), 0.3f, [2100, 3300])
    );

    public static readonly SoundClip Spit = new(0.35f, 0.38f, s =>
        s.Ring(0, 0.07f, 0.7f, 300, slide: 2.5f)
            .Burst(0, 0.3f, 1, 3200, 1100, 1.5f, attack: 0.08f)
            .Bubbles(0.02f, 0.2f, 0.25f, 1300, 8)
    );

    public static readonly SoundClip Splat = new(0.6f, 0.4f, s =>
        s.Thud(0, 0.6f, 210).Burst(0, 0.14f, 1, 1900, 700).Bubbles(0.03f, 0.4f, 0.35f, 900, 12)
    );

    /// <summary>
    /// Four strokes 0.75 seconds apart make up the 3 seconds. Each lasts 0.9, so one runs into the
    /// next and the water never falls quiet.
    /// </summary>
    public static readonly SoundClip SwimLoop = new(3, 0.3f, s =>
        s.Bed(0.1f, 600).Beat(4, 0, 0.75f, t => s.Slosh(t, 0.9f, 1))
    )
    {
        IsLoop = true,
    };

    /// <summary>A raider's blow: an arm thrown, and the wet slap of it landing.</summary>
    public static readonly SoundClip Claw = new(0.45f, 0.5f, s =>
        s.Swish(0, 0.22f, 0.8f, 500, 1400).Thud(0.18f, 0.8f, 160).Burst(0.18f, 0.12f, 0.7f, 1700, 700)
    )
    {
        PitchSpread = 0.12f,
        Reach = 7,
    };

    /// <summary>A groan that sinks and gives out, and the body dropping after it.</summary>
    public static readonly SoundClip EnemyDeath = new(1.5f, 0.5f, s =>
        s.Rasp(0, 0.95f, 1, (90, 70, 38), 0.4f, [430, 800, 2200])
            .Burst(0.05f, 0.8f, 0.1f, 1000, 500, attack: 0.3f)
            .Thud(0.85f, 1.1f, 90)
            .Wood(0.86f, 0.35f, 200, 0.12f)
    )
    {
        PitchSpread = 0.1f,
        Reach = 7,
    };

    /// <summary>The tail thrashing one last time, and the bubbles as it sinks.</summary>
    public static readonly SoundClip SharkDeath = new(2.2f, 0.6f, s =>
        s.Beat(3, 0, 0.22f, t => s.Splash(t, 0.6f, 1 - t, 520).Thud(t, 0.5f, 100))
            .Bubbles(0.7f, 1.3f, 0.35f, 420, 40)
            .Burst(0.6f, 1.4f, 0.3f, 260, 120, attack: 0.2f)
    )
    {
        PitchSpread = 0.08f,
        Reach = 10,
    };

    /// <summary>A shell cracking and a thin squeal that dies.</summary>
    public static readonly SoundClip CritterDeath = new(0.7f, 0.42f, s =>
        s.Crunch(0, 0.16f, 1, 1900, 26)
            .Rasp(0.02f, 0.45f, 0.5f, (210, 160, 90), 0.3f, [1500, 2700, 4100], sharpness: 6)
            .Thud(0.3f, 0.6f, 190)
    )
    {
        PitchSpread = 0.12f,
        Reach = 6,
    };
}
