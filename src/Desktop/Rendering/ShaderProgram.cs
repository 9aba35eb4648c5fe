using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>One file of the Shaders folder, compiled.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;

    /// <param name="variant">Names to define, split by spaces, for a file that holds several programs.</param>
    public ShaderProgram(string name, string variant = "PLAIN")
    {
        var (vertex, fragment) = ShaderSource.Of(name, variant);
        _shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {name} ({variant}).");

        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1i(Raylib.GetShaderLocation(_shader, $"u{slot}"), (int)slot);
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(_shader, Raylib.GetShaderLocation(_shader, uniform), value);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
