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

    public uint Id => _shader.Id;

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, Matrix4x4 value) =>
        Raylib.SetShaderValueMatrix(_shader, Raylib.GetShaderLocation(_shader, uniform), value);

    /// <summary>
    /// Sets a matrix uniform of this program, which must be in use, from a matrix that is laid out as the uniform blocks
    /// take it (a point times the matrix) rather than in raylib's order.
    /// </summary>
    public void SetAsInBlocks(int location, Matrix4x4 value) => Gl.UniformMatrix4fv(location, 1, 0, &value.M11);

    public int Location(string uniform) => Raylib.GetShaderLocation(_shader, uniform);

    public void Dispose() => Raylib.UnloadShader(_shader);
}
