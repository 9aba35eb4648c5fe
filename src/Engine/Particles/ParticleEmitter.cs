/*
 * Simulates particles in two parallel arrays whose first _count slots are alive: _motes holds the
 * moving state and _particles what is drawn from it. Begin arms a round, then each LateUpdate
 * emits what is due and advances the living motes. Emitting must come first, because only Advance
 * fills the drawn slot of a newborn.
 */
using System.Runtime.InteropServices;

namespace Engine.Particles;

/// <summary>Plays a <see cref="ParticleEffect"/> at its object, and keeps the particles for the renderer to draw.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component
{
    /// <summary>
    /// All is a view straight into this list, so it must not be held while emitters are enabled or
    /// disabled.
    /// </summary>
    private static readonly PerRun<List<ParticleEmitter>> Running = new(() => []);
    private static readonly PerRun<Variation> Dice = new(() => new Variation(Host.Current.Seed));

    private Mote[] _motes = [];
    private Particle[] _particles = [];
    private int _count;
    private float _elapsed;
    /// <summary>
    /// Particles due but not yet born; the fraction left over carries to the next frame.
    /// </summary>
    private float _owed;

    /// <summary>Every emitter that is active and enabled.</summary>
    public static ReadOnlySpan<ParticleEmitter> All => CollectionsMarshal.AsSpan(Running.Value);

    public ParticleEffect Effect => effect;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Particles a second; it starts as the effect's.</summary>
    public float Rate { get; set; } = effect.Rate;

    public bool PlaysOnEnable { get; set; } = effect.Loops;
    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>Starts the effect over, and with it those on the objects below.</summary>
    public void Play()
    {
        foreach (var emitter in SceneObject.GetAllInChildren<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Stops emitting, here and on the objects below. Living particles play out.</summary>
    public void Stop()
    {
        foreach (var emitter in SceneObject.GetAllInChildren<ParticleEmitter>())
            emitter.IsEmitting = false;
    }

    protected internal override void OnEnable()
    {
        Running.Value.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    /// <summary>
    /// Living particles vanish at once, unlike in Stop, but the arrays are kept for the next start.
    /// </summary>
    protected internal override void OnDisable()
    {
        Running.Value.Remove(this);
        (IsEmitting, _count) = (false, 0);
    }

    protected internal override void LateUpdate()
    {
        if (IsEmitting)
            Emit(Time.Delta);
        for (var i = _count - 1; i >= 0; i--)
            Advance(i, Time.Delta);
    }

    private void Begin()
    {
        // Only the first start allocates. A restart keeps the living particles, while the burst
        // replaces whatever was still owed.
        if (_motes.Length == 0)
            (_motes, _particles) = (new Mote[effect.Capacity], new Particle[effect.Capacity]);
        (IsEmitting, _elapsed, _owed) = (true, 0, effect.Burst);
    }

    private void Emit(float seconds)
    {
        // At a Rate of 10 and a frame of 0.25 s, 2.5 are owed: two are born and 0.5 waits. When
        // the arrays are full the debt still shrinks, so the surplus is dropped, not born later.
        for (_owed += Rate * seconds; _owed >= 1; _owed--)
            if (_count < _motes.Length)
                _motes[_count++] = NewMote(Dice.Value);

        _elapsed += seconds;
        if (_elapsed < effect.Duration)
            return;
        (IsEmitting, _elapsed) = (effect.Loops, 0);
        // A looping effect pays this burst out in its next frame; for others Begin overwrites it.
        _owed += effect.Burst;
    }

    private Mote NewMote(Variation vary)
    {
        var position = vary.Offset(0.5f) * effect.Area + vary.InDisc(effect.Radius);
        var velocity = vary.Direction(effect.Spread) * vary.Range(effect.Speed.Min, effect.Speed.Max);
        // A mote that follows stays in the emitter's space and is converted each time it is drawn;
        // the others are converted once, here.
        return new Mote
        {
            Position = effect.FollowsEmitter ? position : SceneObject.TransformPoint(position),
            Velocity = effect.FollowsEmitter ? velocity : SceneObject.TransformDirection(velocity),
            Lifetime = vary.Range(effect.Lifetime.Min, effect.Lifetime.Max),
            Size = vary.Range(effect.Size.Min, effect.Size.Max),
            Rotation = effect.Spin > 0 ? vary.Spread(180) : 0,
            Spin = vary.Spread(effect.Spin),
        };
    }

    private void Advance(int index, float seconds)
    {
        ref var mote = ref _motes[index];
        mote.Age += seconds;
        // A mote with a Lifetime of 0 dies here, before its age is divided by it.
        if (mote.Age >= mote.Lifetime)
        {
            // The last one has already been advanced, since the walk runs backward.
            _count--;
            (mote, _particles[index]) = (_motes[_count], _particles[_count]);
            return;
        }

        // Dividing lets drag slow a mote without reversing it, however long the frame: with Drag 2
        // and 0.5 s, the speed halves.
        mote.Velocity = (mote.Velocity + effect.Acceleration * seconds) / (1 + effect.Drag * seconds);
        mote.Position += mote.Velocity * seconds;

        var life = mote.Age / mote.Lifetime;
        _particles[index] = new Particle(
            effect.FollowsEmitter ? SceneObject.TransformPoint(mote.Position) : mote.Position,
            effect.FollowsEmitter ? SceneObject.TransformDirection(mote.Velocity) : mote.Velocity,
            mote.Size * effect.SizeOverLife.Evaluate(life),
            mote.Rotation + mote.Spin * mote.Age,
            effect.ColorOverLife.Evaluate(life)
        );
    }

    private struct Mote
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
