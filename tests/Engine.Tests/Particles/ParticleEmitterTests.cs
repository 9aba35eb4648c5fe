/*
 * Runs particle emitters inside a test host and checks their counts, motion, colour and side
 * effects over simulated time. A burst has to be told to play, while the looping Fountain starts
 * by itself once it is in the scene.
 */
using Engine.Particles;

namespace Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    private static readonly ParticleEffect Fountain = new()
    {
        Loops = true,
        Rate = 30,
        Speed = (1, 2),
        Spread = 30,
    };

    [Fact]
    public void A_burst_waits_for_play_falls_fades_and_ends()
    {
        using var host = new TestHost();
        var burst = new ParticleEffect
        {
            Burst = 10,
            Duration = 0.1f,
            Acceleration = Vector3.Down * 8,
            ColorOverLife = new((0, Color.White), (1, Color.Clear)),
        };
        var emitter = Scene.Active.Add("Chips", Vector3.Up * 5).Add(new ParticleEmitter(burst));
        // Nothing plays this child directly; its ten particles below show that Play reaches
        // emitters further down the tree.
        var inner = emitter.SceneObject.AddChild("Dust").Add(new ParticleEmitter(burst));
        host.Step();
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        host.Wait(0.5f);
        Assert.Equal((10, 10), (emitter.Particles.Length, inner.Particles.Length));
        // Falling for half a second at 8 covers 0.5 × 8 × 0.25 = 1, from 5 down to 4. The fade is
        // likewise half done, so alpha is about 0.5.
        Assert.Equal(4, emitter.Particles[0].Position.Y, 0.15f);
        Assert.Equal(0.5f, emitter.Particles[0].Color.A, 0.05f);

        host.Wait(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(5000, 64)]
    public void A_loop_settles_at_its_rate_within_its_capacity_and_plays_out_when_stopped(float rate, int living)
    {
        using var host = new TestHost();
        var emitter = Scene.Active.Add("Fountain").Add(new ParticleEmitter(Fountain) { Rate = rate });
        host.Wait(2.5f);
        Assert.InRange(emitter.Particles.Length, living - 2, living);

        emitter.Stop();
        // Stop ends the emission, but the emitter counts as playing until its last particle is
        // gone.
        Assert.True(emitter.IsPlaying);
        host.Wait(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void Particles_stay_behind_unless_they_follow_their_emitter(bool follows, float x)
    {
        using var host = new TestHost();
        var emitter = Scene.Active.Add("Torch").Add(new ParticleEmitter(Fountain with { FollowsEmitter = follows }));
        host.Wait(0.2f);

        emitter.SceneObject.Position = Vector3.Right * 100;
        host.Step();

        // The tolerance of 1 leaves room for the particles' own sideways drift.
        Assert.Equal(x, emitter.Particles[0].Position.X, 1f);
    }

    [Fact]
    public void Playing_allocates_nothing_and_leaves_the_luck_of_the_game_alone()
    {
        float firstRoll;
        // A fresh host gives the reference roll. The second host's first roll can match it only if
        // the emitter drew nothing from Rng.
        using (new TestHost())
            firstRoll = Rng.Value;

        using var host = new TestHost();
        Scene.Active.Add("Fountain").Add(new ParticleEmitter(Fountain));
        // Two seconds of warm-up keep one-off allocations out of the measurement.
        host.Wait(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Wait(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(firstRoll, Rng.Value);
    }
}
