using Desktop.Graphics;

namespace Desktop.Rendering;

internal static class Quality
{
    private static bool? _isHigh;

    /// <summary>
    /// Multisampling, soft shadows and finer detail: on with a real GPU, off in software. DRIFTWAKE_QUALITY, "high" or
    /// "low", overrules that.
    /// </summary>
    public static bool IsHigh =>
        _isHigh ??= Environment.GetEnvironmentVariable("DRIFTWAKE_QUALITY") switch
        {
            "high" => true,
            "low" => false,
            _ => !Gl.IsSoftware,
        };
}
