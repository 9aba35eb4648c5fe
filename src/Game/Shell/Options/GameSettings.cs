using Brimora.Joys;
using Brimora.Levels;
using Brimora.Persistence;
using Engine.Audio;
using Engine.Tweens;

namespace Driftwake.Shell.Options;

/// <summary>The player's own choices. A change takes effect at once, and lasts once it is saved.</summary>
public sealed class GameSettings
{
    private const string SaveKey = "Settings.All";

    /// <summary>The top of the volume slider makes everything this many times as strong.</summary>
    private const float FullGain = 2.5f;

    private const float VolumeAgainSeconds = 0.01f;

    private readonly IDataService _data;

    private readonly JoysPlayer _joys = new JoysPlayerSettings().Joys;
    private readonly ILocalizationLanguage _localization;
    private readonly InnerSettings _settings;

    public GameSettings(IDataService data, ILocalizationLanguage localization)
    {
        (_data, _localization) = (data, localization);
        _settings = Repaired(data.GetObject(SaveKey, new InnerSettings { Language = localization.CurrentLanguage }));

        Sensitivity = _settings.Sensitivity;
        Volume = _settings.Volume;
        Language = _settings.Language;
        SetGraphics(true);
        // Once more when the mixer has settled in the new scene.
        Tween.RealDelay(VolumeAgainSeconds, () => Volume = _settings.Volume);
    }

    /// <summary>The ends of the pause window's slider.</summary>
    public const float LeastSensitivity = 0.5f;

    public const float MostSensitivity = 1.5f;

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _settings.Volume;
        set
        {
            _settings.Volume = value;
            Mixer.Volume = Math.Clamp(20 * MathF.Log10(FullGain * value), Mixer.MinVolume, Mixer.MaxVolume);
        }
    }

    public float Sensitivity
    {
        get => _settings.Sensitivity;
        set => _joys.Sensitivity = _settings.Sensitivity = value;
    }

    public Language Language
    {
        get => _settings.Language;
        set => _localization.CurrentLanguage = _settings.Language = value;
    }

    public bool Vibration => _settings.Vibration;

    /// <summary>Whether the world is drawn with outlines.</summary>
    public bool Graphics => _settings.CellShader;

    public void Save()
    {
        _data.SetObject(SaveKey, _settings);
        _data.Save();
    }

    public void NextLanguage()
    {
        _localization.NextLanguage();
        _settings.Language = _localization.CurrentLanguage;
    }

    /// <summary>Toggles it, and gives the new state.</summary>
    public bool SetVibration() => _settings.Vibration = !Vibration;

    /// <summary>Toggles the outlines, and gives the new state.</summary>
    public bool SetGraphics()
    {
        _settings.CellShader = !Graphics;
        GraphicsSetting.SetGraphics(Graphics);
        return Graphics;
    }

    /// <param name="set">False takes the outlines off without changing the player's choice.</param>
    public void SetGraphics(bool set) =>
        GraphicsSetting.SetGraphics(set && Graphics && Scene.Active.Name == SceneNames.Game);

    public void HandleVibration()
    {
        if (Vibration)
            Application.Vibrate();
    }

    /// <summary>
    /// Only the pause window's own controls make a setting, so anything else in the file was never the player's choice:
    /// a sensitivity of NaN hides the world at the first drag, and a language the game lacks blanks every label.
    /// </summary>
    private InnerSettings Repaired(InnerSettings stored)
    {
        var defaults = new InnerSettings();
        var repaired = new InnerSettings
        {
            Volume = float.IsFinite(stored.Volume) ? Math.Clamp(stored.Volume, 0, 1) : defaults.Volume,
            Sensitivity = float.IsFinite(stored.Sensitivity)
                ? Math.Clamp(stored.Sensitivity, LeastSensitivity, MostSensitivity)
                : defaults.Sensitivity,
            Vibration = stored.Vibration,
            CellShader = stored.CellShader,
            Language =
                Array.IndexOf(_localization.AvailableLanguages, stored.Language) >= 0
                    ? stored.Language
                    : _localization.CurrentLanguage,
        };
        if (
            (repaired.Volume, repaired.Sensitivity, repaired.Language)
            != (stored.Volume, stored.Sensitivity, stored.Language)
        )
            Log.Warning(
                $"The stored settings were out of range (volume {stored.Volume}, sensitivity {stored.Sensitivity}, language {(int)stored.Language}); the game goes on with volume {repaired.Volume}, sensitivity {repaired.Sensitivity} and {repaired.Language}."
            );
        return repaired;
    }

    public sealed class InnerSettings
    {
        public float Volume = 1;
        public float Sensitivity = 1;
        public bool Vibration;
        public bool CellShader = true;

        /// <summary>The first start sets the language that the system asks for; this is only a record's own default.</summary>
        public Language Language;
    }
}
