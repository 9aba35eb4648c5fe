namespace Engine.Audio;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(SoundClip clip)
{
    /// <summary>A sound fades to nothing at this many times its reach.</summary>
    private const float Horizon = 15;

    /// <summary>The far ear still hears the rest.</summary>
    private const float PanDepth = 0.7f;

    private float _time;

    public SoundClip Clip => clip;
    public bool Loops { get; internal init; }
    public float Pitch { get; internal set; } = 1;
    public bool IsPaused { get; internal set; }

    /// <summary>Cut short, as opposed to having played out.</summary>
    public bool WasStopped { get; internal set; }

    /// <summary>For the left and the right ear, before the master volume.</summary>
    public Vector2 Gain { get; private set; }

    internal SoundSource? Source { get; init; }
    internal float Volume { get; init; } = 1;
    internal Vector3? Position { get; init; }
    internal bool IsOver => WasStopped || (!Loops && _time >= clip.Length);

    internal void Step(SceneObject? listener)
    {
        if (!IsPaused)
            _time += Time.Delta * Pitch;

        var position = Source is { IsSpatial: true } ? Source.SceneObject.Position : Position;
        Gain =
            Volume
            * (Source?.Volume ?? 1)
            * (position is { } at && listener is not null ? Heard(at, listener) : Vector2.One);
    }

    private Vector2 Heard(Vector3 position, SceneObject listener)
    {
        var offset = position - listener.Position;
        var reaches = MathF.Max(offset.Length() / clip.Reach, 1);
        var loudness = Scalar.InverseLerp(Horizon, Horizon / 2, reaches) / reaches;

        // Within a metre the side fades out, or a sound at the player's feet would leap from ear to ear.
        var pan = Vector3.Dot(offset.ClampLength(1), listener.Right) * PanDepth;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * loudness;
    }
}
