namespace Engine.Animation;

/// <summary>
/// A motion of named parts, written pose by pose. Every part starts at rest, unless it is keyed at 0, and keeps its
/// last key. The part "" is the animator's own object. One clip can serve any number of animators.
/// </summary>
/// <example><code>
/// new Clip("Chop", 0.6f)
///     .At(0.2f).Turn("Arm", -50, 0, 0)
///     .At(0.3f, Ease.InQuad).Turn("Arm", 35, 0, 0).Event("Shot")
///     .AtEnd().Rest()
/// </code></example>
public sealed class Clip(string name, float length)
{
    internal const Ease DefaultEase = Ease.InOutSine;

    private float _time;
    private Ease _ease = DefaultEase;

    public string Name => name;
    public float Length => length;
    public bool IsLooping { get; private init; }

    internal List<Track> Tracks { get; } = [];
    internal List<ClipEvent> Events { get; } = [];

    /// <summary>A clip that repeats. Each part finds its own way back to its first key.</summary>
    public static Clip Loop(string name, float length) => new(name, length) { IsLooping = true };

    /// <summary>Begins a pose: the keys that follow are reached at this many seconds, with this ease.</summary>
    public Clip At(float seconds, Ease ease = DefaultEase)
    {
        if (seconds < 0 || seconds > length)
            throw new ArgumentOutOfRangeException(nameof(seconds), $"\"{name}\" lasts {length} s, not {seconds}.");
        (_time, _ease) = (seconds, ease);
        return this;
    }

    public Clip AtEnd(Ease ease = DefaultEase) => At(length, ease);

    /// <summary>An offset from the rest position, in the parent's space. A widget's follows its layout.</summary>
    public Clip Move(string part, float x, float y, float z = 0) =>
        Key(part, Channel.Position, new Vector4(x, y, z, 0));

    /// <summary>Degrees from the rest rotation, about the part's own axes.</summary>
    public Clip Turn(string part, float pitch, float yaw, float roll) =>
        Key(part, Channel.Rotation, new Vector4(pitch, yaw, roll, 0));

    /// <summary>A factor on the rest scale.</summary>
    public Clip Scale(string part, float factor) => Scale(part, factor, factor, factor);

    public Clip Scale(string part, float x, float y, float z = 1) => Key(part, Channel.Scale, new Vector4(x, y, z, 1));

    public Clip Active(string part, bool active) => Key(part, Channel.Active, active ? 1 : 0);

    /// <summary>Of a widget and all in it. At 0 it takes no clicks either.</summary>
    public Clip Opacity(string part, float opacity) => Key(part, Channel.Opacity, opacity);

    /// <summary>Multiplies the colours of a widget and all in it.</summary>
    public Clip Tint(string part, Color tint) => Key(part, Channel.Tint, tint);

    /// <summary>A box's fill, an image's tint, a label's ink.</summary>
    public Clip Color(string part, Color color) => Key(part, Channel.GraphicColor, color);

    public Clip Key(string part, Channel channel, float value) => Key(part, channel, new Vector4(value));

    public Clip Key(string part, Channel channel, Color value) => Key(part, channel, value.ToVector());

    public Clip Key(string part, Channel channel, Vector4 value)
    {
        TrackOf(part, channel).Set(_time, value, _ease);
        return this;
    }

    /// <summary>Keys the named parts, or everything keyed so far, back at rest.</summary>
    public Clip Rest(params string[] parts) => ForTracks(parts, track => track.Set(_time, null, _ease));

    /// <summary>Keeps the named parts, or everything keyed so far, still from their last key until now.</summary>
    public Clip Hold(params string[] parts) => ForTracks(parts, track => track.Hold(_time));

    /// <summary>Rocks a part to either side by these degrees all through the clip, on top of its keys.</summary>
    /// <param name="lag">In cycles: 0.5 for the other leg, a little more for each joint down a tail.</param>
    public Clip Swing(string part, float pitch, float yaw, float roll, float lag = 0, float cycles = 1) =>
        Wave(part, Channel.Rotation, new Vector4(pitch, yaw, roll, 0), lag, cycles);

    /// <summary>As <see cref="Swing"/>, for position.</summary>
    public Clip Bob(string part, float x, float y, float z = 0, float lag = 0, float cycles = 1) =>
        Wave(part, Channel.Position, new Vector4(x, y, z, 0), lag, cycles);

    public Clip Wave(string part, Channel channel, Vector4 reach, float lag = 0, float cycles = 1)
    {
        TrackOf(part, channel).AddWave(reach, cycles, lag);
        return this;
    }

    /// <summary>Calls the method of that name on the animator's object, or on the nearest above that has one.</summary>
    public Clip Event(string method, object? argument = null)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= _time) + 1, new ClipEvent(_time, method, argument));
        return this;
    }

    public override string ToString() => name;

    private Clip ForTracks(string[] parts, Action<Track> key)
    {
        Tracks.FindAll(track => parts.Length == 0 || parts.Contains(track.Part)).ForEach(key);
        return this;
    }

    private Track TrackOf(string part, Channel channel)
    {
        var track = Tracks.Find(track => track.Part == part && track.Channel == channel);
        if (track is null)
            Tracks.Add(track = new Track(part, channel));
        return track;
    }
}
