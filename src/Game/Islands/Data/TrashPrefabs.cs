/*
 * Loads decorations by name from two groups, trash and grass. Loading and unloading build the path
 * the same way, from the common folder, the group's folder and the element.
 */
using Brimora.Assets;

namespace Driftwake.Islands.Data;

/// <summary>What is strewn over an island for looks alone.</summary>
[Table("islands/trash")]
public sealed class TrashPrefabs
{
    public string Folder = "";
    public Group Trash = new("", []);
    public Group Grass = new("", []);

    public sealed record Group(string Folder, string[] Elements);

    /// <summary>
    /// Looks among the trash only. An unknown uid is logged and replaced by the first element,
    /// which is why an empty list has to be ruled out before that.
    /// </summary>
    public Template? Get(string uid)
    {
        if (Trash.Elements.Contains(uid))
            return Load(Trash, uid);
        if (Trash.Elements.Length == 0)
        {
            Log.Error($"Добавьте префаб элемента острова {uid} в файл Settings/IslandTrash");
            return null;
        }
        Log.Error($"[{nameof(TrashPrefabs)}] can't find trash with uid = '{uid}'");
        return Load(Trash, Trash.Elements[0]);
    }

    public Template? GetRandomGrass() => Load(Grass, Rng.Pick(Grass.Elements));

    public void Dispose(Group group) =>
        Array.ForEach(group.Elements, element => ResourceLoader.Unload(GetPath(group, element)));

    private string GetPath(Group group, string element) => $"{Folder}/{group.Folder}/{element}";

    private Template? Load(Group group, string element) => ResourceLoader.Get<Template>(GetPath(group, element));
}
