using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Runs a shader over the whole viewport, at the far plane.</summary>
internal sealed unsafe class ScreenPass(string shader) : IDisposable
{
    private readonly ShaderProgram _program = new(shader, "WHOLE_SCREEN");
    private readonly uint _array = Rlgl.LoadVertexArray();

    public void Draw()
    {
        _program.Use();
        Rlgl.EnableVertexArray(_array);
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
