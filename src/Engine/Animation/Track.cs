using System.Runtime.InteropServices;

namespace Engine.Animation;

/// <summary>One channel of one part through a clip. A key with no value stands for the rest pose.</summary>
internal sealed class Track(string part, Channel channel)
{
    private readonly List<(float Time, (Vector4? Value, Ease Ease) Key)> _keys = [(0, (null, Ease.Linear))];
    private readonly List<(Vector4 Reach, float Cycles, float Lag)> _waves = [];

    public string Part => part;
    public Channel Channel => channel;

    public void Set(float time, Vector4? value, Ease ease)
    {
        _keys.RemoveAll(key => key.Time == time);
        _keys.Insert(
            _keys.FindLastIndex(key => key.Time < time) + 1,
            (time, (value, channel.IsSwitch ? Ease.Step : ease))
        );
    }

    public void Hold(float time) => Set(time, _keys.FindLast(key => key.Time <= time).Key.Value, Ease.Linear);

    public void AddWave(Vector4 reach, float cycles, float lag) => _waves.Add((reach, cycles, lag));

    public Vector4 Sample(Clip clip, float time, Vector4 atRest)
    {
        var (from, to, t) = Keyframes.Around<(Vector4? Value, Ease Ease)>(CollectionsMarshal.AsSpan(_keys), time);

        // After its last key a loop heads back to its first, so that it has no seam.
        if (clip.IsLooping && time > _keys[^1].Time)
            (to, t) = (
                (_keys[0].Key.Value, channel.IsSwitch ? Ease.Step : Clip.DefaultEase),
                Scalar.InverseLerp(_keys[^1].Time, clip.Length, time)
            );

        var value = Vector4.Lerp(from.Value ?? atRest, to.Value ?? atRest, to.Ease.At(t));
        foreach (var (reach, cycles, lag) in _waves)
            value += reach * float.SinPi(2 * (cycles * time / clip.Length - lag));
        return value;
    }
}
