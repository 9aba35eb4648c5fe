namespace Brimora.Assets;

/// <summary>Makes each of the <see cref="Resources"/> once and keeps it until it is unloaded.</summary>
public static class ResourceLoader
{
    // Keyed by the path itself: two paths of one 32-bit hash would both get the first one's resource.
    private static readonly PerRun<Dictionary<string, object>> Cache = new(() => []);

    public static T? Get<T>(string path)
        where T : class
    {
        if (Cache.Value.TryGetValue(path, out var cached))
            return (T)cached;

        var resource = Load<T>(path);
        if (resource is not null)
            Cache.Value[path] = resource;
        return resource;
    }

    public static T? Load<T>(string path)
        where T : class
    {
        var resource = Resources.Make(path) as T;
        if (resource is null)
            Log.Error($"[{nameof(ResourceLoader)}] Get| Can't load from `{path}`");
        return resource;
    }

    public static void Unload(string path) => Cache.Value.Remove(path);
}
