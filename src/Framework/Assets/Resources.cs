namespace Brimora.Assets;

/// <summary>What tables may name by path. Templates are code, so an installer lists them here.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, Func<object>>> Makers = new(() => []);

    public static IReadOnlyCollection<string> Paths => Makers.Value.Keys;

    /// <summary>A later entry replaces an earlier one, so a scene may list its resources each time it loads.</summary>
    public static void Add(string path, Func<object> make) => Makers.Value[path] = make;

    /// <summary>Lists the template as its folder, a slash and its name.</summary>
    public static void Add(string folder, Template template) => Add($"{folder}/{template.Name}", () => template);

    internal static object? Make(string path) => Makers.Value.GetValueOrDefault(path)?.Invoke();
}
