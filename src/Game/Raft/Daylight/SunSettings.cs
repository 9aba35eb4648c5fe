using Engine.Rendering;

namespace Driftwake.Raft.Daylight;

/// <summary>The light through one day. Every curve and gradient runs from 0 at sunrise to 1 at the next.</summary>
[Table("raft/sun")]
public sealed class SunSettings
{
    private const float ClearVisibility = 1100;

    public int SunriseHour;
    public int SunriseMinutes;
    public Curve SunLight = null!;

    /// <summary>The haze: 1 on a clear noon, and 2 halves how far one sees.</summary>
    public Curve AtmosphereThickness = null!;

    public Curve CloudsDensity = null!;

    /// <summary>Black while the sun is down.</summary>
    public Gradient GradientSun = null!;

    public Gradient GradientFog = null!;
    public Gradient GradientAmbient = null!;

    /// <summary>As a share of the day from midnight.</summary>
    public float Sunrise => (SunriseHour + SunriseMinutes / 60f) / TimeSpan.HoursPerDay;

    /// <summary>The sky and the sea of that hour, in this table's light. The moon takes over as the stars come out.</summary>
    public Atmosphere At(float state)
    {
        var sky = Atmosphere.At(state);
        return sky with
        {
            Light = Color.Lerp(GradientSun.Evaluate(state), sky.Light, sky.Stars),
            LightIntensity = SunLight.Evaluate(state),
            Horizon = GradientFog.Evaluate(state),
            Ambient = GradientAmbient.Evaluate(state),
            Visibility = ClearVisibility / AtmosphereThickness.Evaluate(state),
        };
    }
}
