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

    /// <summary>Sets a matrix uniform of this program, which must be in use, laid out as the uniform blocks take it.</summary>
    public void Set(int location, Matrix4x4 value) => Gl.UniformMatrix4fv(location, 1, 0, &value.M11);

    public int Location(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
