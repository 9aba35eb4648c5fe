/*
 * Builds resource paths from the file names in the loot table, loads the pickable templates and
 * unloads those of the containers. Names in the lists are relative to Folder, and GetPath joins
 * the two for loading and unloading alike.
 */
using Brimora.Assets;
using Driftwake.Items.Loot;
using Driftwake.Raft.Debris;

namespace Driftwake.Islands.Data;

/// <summary>The templates of what can be looted on an island.</summary>
[Table("islands/loot")]
public sealed class DropPrefabs
{
    public string Folder = "";

    [RefersTo("Pickable")]
    public string[] Resources = [];
    public string[] Open = [];
    public string[] Closed = [];
    public string[] Closed2 = [];
    public string[] Main = [];

    public string GetPath(string file) => $"{Folder}/{file}";

    public string[] GetPaths(string[] files) => Array.ConvertAll(files, GetPath);

    /// <summary>An empty list for a kind that has no list of its own.</summary>
    public string[]? GetPrefabNames(TypeDropContainers kind) =>
        kind switch
        {
            TypeDropContainers.Open => GetPaths(Open),
            TypeDropContainers.Close => GetPaths(Closed),
            TypeDropContainers.Close2 => GetPaths(Closed2),
            TypeDropContainers.Main => GetPaths(Main),
            _ => [],
        };

    /// <summary>
    /// A name whose template is missing or of another type is logged and left out, so the result
    /// may be shorter than Resources and its positions may not match.
    /// </summary>
    public List<Template<PickableComponent>> GetResources()
    {
        List<Template<PickableComponent>> found = [];
        foreach (var name in Resources)
            if (ResourceLoader.Get<Template>(GetPath(name)) is Template<PickableComponent> template)
                found.Add(template);
            else
                Log.Error($"[DropPrefabs] can't get PickableComponent in resource {name}");
        return found;
    }

    /// <summary>
    /// Unloads by path, so Folder and the lists must still be as they were at loading.
    /// </summary>
    public void DisposeAll() =>
        Array.ForEach(GetPaths([.. Open, .. Closed, .. Closed2, .. Main]), ResourceLoader.Unload);
}
