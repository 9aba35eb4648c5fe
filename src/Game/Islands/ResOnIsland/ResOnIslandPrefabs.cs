using Brimora.Assets;

namespace Driftwake.Islands.ResOnIsland;

[Table("islands/node-looks")]
public sealed class ResOnIslandPrefabs
{
    public string Folder = "";

    public Template? GetPrefab(ResType type) => ResourceLoader.Get<Template>(GetPath(type));

    public string GetPath(ResType type) => GetPath($"{type}");

    public string GetPath(string name) => $"{Folder}/{name}";

    public void Dispose(string name) => ResourceLoader.Unload(GetPath(name));
}
