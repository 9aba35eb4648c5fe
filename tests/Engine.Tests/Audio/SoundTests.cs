/*
 * Checks playback timing, placing in space and the mixed samples without a sound device. The
 * timing tests read the mixer's voices and its list of what was played, while the mix tests step
 * the host and fill buffers through a mixdown. A clip makes its samples through a callback, so
 * those tests await Prepare before they listen.
 */
using Engine.Audio;
using Engine.Rendering;

namespace Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// In decibels, a factor of about 2.5 in amplitude.
    /// </summary>
    private const float FullVolume = 7.96f;

    private static readonly SoundClip Bang = new(0.5f, 1, s => s.Burst(0, 0.5f, 1, 400));
    private static readonly SoundClip Hum = new(0.5f, 0.5f, s => s.Bed(1, 100)) { IsLoop = true };

    private readonly TestHost _host = new();
    private readonly Mixdown _mixdown = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_source_keeps_time_without_making_a_sample_and_falls_silent_with_its_object()
    {
        // The callback fails the test if samples are made at all, as keeping time must not need
        // them.
        var clip = new SoundClip(0.5f, 1, _ => Assert.Fail("Nothing listens."));
        var source = Scene.Active.Add("Shark").Add<SoundSource>();
        source.PlayOneShot(clip);
        source.Pause();
        _host.Wait(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        // The clip lasts 0.5 s and the pause does not count, so it still plays after 0.4 s and has
        // ended after 0.6 s.
        _host.Wait(0.4f);
        Assert.True(source.IsPlaying);
        _host.Wait(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop(Hum);
        _host.Wait(2);
        // Asking again for the loop that is already playing must not start it over, so Hum is
        // listed once.
        source.Loop(Hum);
        Assert.Equal([clip, Hum], Mixer.Played);

        source.SceneObject.Destroy();
        _host.Step();
        Assert.Equal(0, Mixer.Voices.Length);
    }

    [Fact]
    public void Repeats_vary_in_pitch_without_touching_the_games_random_numbers()
    {
        Bang.Play();
        Bang.Play();
        Assert.NotEqual(Mixer.Voices[0].Pitch, Mixer.Voices[1].Pitch);
        // A new generator with the host's seed gives the same first number only if the two plays
        // drew none from the game's.
        Assert.Equal(new Random(Host.Current.Seed).NextSingle(), Rng.Value);
    }

    [Theory]
    [InlineData(0, 2, 0.3f, 1)]
    [InlineData(0, -8, 0.5f, 0.15f)]
    [InlineData(-8, 0, 0.5f, 0.5f)]
    [InlineData(100, 0, 0, 0)]
    public void A_sound_is_heard_from_where_the_camera_stands_and_looks(float x, float z, float left, float right)
    {
        // Turned to look along -x, so +z is on the right: the first row's sound comes from the
        // right, the second's from the left and the third's from straight ahead.
        Scene.Active.Add("Eyes").Add(new Camera { IsMain = true }).SceneObject.Rotate(0, -90, 0);
        Bang.Play(new Vector3(x, 0, z));
        _host.Step();
        Assert.InRange(Vector2.Distance(new(left, right), Mixer.Voices[0].Gain), 0, 0.001f);
    }

    [Theory]
    [InlineData(FullVolume, 1, 0.85f, 0.96f)]
    [InlineData(0, 1, 0.33f, 0.39f)]
    [InlineData(-200, 1, 0, 0)]
    [InlineData(200, 30, 0.9f, 0.99f)]
    public async Task The_mix_follows_the_volume_and_never_clips(float decibels, int bangs, float least, float most)
    {
        await Bang.Prepare();
        Mixer.Volume = decibels;
        for (var i = 0; i < bangs; i++)
            Bang.Play();
        Assert.InRange(Listen(1).Max(MathF.Abs), least, most);
    }

    [Fact]
    public async Task A_loop_runs_on_and_stops_without_a_click()
    {
        await Hum.Prepare();
        var source = Scene.Active.Add("Fire").Add(new SoundSource(Hum));
        var heard = Listen(1.2f);
        // The clip is 0.5 s long, so sound at the end of 1.2 s shows that it went round.
        Assert.True(heard[^4000..].Max() > 0.02f);

        source.Stop();
        // Joined to what came before, so that a jump at the moment of stopping counts too.
        heard = [.. heard, .. Listen(0.2f)];
        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    private float[] Listen(float seconds)
    {
        var output = new Vector2[SoundClip.SampleRate / 60];
        List<float> left = [];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            // The host moves on first, then the mixdown takes over the voices' state, then it
            // fills one frame's worth of samples.
            _host.Step();
            _mixdown.Follow();
            _mixdown.Fill(output);
            left.AddRange(output.Select(sample => sample.X));
        }
        return [.. left];
    }
}
