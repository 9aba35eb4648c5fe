namespace Desktop.Rendering;

/// <summary>The dome, drawn by the program for what it shows: the sun or the moon, with or without stars.</summary>
internal sealed class SkyPass : IDisposable
{
    /// <summary>At 1 for the stars plus 2 for the moon.</summary>
    private readonly ScreenPass[] _programs =
    [
        new("Sky"),
        new("Sky", "STARS"),
        new("Sky", "MOON"),
        new("Sky", "STARS MOON"),
    ];

    public void Draw(in FrameValues values)
    {
        var (stars, moon) = (values.Zenith.W > 0 ? 1 : 0, values.SunDirection.W > 0 ? 2 : 0);
        _programs[stars + moon].Draw();
    }

    public void Dispose()
    {
        foreach (var program in _programs)
            program.Dispose();
    }
}
