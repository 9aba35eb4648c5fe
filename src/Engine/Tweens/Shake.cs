namespace Engine.Tweens;

/// <summary>Throws a value from side to side around where it stood, and leaves it there again.</summary>
internal sealed class Shake : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _offsets;
    private Vector3 _rest;

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may miss going straight back.</param>
    public Shake(
        object target,
        Func<Vector3> get,
        Action<Vector3> set,
        float seconds,
        float strength,
        int vibrato,
        float randomness,
        bool fadeOut
    )
        : base(target, seconds, Maths.Ease.Linear)
    {
        (_get, _set) = (get, set);
        var swings = Math.Max(2, (int)(vibrato * seconds));
        _offsets = new Vector3[swings + 1];

        // Not the game's random source: a mere effect must not change what is drawn from that.
        var random = new Random(Time.Frame);
        var angle = random.NextSingle() * 360;
        for (var i = 1; i < swings; i++)
        {
            var reach = fadeOut ? strength * (swings - i + 1) / swings : strength;
            _offsets[i] = new Vector3(Scalar.Cos(angle), Scalar.Sin(angle), 0) * reach;
            angle += 180 + (random.NextSingle() * 2 - 1) * randomness;
        }
    }

    private protected override void Begin() => _rest = _get();

    private protected override void Show(float progress)
    {
        var place = Scalar.Clamp01(progress) * (_offsets.Length - 1);
        var swing = Math.Min((int)place, _offsets.Length - 2);
        _set(_rest + Vector3.Lerp(_offsets[swing], _offsets[swing + 1], Maths.Ease.Smooth.At(place - swing)));
    }
}
