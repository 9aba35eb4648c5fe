using Driftwake.Player.Body;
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

    /// <summary>Their ambient tint is a fainter coat than their colour, by this factor of the opacity.</summary>
    private const float TintShare = 4.3454547f;

    private const float RainHeight = 25;
    private const float GreyScale = 255;

    private readonly Rain _rain = new();
    private readonly Lightning _lighting = new();

    [Inject]
    private readonly Settings _settings = null!;

    [Inject]
    private readonly CharacteristicChanged _characteristicChanged = null!;

    private Phase _phase;

    /// <summary>The grey of the rain clouds' colour, and of their ambient tint, which stops darkening sooner.</summary>
    private float _currentColor;

    private float _currentColor2;
    private float _currentAlpha;
    private float? _cover;
    private bool _isSunlit = true;

    /// <summary>The fair clouds' colour and tint as last painted, from which the rain clouds begin.</summary>
    private Color _fairColor = Color.White;

    private Color _fairTint = Color.White;
    private Movement? _player;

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
        {
            (_phase, _currentColor, _currentColor2, _currentAlpha) = (Phase.Starting, _fairColor.R, _fairTint.R, 0);
            Darken();
        }
        else if (!rain && _phase is Phase.Clear or Phase.Raining)
            (_phase, _currentAlpha) = (Phase.Ending, FullAlpha);
    }

    /// <summary>
    /// A fair sky, under today's clouds and the rain clouds over them. The fair clouds are gone while the rain falls;
    /// the rain clouds' colour and tint are their two greys, as opaque as they have gathered.
    /// </summary>
    public Atmosphere Over(in Atmosphere fair)
    {
        if (_phase == Phase.Clear)
            (_fairColor, _fairTint) = (fair.CloudLight, _isSunlit ? fair.CloudShade : _settings.NightColor);
        var cover = _phase == Phase.Raining ? 0 : _cover ?? fair.CloudCover;
        var opacity = Scalar.Clamp01(_currentAlpha / GreyScale);
        return fair with
        {
            CloudCover = cover + (1 - cover) * opacity,
            CloudLight = Color.Lerp(_isSunlit ? fair.CloudLight : _settings.NightColor, Grey(_currentColor), opacity),
            CloudShade = Color.Lerp(_fairTint, Grey(_currentColor2), opacity / TintShare),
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
        if (_rain.SceneObject.IsActive && (_player ??= Scene.Find<Movement>()) is { } player)
            _rain.SceneObject.Position = player.Position + new Vector3(0, RainHeight, 0);
    }

    private void Darken()
    {
        if (_currentAlpha < FullAlpha)
            _currentAlpha += GatherRate * Time.Delta;
        _currentColor -= DarkenRate * Time.Delta;
        if (_currentColor > _settings.DarkColors[1] / GreyScale)
            _currentColor2 -= DarkenRate * Time.Delta;
        if (_currentColor <= _settings.DarkColors[0] / GreyScale)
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

        /// <summary>
        /// Grey levels of 255: first the one to which the rain clouds darken before the rain falls, then the one
        /// below which their tint darkens no further.
        /// </summary>
        public int[] DarkColors = [];
    }

    private static Color Grey(float level) => new(level, level, level);
}
