namespace Engine.Rendering;

/// <summary>Sets the scene's weather and time of day. A scene without one has a clear day.</summary>
public sealed class Sky : Drawn<Sky>
{
    public static Atmosphere Current => All is [var sky, ..] ? sky.Atmosphere : Atmosphere.Day;

    public Atmosphere Atmosphere { get; set; } = Atmosphere.Day;
}
