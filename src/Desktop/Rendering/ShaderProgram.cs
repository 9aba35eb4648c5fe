using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>One file of the Shaders folder, which holds both stages and is compiled after Common.glsl.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;

    /// <param name="variant">A name to define, for a file that holds several programs.</param>
    public ShaderProgram(string name, string variant = "PLAIN")
    {
        var header = $"#version 330\n#define {variant}\n#define {(Quality.IsHigh ? "HIGH_QUALITY" : "LOW_QUALITY")}\n";
        var body = Read("Common") + Read(name);
        _shader = Raylib.LoadShaderFromMemory(
            $"{header}#define VERTEX\n#define between out\n{body}",
            $"{header}#define between in\nout vec4 fragment;\n{body}"
        );
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {name} ({variant}).");

        Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1i(Raylib.GetShaderLocation(_shader, $"u{slot}"), (int)slot);
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
