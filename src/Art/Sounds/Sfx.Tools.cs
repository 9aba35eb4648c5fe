using Engine.Audio;

namespace Driftwake.Art.Sounds;

public static partial class Sfx
{
    public static readonly SoundClip Swing = new(0.3f, 0.3f, s => s.Swish(0, 0.3f, 1, 1100, 420))
    {
        PitchSpread = 0.12f,
    };

    public static readonly SoundClip SwingHeavy = new(0.45f, 0.38f, s => s.Swish(0, 0.45f, 1, 620, 220));

    /// <summary>Taking a tool in hand.</summary>
    public static readonly SoundClip Equip = new(0.3f, 0.18f, s =>
        s.Burst(0, 0.22f, 0.7f, 1200, 2600, attack: 0.4f).Wood(0.16f, 0.6f, 340, 0.07f)
    );

    public static readonly SoundClip HookThrow = new(0.75f, 0.34f, s =>
        s.Swish(0, 0.32f, 1, 450, 1300).Rasp(0.12f, 0.6f, 0.09f, (70, 55, 25), 0.6f, [1500, 2600], sharpness: 2)
    );

    /// <summary>Wet rope hauled in, hand over hand.</summary>
    public static readonly SoundClip HookReel = new(2, 0.2f, s =>
        s.Bed(0.12f, 700)
            .Beat(4, 0, 0.5f, t =>
                s.Rasp(t, 0.38f, 0.22f, (35, 70, 40), 0.6f, [800, 1700], sharpness: 3).Slosh(t + 0.1f, 0.5f, 0.4f)
            )
    )
    {
        IsLoop = true,
    };

    public static readonly SoundClip HookCatch = new(0.45f, 0.42f, s =>
        s.Wood(0, 1, 260).Metal(0, 0.25f, 1500, 0.12f).Splash(0.02f, 0.4f, 0.4f, 900)
    )
    {
        Reach = 12,
    };

    public static readonly SoundClip AxeChop = new(0.45f, 0.68f, s =>
        s.Thud(0, 0.6f, 140)
            .Wood(0, 1, 290, 0.2f)
            .Burst(0, 0.05f, 0.8f, 1900)
            .Crunch(0.01f, 0.18f, 0.35f, 2400, 16)
            .Reverb(0.35f, 0.15f)
    );

    public static readonly SoundClip PickStone = new(0.5f, 0.6f, s =>
        s.Metal(0, 0.55f, 1750, 0.22f).Burst(0, 0.06f, 1, 2400).Thud(0, 0.5f, 170).Crunch(0.03f, 0.35f, 0.3f, 2800, 26)
    );

    public static readonly SoundClip Hammer = new(0.3f, 0.58f, s =>
        s.Wood(0, 1, 230).Metal(0, 0.3f, 2100, 0.07f).Thud(0, 0.4f, 130)
    );

    /// <summary>A piece set down and nailed on.</summary>
    public static readonly SoundClip Build = new(0.85f, 0.6f, s =>
        s.Thud(0, 0.9f, 100)
            .Wood(0, 0.9f, 140, 0.25f)
            .Beat(3, 0.2f, 0.16f, t => s.Wood(t, 0.75f, 220 + 160 * t, 0.13f).Metal(t, 0.18f, 2100, 0.06f))
    );

    public static readonly SoundClip Break = new(1.1f, 0.75f, s =>
        s.Creak(0, 0.16f, 0.5f, 110, 520)
            .Crunch(0.08f, 0.3f, 1.2f, 1700, 45)
            .Thud(0.1f, 0.9f, 105)
            .Wood(0.1f, 1, 170, 0.25f)
            .Scatter(8, 0.25f, 0.85f, t => s.Wood(t, 0.6f * (1 - t), s.Random.Range(220, 620), 0.12f))
    )
    {
        Reach = 8,
    };

    public static readonly SoundClip BowDraw = new(0.6f, 0.24f, s =>
        s.Rasp(0, 0.6f, 1, (28, 60, 105), 0.25f, [640, 1250, 2300], sharpness: 10)
            .Burst(0, 0.55f, 0.12f, 2200, 3200, attack: 0.5f)
    );

    public static readonly SoundClip BowRelease = new(0.4f, 0.45f, s =>
        s.Pluck(0, 0.3f, 1, 118).Wood(0, 0.5f, 320, 0.06f).Swish(0.01f, 0.3f, 0.5f, 2600, 1100)
    );

    public static readonly SoundClip ArrowHit = new(0.4f, 0.5f, s =>
        s.Wood(0, 1, 340, 0.09f).Thud(0, 0.7f, 150).Rasp(0.02f, 0.33f, 0.18f, (42, 38, 34), 0.05f, [300, 720])
    )
    {
        Reach = 10,
    };

    public static readonly SoundClip RodCast = new(0.9f, 0.3f, s =>
        s.Swish(0, 0.26f, 1, 900, 2600).Rasp(0.15f, 0.72f, 0.25f, (95, 75, 22), 0.08f, [2700, 4100])
    );

    /// <summary>The float pulled under, twice.</summary>
    public static readonly SoundClip RodBite = new(0.6f, 0.45f, s =>
        s.Ring(0, 0.13f, 1, 330, slide: 2.4f)
            .Splash(0, 0.3f, 0.45f, 1000)
            .Ring(0.2f, 0.15f, 1, 270, slide: 2.4f)
            .Splash(0.2f, 0.38f, 0.55f, 850)
    )
    {
        Reach = 12,
    };

    public static readonly SoundClip Door = new(0.8f, 0.38f, s =>
        s.Wood(0, 0.5f, 620, 0.05f).Creak(0.05f, 0.5f, 0.5f, 130, 560).Wood(0.55f, 1, 150, 0.2f)
    );

    public static readonly SoundClip Chest = new(0.7f, 0.36f, s =>
        s.Metal(0, 0.4f, 1300, 0.08f)
            .Wood(0.02f, 0.6f, 300, 0.08f)
            .Creak(0.08f, 0.38f, 0.5f, 80, 450)
            .Wood(0.45f, 0.9f, 175, 0.2f)
    );

    public static readonly SoundClip Shutter = new(0.2f, 0.34f, s =>
        s.Crunch(0, 0.012f, 1, 3600, 5)
            .Wood(0, 0.4f, 950, 0.025f)
            .Burst(0.02f, 0.07f, 0.12f, 2500, attack: 0.5f)
            .Crunch(0.09f, 0.02f, 1, 2600, 6)
            .Wood(0.09f, 0.6f, 620, 0.04f)
    )
    {
        PitchSpread = 0.02f,
    };
}
