using Engine.Rendering;

namespace Driftwake.Shell.Options;

/// <summary>The outlined look, and the materials that need a finer line in it because they are so near the eye.</summary>
public static class GraphicsSetting
{
    public static readonly Material Arms = new() { OutlineWidth = 0.1f, Emission = 0.16f };
    public static readonly Material Axe2 = new() { OutlineWidth = 0.02f };

    public static void SetGraphics(bool cellShader) => Material.OutlinedLook = cellShader;
}
