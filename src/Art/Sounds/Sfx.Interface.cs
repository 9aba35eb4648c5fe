/*
 * Defines the sounds of menus and rewards. Plain actions are short wooden knocks, some with a
 * swish, while achievements play notes through Tune, given as semitones above middle C, and set
 * PitchSpread to zero to stay in tune.
 */
using Engine.Audio;

namespace Driftwake.Art.Sounds;

public static partial class Sfx
{
    public static readonly SoundClip Hover = new(0.04f, 0.05f, s => s.Wood(0, 1, 1150, 0.02f));

    public static readonly SoundClip Click = new(0.09f, 0.2f, s => s.Wood(0, 1, 640, 0.055f)) { PitchSpread = 0.04f };

    public static readonly SoundClip Open = new(0.24f, 0.18f, s =>
        s.Swish(0, 0.17f, 0.6f, 550, 1500).Wood(0.11f, 0.7f, 540, 0.08f)
    )
    {
        PitchSpread = 0.03f,
    };

    /// <summary>
    /// Open turned round: the swish falls instead of rising, and the knock is lower.
    /// </summary>
    public static readonly SoundClip Close = new(0.22f, 0.16f, s =>
        s.Swish(0, 0.15f, 0.6f, 1400, 500).Wood(0.1f, 0.7f, 360, 0.08f)
    )
    {
        PitchSpread = 0.03f,
    };

    public static readonly SoundClip Refuse = new(0.3f, 0.28f, s => s.Wood(0, 1, 215, 0.11f).Wood(0.12f, 1, 165, 0.15f))
    {
        PitchSpread = 0.02f,
    };

    /// <summary>
    /// Six coins at random pitches, the last at 0.275 seconds, where the gain has dropped to about
    /// half.
    /// </summary>
    public static readonly SoundClip Coins = new(0.65f, 0.28f, s =>
        s.Beat(6, 0, 0.055f, t => s.Metal(t, 1 - 1.8f * t, s.Random.Range(2500, 3900), 0.3f))
    );

    public static readonly SoundClip CraftDone = new(0.9f, 0.36f, s =>
        s.Wood(0, 0.7f, 300, 0.1f).Tune(0.06f, 0.1f, 0.8f, 7, 12).Reverb(0.5f, 0.2f)
    )
    {
        PitchSpread = 0,
    };

    /// <summary>
    /// Notes 0.022 seconds apart are heard as a strum. G, D, F and B make a tense chord that
    /// resolves into C major at 0.26.
    /// </summary>
    public static readonly SoundClip QuestDone = new(1.7f, 0.45f, s =>
        s.Tune(0, 0.022f, 0.6f, 7, 2, 5, 11).Tune(0.26f, 0.028f, 1.6f, 0, 7, 12, 16).Reverb(0.9f, 0.25f)
    )
    {
        PitchSpread = 0,
    };

    /// <summary>
    /// A C major chord climbs note by note, then returns at 0.58 as a strum with a high G on top.
    /// </summary>
    public static readonly SoundClip LevelUp = new(2.3f, 0.52f, s =>
        s.Tune(0, 0.1f, 0.7f, 0, 4, 7, 12, 16)
            .Tune(0.58f, 0.025f, 1.9f, 0, 7, 12, 16, 19)
            .Burst(0.3f, 1.4f, 0.06f, 6000, 8000, attack: 0.22f)
            .Reverb(1.2f, 0.3f)
    )
    {
        PitchSpread = 0,
    };
}
