/*
 * Defines fixed looks for sky, light, clouds and water, and strings four of them along a course
 * that runs from 0 to 1. Storm and NightStorm stand outside that course and borrow from the clear
 * looks. Static fields are set from top to bottom, so a look must stay above those that read it;
 * moved below, it would be read as all zeros, with no error.
 */
namespace Engine.Rendering;

public readonly partial record struct Atmosphere
{
    /// <summary>
    /// Course reaches this look at 0.025, the same number that places its sun.
    /// </summary>
    public static readonly Atmosphere Dawn = new()
    {
        SunDirection = SunAt(0.025f),
        Light = Color.Hex(0xffd2a6),
        LightIntensity = 0.85f,
        Ambient = Color.Hex(0x9c9cc0),
        Zenith = Color.Hex(0x5f8cd0),
        Horizon = Color.Hex(0xf8cdbc),
        Glow = Color.Hex(0xffcf8c),
        Visibility = 750,
        CloudCover = 0.36f,
        CloudLight = Color.Hex(0xffe4d0),
        CloudShade = Color.Hex(0xb4a2c4),
        DeepWater = Color.Hex(0x17578a),
        ShallowWater = Color.Hex(0x48b4b8),
    };

    public static readonly Atmosphere Day = new()
    {
        SunDirection = SunAt(0.365f),
        Light = Color.Hex(0xfff3dc),
        LightIntensity = 1,
        Ambient = Color.Hex(0x9fb4d2),
        Zenith = Color.Hex(0x2f80dc),
        Horizon = Color.Hex(0xc2e3f4),
        Glow = Color.Hex(0x8c8870),
        Visibility = 1100,
        CloudCover = 0.42f,
        CloudLight = Color.Hex(0xffffff),
        CloudShade = Color.Hex(0xb2c8e2),
        DeepWater = Color.Hex(0x08609e),
        ShallowWater = Color.Hex(0x2fd4cc),
    };

    /// <summary>
    /// Stars begin faintly here, at 0.05 against Night's 1.
    /// </summary>
    public static readonly Atmosphere Dusk = new()
    {
        SunDirection = SunAt(0.537f),
        Light = Color.Hex(0xffb070),
        LightIntensity = 1,
        Ambient = Color.Hex(0x8c80ac),
        Zenith = Color.Hex(0x4c4a9c),
        Horizon = Color.Hex(0xf2a088),
        Glow = Color.Hex(0xffb050),
        Visibility = 900,
        CloudCover = 0.42f,
        CloudLight = Color.Hex(0xffc294),
        CloudShade = Color.Hex(0x8e6498),
        DeepWater = Color.Hex(0x143e6c),
        ShallowWater = Color.Hex(0x348e9c),
        Stars = 0.05f,
    };

    public static readonly Atmosphere Night = new()
    {
        SunDirection = SunAt(0.966f),
        Light = Color.Hex(0xa4c0ff),
        LightIntensity = 0.3f,
        Ambient = Color.Hex(0x4c68a8),
        Zenith = Color.Hex(0x08122e),
        Horizon = Color.Hex(0x243e6c),
        Glow = Color.Hex(0x4a608c),
        Visibility = 700,
        CloudCover = 0.28f,
        CloudLight = Color.Hex(0x50648f),
        CloudShade = Color.Hex(0x1c2a4e),
        DeepWater = Color.Hex(0x0a2850),
        ShallowWater = Color.Hex(0x1c6484),
        Stars = 1,
    };

    public static readonly Atmosphere Storm = new()
    {
        SunDirection = Day.SunDirection,
        Light = Color.Hex(0xd2dce6),
        LightIntensity = 0.2f,
        Ambient = Color.Hex(0x8494a8),
        Zenith = Color.Hex(0x39454f),
        Horizon = Color.Hex(0x76868e),
        Glow = Color.Black,
        Visibility = 190,
        CloudCover = 1,
        CloudLight = Color.Hex(0x7c8892),
        CloudShade = Color.Hex(0x2c3540),
        DeepWater = Color.Hex(0x143a48),
        ShallowWater = Color.Hex(0x36807e),
        Roughness = 1,
        Rain = 1,
    };

    /// <summary>
    /// What isn't named here comes from Storm, such as the rain, the full cloud cover and the sun
    /// direction taken from Day. The light has Night's colour at a third of its strength, 0.1
    /// against 0.3.
    /// </summary>
    private static readonly Atmosphere NightStorm = Storm with
    {
        Light = Night.Light,
        LightIntensity = 0.1f,
        Ambient = Color.Hex(0x4c5e88),
        Zenith = Color.Hex(0x0c121e),
        Horizon = Color.Hex(0x26344a),
        CloudLight = Color.Hex(0x2c3950),
        CloudShade = Color.Hex(0x0e1522),
        DeepWater = Color.Hex(0x08192a),
        ShallowWater = Color.Hex(0x144450),
    };

    /// <summary>
    /// Times rise from 0 to 1, and the first and last looks match, so the course can start over
    /// without a jump. Day and Night are listed twice to mark where each lasts, 0.09 to 0.45 and
    /// 0.61 to 0.95. Dusk has gone only a fifth of the way to Night by 0.56 and covers the rest by
    /// 0.61.
    /// </summary>
    private static readonly (float Time, Atmosphere Look)[] Course =
    [
        (0, Lerp(Night, Dawn, 0.75f)),
        (0.025f, Dawn),
        (0.09f, Day),
        (0.45f, Day),
        (0.53f, Dusk),
        (0.56f, Lerp(Dusk, Night, 0.2f)),
        (0.61f, Night),
        (0.95f, Night),
        (1, Lerp(Night, Dawn, 0.75f)),
    ];
}
