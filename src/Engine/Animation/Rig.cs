namespace Engine.Animation;

/// <summary>
/// The parts that one animator has moved, each with its rest pose, which is how it stood when a clip first took hold
/// of it. What the playing clip does not key goes back to rest and is then left to the game.
/// </summary>
internal sealed class Rig(SceneObject root)
{
    private readonly List<Joint> _joints = [];
    private readonly Dictionary<Track, Joint?> _jointOf = [];

    /// <summary>Hands the parts over to a clip, remembering where they are to fade from.</summary>
    public void Begin(Clip clip)
    {
        foreach (var joint in _joints)
            (joint.Track, joint.FadeFrom) = (null, joint.Value);
        foreach (var track in clip.Tracks)
        {
            if (!_jointOf.TryGetValue(track, out var joint))
                _jointOf[track] = joint = Bind(clip, track);
            joint?.Track = track;
        }
    }

    /// <param name="weight">How far the cross-fade has come, 0 to 1.</param>
    public void Show(Clip clip, float time, float weight)
    {
        for (var i = 0; i < _joints.Count; i++)
        {
            var joint = _joints[i];
            if (joint.Track is null && joint.Value == joint.AtRest)
                continue;

            var goal = joint.Track?.Sample(clip, time, joint.AtRest) ?? joint.AtRest;
            joint.Value = weight >= 1 || joint.Channel.IsSwitch ? goal : Vector4.Lerp(joint.FadeFrom, goal, weight);
            joint.Channel.Write(joint.Part, joint.Rest, joint.Value);
        }
    }

    private Joint? Bind(Clip clip, Track track)
    {
        if ((track.Part == "" ? root : root.Find(track.Part)) is not { } part)
        {
            Log.Error($"The clip \"{clip.Name}\" moves \"{track.Part}\", which {root.Path} does not have.");
            return null;
        }

        var joint = _joints.Find(joint => joint.Part == part && joint.Channel == track.Channel);
        if (joint is null)
            _joints.Add(joint = new Joint(part, track.Channel, track.Channel.Read(part)));
        return joint;
    }

    private sealed class Joint(SceneObject part, Channel channel, Vector4 rest)
    {
        public SceneObject Part { get; } = part;
        public Channel Channel { get; } = channel;
        public Vector4 Rest { get; } = rest;
        public Vector4 AtRest => Channel.Neutral ?? Rest;
        public Vector4 Value { get; set; } = channel.Neutral ?? rest;
        public Vector4 FadeFrom { get; set; } = channel.Neutral ?? rest;
        public Track? Track { get; set; }
    }
}
