using Engine.Audio;

namespace Driftwake.Art.Sounds;

/// <summary>The stuff that the game's sounds are made of: wood, water, stone, metal and air.</summary>
public static class Foley
{
    extension(Synth s)
    {
        /// <summary>A knock on wood: about 120 Hz for a beam, 300 for a plank, 900 for a peg.</summary>
        public Synth Wood(float at, float gain, float hertz, float seconds = 0.16f) =>
            s.Strike(at, seconds, gain, hertz, [1, 1.58f, 2.31f, 3.44f, 4.9f, 6.7f])
                .Burst(at, seconds * 0.6f, gain * 0.7f, hertz * 2.2f, sharpness: 1.2f)
                .Burst(at, 0.015f, gain * 0.35f, 2800);

        public Synth Metal(float at, float gain, float hertz, float seconds = 0.3f) =>
            s.Strike(at, seconds, gain, hertz, [1, 1.47f, 2.09f, 2.56f, 3.39f]).Burst(at, 0.012f, gain, 5500);

        public Synth Thud(float at, float gain, float hertz = 110) =>
            s.Ring(at, 0.2f, gain, hertz, slide: 0.55f).Burst(at, 0.12f, gain * 0.6f, hertz * 2, hertz);

        /// <summary>Something passing through the air.</summary>
        public Synth Swish(float at, float seconds, float gain, float from, float to) =>
            s.Burst(at, seconds, gain, from, to, sharpness: 1.8f, attack: 0.4f)
                .Burst(at, seconds, gain * 0.25f, from * 3, to * 3, attack: 0.45f);

        /// <summary>Tiny cracks, ever fainter: grit, crumbs, splinters, sparks.</summary>
        public Synth Crunch(float at, float seconds, float gain, float hertz, int grains) =>
            s.Scatter(grains, 0, 1, t =>
                s.Burst(
                    at + t * seconds,
                    s.Random.Range(0.004f, 0.02f),
                    gain * s.Random.Range(0.2f, 1) * (1 - 0.8f * t),
                    hertz * s.Random.Range(0.5f, 1.7f),
                    sharpness: 2
                )
            );

        public Synth Bubbles(float at, float seconds, float gain, float hertz, int count) => s.Scatter(count, 0, 1, t =>
            {
                var size = s.Random.Range(0.4f, 1.6f);
                s.Ring(
                    at + t * seconds,
                    0.06f * size,
                    gain * size * s.Random.Range(0.2f, 1) * (1 - 0.7f * t),
                    hertz / size,
                    slide: 1.7f
                );
            });

        /// <summary>The slap, the gulp of the hole closing, and the spray coming down.</summary>
        public Synth Splash(float at, float seconds, float gain, float hertz) =>
            s.Burst(at, seconds * 0.25f, gain, hertz * 2.5f, hertz, sharpness: 0.7f, attack: 0.06f)
                .Ring(at + seconds * 0.05f, seconds * 0.2f, gain * 0.6f, hertz * 0.4f, slide: 2)
                .Burst(at + seconds * 0.05f, seconds * 0.9f, gain * 0.4f, 3600, 2200, sharpness: 0.6f, attack: 0.15f)
                .Bubbles(at + seconds * 0.08f, seconds * 0.75f, gain * 0.22f, hertz * 1.8f, (int)(seconds * 60));

        /// <summary>Water pushed aside.</summary>
        public Synth Slosh(float at, float seconds, float gain) =>
            s.Burst(at, seconds, gain, 380, 950, attack: 0.3f)
                .Burst(at + seconds * 0.2f, seconds * 0.8f, gain * 0.3f, 2800, attack: 0.3f)
                .Bubbles(at + seconds * 0.2f, seconds * 0.7f, gain * 0.3f, 750, 16);

        /// <summary>Timber or rope under strain, slipping so many times a second.</summary>
        public Synth Creak(float at, float seconds, float gain, float slips, float hertz = 420) =>
            s.Rasp(
                at,
                seconds,
                gain,
                (slips * 0.6f, slips, slips * 0.75f),
                0.25f,
                [hertz, hertz * 1.7f, hertz * 2.9f, hertz * 4.3f],
                sharpness: 14
            );

        /// <summary>Notes on a ukulele doubled by a wooden bar, as semitones above middle C.</summary>
        public Synth Tune(float at, float interval, float seconds, params ReadOnlySpan<int> notes)
        {
            const float MiddleC = 261.63f;
            for (var i = 0; i < notes.Length; i++)
            {
                var (time, hertz) = (at + i * interval, MiddleC * float.Exp2(notes[i] / 12f));
                s.Pluck(time, seconds, 1, hertz).Strike(time, seconds * 0.5f, 0.35f, hertz, [1, 4, 9.2f]);
            }
            return s;
        }
    }
}
