namespace Engine.Audio;

/// <summary>Turns the mixer's voices into stereo samples. The frame thread feeds it and the speaker's thread drains it.</summary>
public sealed class Mixdown
{
    private const float Ceiling = 0.97f;

    /// <summary>Of the way to a new gain, each sample: some five milliseconds, too slow to click.</summary>
    private const float Glide = 0.005f;

    /// <summary>Of the way back to full level, each sample, after the limiter has ducked: a quarter of a second.</summary>
    private const float Recovery = 0.0001f;

    private const float Silence = 1e-4f;

    private readonly Lock _gate = new();
    private readonly List<Strip> _strips = [];
    private readonly List<Voice> _heard = [];
    private float _limit = 1;

    /// <summary>Once a frame. Never waits for a clip: one that is not made yet comes in as soon as it is.</summary>
    public void Follow()
    {
        lock (_gate)
        {
            foreach (var voice in Mixer.Voices)
                if (!_heard.Contains(voice))
                    _strips.Add(new Strip(voice) { Gain = voice.Loops ? default : voice.Gain * Mixer.MasterGain });
            _heard.Clear();
            _heard.AddRange(Mixer.Voices);

            foreach (var strip in _strips)
            {
                strip.Stopping = strip.Voice.WasStopped;
                strip.Held = strip.Stopping || strip.Voice.IsPaused;
                strip.Goal = strip.Held ? default : strip.Voice.Gain * Mixer.MasterGain;
            }
            _strips.RemoveAll(static strip => strip.IsSpent);
        }
    }

    /// <summary>The next samples, left in X and right in Y.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
            foreach (var strip in _strips)
                strip.AddTo(output);

        // Many sounds at once turn the whole mix down for a moment, rather than clip.
        foreach (ref var sample in output)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            _limit = MathF.Min(_limit + (1 - _limit) * Recovery, Ceiling / MathF.Max(peak, Silence));
            sample *= _limit;
        }
    }

    private sealed class Strip(Voice voice)
    {
        private readonly Task<float[]> _samples = voice.Clip.Prepare();
        private double _place;
        private bool _playedOut;

        public Voice Voice => voice;
        public Vector2 Gain { get; set; }
        public Vector2 Goal { get; set; }
        public bool Held { get; set; }
        public bool Stopping { get; set; }
        public bool IsSpent => _playedOut || _samples.IsFaulted || (Stopping && IsSilent);

        private bool IsSilent => Gain.X + Gain.Y < Silence;

        public void AddTo(Span<Vector2> output)
        {
            if (!_samples.IsCompletedSuccessfully || _playedOut || (Held && IsSilent))
                return;

            var samples = _samples.Result;
            foreach (ref var sum in output)
            {
                var index = (int)_place;
                Gain = Vector2.Lerp(Gain, Goal, Glide);
                sum +=
                    Gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_place - index));

                _place += voice.Pitch;
                if (_place < samples.Length)
                    continue;
                _place -= samples.Length;
                if (_playedOut = !voice.Loops)
                    return;
            }
        }
    }
}
