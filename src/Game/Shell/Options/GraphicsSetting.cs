using Engine.Rendering;

namespace Driftwake.Shell.Options;

/// <summary>The outlined look, and the materials that need a finer line in it because they are so near the eye.</summary>
public static class GraphicsSetting
{
    public static readonly Material Arms = new() { OutlineWidth = 0.1f, Emission = 0.16f };

    /// <summary>The axe in the hand: lit as the arms are, with the finest line of all, its blade being nearest the eye.</summary>
    public static readonly Material Axe2 = Arms with { OutlineWidth = 0.02f };

    /// <summary>What a thing held in the hands is drawn with.</summary>
    public static Material Held(string uid) => uid == "Axe" ? Axe2 : Arms;

    public static void SetGraphics(bool cellShader) => Material.OutlinedLook = cellShader;
}
