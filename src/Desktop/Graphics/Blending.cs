namespace Desktop.Graphics;

internal static unsafe class Blending
{
    public static void Off() => Gl.Disable(Gl.Blend);

    /// <summary>Lays premultiplied colour over what is there.</summary>
    public static void Over() => Set(Gl.Add, Gl.One, Gl.OneMinusSourceAlpha);

    /// <summary>Like <see cref="Over"/>, but the alpha that is there only fades, and nothing is added to it.</summary>
    public static void OverFadingAlpha() => Set(Gl.Add, Gl.Zero, Gl.OneMinusSourceAlpha);

    public static void Brightest() => Set(Gl.Max, Gl.One, Gl.One);

    private static void Set(int equation, int sourceAlpha, int keptAlpha)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendEquation(equation);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, sourceAlpha, keptAlpha);
    }
}
