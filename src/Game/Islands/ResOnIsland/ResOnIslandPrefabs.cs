/*
 * Maps a resource type to a loader path, folder plus type name, to load its template; Dispose
 * unloads by that same name.
 */
using Brimora.Assets;

namespace Driftwake.Islands.ResOnIsland;

[Table("islands/node-looks")]
public sealed class ResOnIslandPrefabs
{
    private string _folder = "";

    public string Folder => _folder;

    public Template? GetPrefab(ResType type) => ResourceLoader.Get<Template>(GetPath(type));

    public string GetPath(ResType type) => GetPath($"{type}");

    public string GetPath(string name) => $"{_folder}/{name}";

    public void Dispose(string name) => ResourceLoader.Unload(GetPath(name));
}
