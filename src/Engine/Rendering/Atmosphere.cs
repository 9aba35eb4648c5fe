namespace Engine.Rendering;

/// <summary>
/// All that the light, the sky and the sea look like at one moment. Start from <see cref="At"/> or a preset, and
/// change what you must by <c>with</c>.
/// </summary>
public readonly partial record struct Atmosphere
{
    /// <summary>Toward the sun. The moon stands opposite, and casts the shadows once the sun is down.</summary>
    public Vector3 SunDirection { get; init; }

    /// <summary>The colour of the sun's light, or by night the moon's.</summary>
    public Color Light { get; init; }

    /// <summary>1 at noon.</summary>
    public float LightIntensity { get; init; }

    /// <summary>The light from the open sky, which is all that a shadow gets.</summary>
    public Color Ambient { get; init; }

    public Color Zenith { get; init; }

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; }

    /// <summary>The haze about the sun or the moon.</summary>
    public Color Glow { get; init; }

    /// <summary>Metres at which the fog has taken about two thirds of a thing's colour.</summary>
    public float Visibility { get; init; }

    /// <summary>0 is a clear sky, 1 an overcast one.</summary>
    public float CloudCover { get; init; }

    public Color CloudLight { get; init; }
    public Color CloudShade { get; init; }
    public Color DeepWater { get; init; }
    public Color ShallowWater { get; init; }

    /// <summary>0 is a fair sea, 1 a storm's.</summary>
    public float Roughness { get; init; }

    /// <summary>0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>How much rain is seen falling round the camera, 0 to 1.</summary>
    public float Rain { get; init; }

    /// <summary>Lightning: 1 lights up the clouds and all below them.</summary>
    public float Flash { get; init; }

    public static Atmosphere Lerp(in Atmosphere from, in Atmosphere to, float t) =>
        new()
        {
            SunDirection = Vector3.Lerp(from.SunDirection, to.SunDirection, Scalar.Clamp01(t)).Normalized,
            Light = Color.Lerp(from.Light, to.Light, t),
            LightIntensity = Scalar.Lerp(from.LightIntensity, to.LightIntensity, t),
            Ambient = Color.Lerp(from.Ambient, to.Ambient, t),
            Zenith = Color.Lerp(from.Zenith, to.Zenith, t),
            Horizon = Color.Lerp(from.Horizon, to.Horizon, t),
            Glow = Color.Lerp(from.Glow, to.Glow, t),
            Visibility = 1 / Scalar.Lerp(1 / from.Visibility, 1 / to.Visibility, t),
            CloudCover = Scalar.Lerp(from.CloudCover, to.CloudCover, t),
            CloudLight = Color.Lerp(from.CloudLight, to.CloudLight, t),
            CloudShade = Color.Lerp(from.CloudShade, to.CloudShade, t),
            DeepWater = Color.Lerp(from.DeepWater, to.DeepWater, t),
            ShallowWater = Color.Lerp(from.ShallowWater, to.ShallowWater, t),
            Roughness = Scalar.Lerp(from.Roughness, to.Roughness, t),
            Stars = Scalar.Lerp(from.Stars, to.Stars, t),
            Rain = Scalar.Lerp(from.Rain, to.Rain, t),
            Flash = Scalar.Lerp(from.Flash, to.Flash, t),
        };

    /// <summary>Fair weather at any time of day.</summary>
    /// <param name="sinceSunrise">The fraction of a day. The sun sets at 0.56, and it is night from 0.6 to 0.95.</param>
    public static Atmosphere At(float sinceSunrise)
    {
        var time = Scalar.Repeat(sinceSunrise, 1);
        var next = 1;
        while (Course[next].Time < time)
            next++;

        var (from, to) = (Course[next - 1], Course[next]);
        var blend = Scalar.InverseLerp(from.Time, to.Time, time);
        return Lerp(from.Look, to.Look, blend) with { SunDirection = SunAt(time) };
    }

    /// <summary>Where the sun stands at that time of day, for a sun that keeps a course of its own.</summary>
    /// <param name="sinceSunrise">As for <see cref="At"/>.</param>
    public static Vector3 SunDirectionAt(float sinceSunrise) => SunAt(Scalar.Repeat(sinceSunrise, 1));

    /// <summary>The same time of day under storm clouds. The rain only starts once they have mostly gathered.</summary>
    /// <param name="amount">0 to 1.</param>
    public Atmosphere WithStorm(float amount)
    {
        var storm = Lerp(Storm, NightStorm, Stars) with { SunDirection = SunDirection };
        return Lerp(this, storm, amount) with { Rain = Scalar.InverseLerp(0.6f, 1, amount) };
    }

    /// <summary>The sun goes from the right to the left of someone who faces z, and leans behind them by noon.</summary>
    private static Vector3 SunAt(float time)
    {
        const float sunset = 0.56f;
        var angle = time < sunset ? 180 * time / sunset : 180 + 180 * (time - sunset) / (1 - sunset);
        var (across, up) = (Scalar.Cos(angle), Scalar.Sin(angle));
        var lean = up > 0 ? -0.7f * up : 0.9f * up;
        return Quaternion.Euler(0, 70, 0) * new Vector3(across, up, lean).Normalized;
    }
}
