namespace Engine.Audio;

/// <summary>A band-pass filter that stays steady while its pitch moves. It passes its own pitch at full strength.</summary>
internal struct Resonator
{
    private float _damping;
    private float _warp;
    private float _scale;
    private float _band;
    private float _low;

    /// <param name="sharpness">The pitch over the width of the band: below 1 a wash, above 10 nearly a note.</param>
    public void Tune(float hertz, float sharpness)
    {
        _damping = 1 / sharpness;
        _warp = float.TanPi(MathF.Min(hertz / SoundClip.SampleRate, 0.45f));
        _scale = 1 / (1 + _warp * (_warp + _damping));
    }

    public float Pass(float input)
    {
        var band = _scale * (_band + _warp * (input - _low));
        _low += 2 * _warp * band;
        _band = 2 * band - _band;
        return band * _damping;
    }
}
