using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Runs a shader over the whole viewport, at the far plane.</summary>
/// <param name="variant">More names to define, split by spaces.</param>
/// <param name="writesDepth">Whether the shader gives the depth of its own.</param>
internal sealed unsafe class ScreenPass(string shader, string? variant = null, bool writesDepth = false) : IDisposable
{
    private readonly ShaderProgram _program = new(shader, variant is null ? "WHOLE_SCREEN" : $"WHOLE_SCREEN {variant}");
    private readonly uint _array = Rlgl.LoadVertexArray();

    public void Draw()
    {
        _program.Use();
        Rlgl.EnableVertexArray(_array);
        if (!writesDepth)
            Rlgl.DisableDepthMask();
        Gl.DrawArraysInstanced(Gl.Triangles, 0, 3, 1);
        PassProfile.Triangles++;
        PassProfile.Calls++;
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        _program.Dispose();
        Rlgl.UnloadVertexArray(_array);
    }
}
