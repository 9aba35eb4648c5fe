/*
 * Switches OpenGL's blending, which stays as set until the next call. Each mode sets equation and
 * factors together, so it doesn't depend on the one before.
 */
namespace Desktop.Graphics;

internal static unsafe class Blending
{
    public static void Off() => Gl.Disable(Gl.Blend);

    /// <summary>Lays premultiplied colour over what is there.</summary>
    public static void Over() => Set(Gl.Add);

    /// <summary>
    /// The maximum equation ignores the factors and keeps the larger value of each channel.
    /// </summary>
    public static void Brightest() => Set(Gl.Max);

    private static void Set(int equation)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendEquation(equation);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
    }
}
