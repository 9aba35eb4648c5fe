/*
 * Defines the sounds of a body at work: steps, swimming, eating, drinking, pain, picking up and
 * death. A clip gives its length in seconds and a recipe that layers strikes, bursts and Foley
 * materials on a synth at set times, so a layer moved later has to stay within that length.
 */
using Engine.Audio;

namespace Driftwake.Art.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// Heel and toe: the second knock comes 55 milliseconds later, higher and at less than half the
    /// gain.
    /// </summary>
    public static readonly SoundClip StepWood = new(0.25f, 0.26f, s =>
        s.Wood(0, 1, 135, 0.14f).Wood(0.055f, 0.45f, 190, 0.1f).Burst(0.03f, 0.1f, 0.08f, 1800, attack: 0.3f)
    )
    {
        PitchSpread = 0.13f,
    };

    public static readonly SoundClip StepSand = new(0.3f, 0.17f, s =>
        s.Burst(0, 0.12f, 0.7f, 170, attack: 0.15f)
            .Burst(0, 0.28f, 0.5f, 1300, 2200, 0.7f, attack: 0.2f)
            .Crunch(0.02f, 0.2f, 0.4f, 3200, 36)
    )
    {
        PitchSpread = 0.13f,
    };

    public static readonly SoundClip SwimStroke = new(0.85f, 0.28f, s => s.Slosh(0, 0.8f, 1)) { PitchSpread = 0.14f };

    /// <summary>
    /// One bite, then three chews at 0.22, 0.44 and 0.66 seconds. The gain 0.9 - t fades them to
    /// 0.68, 0.46 and 0.24, and would reach zero at 0.9.
    /// </summary>
    public static readonly SoundClip Eat = new(0.95f, 0.38f, s =>
        s.Crunch(0, 0.1f, 1.2f, 2400, 22)
            .Beat(3, 0.22f, 0.22f, t =>
                s.Crunch(t, 0.11f, 0.9f - t, 1400, 14).Burst(t, 0.14f, 0.35f, 300, 200, attack: 0.25f)
            )
    );

    /// <summary>
    /// Three swallows, 0.29 seconds apart. In each, a falling note closes the throat and a rising
    /// one lets the gulp through.
    /// </summary>
    public static readonly SoundClip Drink = new(1, 0.36f, s =>
        s.Beat(3, 0, 0.29f, t =>
            s.Burst(t, 0.1f, 0.3f, 900, 400, 2, attack: 0.3f)
                .Ring(t + 0.04f, 0.12f, 0.7f, 260, slide: 0.6f)
                .Ring(t + 0.1f, 0.14f, 1, 210, slide: 2.6f)
                .Bubbles(t + 0.08f, 0.15f, 0.2f, 800, 5)
        )
    );

    public static readonly SoundClip Hurt = new(0.38f, 0.55f, s =>
        s.Thud(0, 0.9f)
            .Rasp(0.02f, 0.28f, 1, (150, 165, 98), 0.14f, [600, 1080, 2450])
            .Burst(0.1f, 0.26f, 0.12f, 1200, attack: 0.3f)
    );

    public static readonly SoundClip PickUp = new(0.25f, 0.28f, s =>
        s.Burst(0, 0.13f, 0.5f, 900, 2400, attack: 0.4f)
            .Wood(0.07f, 0.7f, 420, 0.08f)
            .Ring(0.07f, 0.1f, 0.6f, 380, slide: 2)
    )
    {
        PitchSpread = 0.12f,
    };

    /// <summary>The last breath pressed out, the body going down, and the sea closing over it.</summary>
    public static readonly SoundClip Death = new(2.4f, 0.6f, s =>
        s.Thud(0, 1, 85)
            .Rasp(0.04f, 0.9f, 0.9f, (120, 95, 45), 0.3f, [520, 980, 2300])
            .Burst(0.1f, 0.8f, 0.12f, 1100, 500, attack: 0.3f)
            .Thud(0.55f, 0.7f, 70)
            .Splash(0.6f, 1.2f, 0.4f, 330)
            .Burst(0.7f, 1.6f, 0.35f, 160, 70, attack: 0.2f)
            .Reverb(1.1f, 0.25f)
    )
    {
        PitchSpread = 0,
    };
}
