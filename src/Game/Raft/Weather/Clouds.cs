using Engine.Rendering;

namespace Driftwake.Raft.Weather;

/// <summary>The clouds, which darken into rain and clear again when they are told to.</summary>
public sealed class Clouds : Component
{
    // The rain clouds' opacity runs from 0 to this, at so much a second.
    private const float FullAlpha = 239;
    private const float GatherRate = 25;
    private const float ClearRate = 15;

    /// <summary>Grey levels lost in a second, from white at 1.</summary>
    private const float DarkenRate = 0.033f;

    private const float Drizzle = 0.01f;

    private readonly Rain _rain = new();
    private readonly Lightning _lighting = new();

    [Inject]
    private readonly Settings _settings = null!;

    [Inject]
    private readonly CharacteristicChanged _characteristicChanged = null!;

    private Phase _phase;
    private float _currentColor;
    private float _currentAlpha;
    private float? _cover;
    private bool _isSunlit = true;

    private enum Phase
    {
        Clear,
        Starting,
        Raining,
        Ending,
    }

    /// <summary>True from the first darkening until the last drop.</summary>
    public bool IsRain() => _phase == Phase.Starting || _rain.SceneObject.IsActive;

    /// <param name="show">Whether the sun shines on them.</param>
    /// <param name="alpha">How much of the sky they cover.</param>
    public void Show(bool show, float alpha)
    {
        if (!_settings.Disable && _phase == Phase.Clear)
            (_isSunlit, _cover) = (show, alpha);
    }

    /// <summary>Ignored while the weather is already turning.</summary>
    /// <param name="intensivity">Every shower falls as hard as the rain itself is set to, whatever is asked.</param>
    public void ShowRainClouds(bool rain, float intensivity)
    {
        if (rain && _phase == Phase.Clear)
            (_phase, _currentColor, _currentAlpha) = (Phase.Starting, 1, 0);
        else if (!rain && _phase is Phase.Clear or Phase.Raining)
            (_phase, _currentAlpha) = (Phase.Ending, FullAlpha);
    }

    /// <summary>A fair sky, under today's clouds.</summary>
    public Atmosphere Over(in Atmosphere fair)
    {
        var darkness = Scalar.InverseLerp(1, _settings.RainGrey, _currentColor);
        var clouded = fair with
        {
            CloudCover = _cover ?? fair.CloudCover,
            CloudLight = _isSunlit || _phase != Phase.Clear ? fair.CloudLight : _settings.NightColor,
        };
        return clouded.WithStorm(Scalar.Clamp01(_currentAlpha / FullAlpha) * darkness) with
        {
            Rain = _rain.Density,
            Flash = _lighting.Flash,
        };
    }

    protected override void OnAttach()
    {
        SceneObject.AddChild(new SceneObject(nameof(Rain)) { IsActive = false }).Add(_rain);
        SceneObject.AddChild(new SceneObject(nameof(Lightning)) { IsActive = false }).Add(_lighting);
    }

    protected override void Update()
    {
        if (_phase == Phase.Starting)
            Darken();
        else if (_phase == Phase.Ending)
            Brighten();
    }

    private void Darken()
    {
        _currentAlpha = MathF.Min(_currentAlpha + GatherRate * Time.Delta, FullAlpha);
        _currentColor -= DarkenRate * Time.Delta;
        if (_currentColor <= _settings.RainGrey)
            SetRain(true);
    }

    private void Brighten()
    {
        _lighting.SceneObject.IsActive = false;
        _rain.SetIntensivity(Drizzle);
        _currentAlpha -= ClearRate * Time.Delta;
        if (_currentAlpha <= 0)
            SetRain(false);
    }

    private void SetRain(bool falls)
    {
        _phase = falls ? Phase.Raining : Phase.Clear;
        _rain.SceneObject.IsActive = _lighting.SceneObject.IsActive = falls;
        _characteristicChanged.Fire(falls ? "Rain.on" : "Rain.off");
    }

    [Table("raft/weather")]
    public sealed class Settings
    {
        /// <summary>Leaves the fair-weather clouds as the sky has them.</summary>
        public bool Disable;

        public Color NightColor;

        /// <summary>The grey level, of 255, to which the clouds darken before the rain falls.</summary>
        public int DarkColor;

        public float RainGrey => DarkColor / 255f;
    }
}
