/*
 * Finds the row for a type of island and builds from it the paths of its distant view and its
 * detailed scene, which lie under separate folders. Most lookups go through GetIsland and cope
 * with a missing row.
 */
using Brimora.Assets;
using Driftwake.Items.Loot;

namespace Driftwake.Islands.Data;

/// <param name="View">The name of the distant view's template.</param>
/// <param name="IslandPath">The name of the detailed scene's template, if that differs.</param>
public sealed record IslandResource(
    IslandTypes Type,
    string View,
    [RefersTo("Sprite")] string Picture = "",
    [RefersTo("Sprite")] string? MapIcon = null,
    string IslandPath = ""
);

/// <summary>The looks of each type of island.</summary>
[Table("islands/looks")]
public sealed class IslandPrefabs
{
    public string Path = "";
    public string ViewsPath = "";
    public List<IslandResource> Islands = [];

    public static List<Item> GetItems(IEnumerable<string> uids, ItemDatabase items) =>
        [.. uids.Select(uid => items.Get(uid == "" ? ItemEntry.Nothing : uid))];

    /// <summary>
    /// A missing type gives null, but two rows of the same type make SingleOrDefault throw.
    /// </summary>
    public IslandResource? GetIsland(IslandTypes type) => Islands.SingleOrDefault(row => row.Type == type);

    public Template? GetView(IslandResource row) => ResourceLoader.Get<Template>($"{ViewsPath}/{row.View}");

    /// <summary>
    /// With View "Bay" and no IslandPath, this gives Path/Bay, while the distant view is at
    /// ViewsPath/Bay.
    /// </summary>
    public string GetPath(IslandResource row) => $"{Path}/{(row.IslandPath == "" ? row.View : row.IslandPath)}";

    /// <summary>
    /// Unloads the detailed scene only; the distant view stays loaded.
    /// </summary>
    public void DisposeIsland(IslandTypes type)
    {
        if (GetIsland(type) is { } row)
            ResourceLoader.Unload(GetPath(row));
    }

    public string? GetMapIcon(IslandTypes type) => GetIsland(type)?.MapIcon;

    public string GetPicture(IslandTypes type) =>
        GetIsland(type)?.Picture is { Length: > 0 } picture ? picture : "island_default";
}
