using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The uniform block of Frame.glsl, field for field; that file says what each holds. Colours are linear.</summary>
internal struct FrameValues
{
    public const int ListLength = 6;

    /// <summary>The shaders' clock starts over after so many seconds, before a float grows too coarse for the waves.</summary>
    private const double ClockPeriod = 4 * 3600;

    private const float NoonSun = 0.98f;
    private const float LowestLight = 0.2f;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye,
        Right,
        Up,
        Forward,
        Lens,
        Pixel;
    public Vector4 SunDirection,
        LightDirection,
        Light,
        SkyAmbient,
        GroundAmbient,
        FillDirection,
        Fill;
    public Vector4 Zenith,
        Horizon,
        Glow,
        CloudLight,
        CloudShade,
        DeepWater,
        ShallowWater;
    public Vector4 SeaOrigin,
        RippleOffsets,
        RippleBumps,
        RippleWarp,
        FoamArea,
        Counts;
    public List PointPositions,
        PointColors,
        Shallows;

    public static float Clock => (float)(Time.PreciseNow % ClockPeriod);

    /// <summary>The shaders take squaring for the sRGB curve: it is close, and far cheaper to undo.</summary>
    public static Vector3 Linear(Color color) => color.ToVector().AsVector3() * color.ToVector().AsVector3();

    public void SetView(in View view)
    {
        WorldToClip = view.WorldToClip;
        Eye = new(view.Eye, Clock);
        Right = new(view.Right * view.HalfSize.X, 0);
        Up = new(view.Up * view.HalfSize.Y, 0);
        Forward = new(view.Forward, view.Orthographic ? 1 : 0);
        Lens = new(view.Near, view.Far, 2 * view.HalfSize.Y / view.Pixels.Y, 0);
        Pixel = new(1 / view.Pixels.X, 1 / view.Pixels.Y, MathF.Max(1, MathF.Round(view.Pixels.Y / 800)), 0);
    }

    public void SetAtmosphere(in Atmosphere air)
    {
        // The light passes from the sun to the moon while both are on the horizon, and dims so that no one sees it jump.
        const float handover = -0.06f;
        var sun = air.SunDirection;
        var source = sun.Y > handover ? sun : -sun;
        var strength = air.LightIntensity * Scalar.SmoothStep(0, 0.08f, MathF.Abs(sun.Y - handover));
        var flash = new Vector3(0.75f, 0.82f, 1) * air.Flash;
        var (light, ambient) = (Linear(air.Light) * strength * NoonSun, Linear(air.Ambient) + flash);

        SunDirection = new(source, sun.Y > handover ? 0 : 1);
        LightDirection = new((source with { Y = MathF.Max(source.Y, LowestLight) }).Normalized, 0);
        Light = new(light, strength / MathF.Max(air.LightIntensity, 0.001f));
        SkyAmbient = new(ambient * 0.78f, 0);
        GroundAmbient = new(ambient * new Vector3(0.5f, 0.48f, 0.42f) + light * 0.13f, 0);
        Zenith = new(Linear(air.Zenith) + flash * 0.2f, air.Stars);
        Horizon = new(Linear(air.Horizon) + flash * 0.35f, 1 / air.Visibility);
        Glow = new(Linear(air.Glow) * Light.W, 0);
        CloudLight = new(Linear(air.CloudLight) + flash, air.CloudCover);
        CloudShade = new(Linear(air.CloudShade) + flash * 0.2f, 0);
        DeepWater = new(Linear(air.DeepWater), air.Roughness);
        ShallowWater = new(Linear(air.ShallowWater), air.Rain);
    }

    [InlineArray(ListLength)]
    public struct List
    {
        private Vector4 _first;
    }
}
