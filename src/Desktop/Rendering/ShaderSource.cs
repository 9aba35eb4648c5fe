using System.Text.RegularExpressions;

namespace Desktop.Rendering;

/// <summary>The two stages of one file of the Shaders folder, each with Frame.glsl and Common.glsl in front.</summary>
internal static partial class ShaderSource
{
    public static (string Vertex, string Fragment) Of(string name, string variant)
    {
        var defines = string.Concat(variant.Split(' ').Select(word => $"#define {word}\n"));
        var header = $"#version 330\n{defines}#define {(Quality.IsHigh ? "HIGH" : "LOW")}_QUALITY\n";
        var (frame, body) = (Read("Frame"), Read("Common") + Read(name));

        // In software, a pixel pays several times more for a uniform than for a constant that its triangle carries.
        // So there the vertex stage hands the frame's values on, and the linker drops those that are never read.
        string[] relayed = Quality.IsHigh
            ? []
            : [.. FrameValue().Matches(frame).Select(value => value.Groups[1].Value)];
        string Each(Func<string, string> line) => string.Concat(relayed.Select(value => line(value) + '\n'));

        return (
            $$"""
            {{header}}{{frame}}
            #define VERTEX
            #define between out
            {{Each(value => $"flat out vec4 relayed_{value};")}}
            void relay() { {{Each(value => $"relayed_{value} = {value};")}} }
            {{body}}
            """,
            $"""
            {header}{frame}
            #define between in
            out vec4 fragment;
            {Each(value => $"flat in vec4 relayed_{value};\n#define {value} relayed_{value}")}
            {body}
            """
        );
    }

    [GeneratedRegex(@"vec4 (\w+);")]
    private static partial Regex FrameValue();

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
