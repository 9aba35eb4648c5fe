using Engine.UI;

namespace Brimora.Support;

/// <summary>Finds the sprite for a name from the tables, and remembers which were asked for.</summary>
public static class UIAtlases
{
    /// <summary>Stands in for every unknown name, and is drawn so that nobody takes it for the real thing.</summary>
    public const string FirstSprite = "missing";

    private static readonly string[] Suffixes = ["", "_d1", "_d2", "_d3"];
    private static readonly PerRun<List<string>> Used = new(() => []);
    private static readonly PerRun<HashSet<string>> EverUsed = new(() => []);

    /// <summary>The names first asked for since the last clear.</summary>
    public static IReadOnlyList<string> UseSprites => Used.Value;

    public static string GetSprite(string name)
    {
        foreach (var suffix in Suffixes)
        {
            if (!SpriteCatalog.Contains(name + suffix))
                continue;
            AddUseSprite(name + suffix);
            return name + suffix;
        }

        var miss = "Can't find sprite: " + name;
        AddUseSprite(miss);
        Log.Error($"[UIAtlases] {miss}");
        return FirstSprite;
    }

    public static void AddUseSprite(string name)
    {
        if (EverUsed.Value.Add(name))
            Used.Value.Add(name);
    }

    public static void ClearUseSprite() => Used.Value.Clear();
}
