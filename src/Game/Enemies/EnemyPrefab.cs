/*
 * Finds the table row for an enemy's kind and loads its template from the path made of the folder
 * and the row's resource. EnemyFabric builds bodies from the result and unloads through the
 * dispose methods, while EnemyTemplates registers its templates under the same folder.
 */
using Brimora.Assets;

namespace Driftwake.Enemies;

/// <summary>Which template each kind of enemy is made from.</summary>
[Table("enemies/looks")]
public sealed class EnemyPrefab
{
    /// <summary>
    /// Counted from zero, so the list must hold at least two rows for a kind without its own.
    /// </summary>
    private const int Fallback = 1;

    public string Folder = "";
    public List<PrefabData> Prefabs = [];

    public sealed class PrefabData
    {
        [RefersTo("Enemy")]
        public string Uid = "";

        /// <summary>A name in <see cref="EnemyTemplates.All"/>.</summary>
        [RefersTo("EnemyTemplate")]
        public string Resource = "";
    }

    /// <returns>The second template of the list, for a kind that has none.</returns>
    public Template GetPrefab(string uid)
    {
        var row = Find(uid);
        if (uid == "")
            Log.Error("[EnemyPrefabs] you try get enemy prefabData with empty Uid :(");
        else if (row is null)
            Log.Error($"Добавьте настройки префаба врага {uid} в файл Settings/Enemy/EnemyPrefabs");
        return ResourceLoader.Get<Template>(GetPath((row ?? Prefabs[Fallback]).Resource))!;
    }

    /// <summary>
    /// A kind without a row is only logged: the fallback template it was built from is not unloaded
    /// here.
    /// </summary>
    public void DisposeUid(string uid)
    {
        if (Find(uid) is { } row)
            ResourceLoader.Unload(GetPath(row.Resource));
        else
            Log.Error($"[{GetType().FullName}] can't dispose enemy with uid = {uid}");
    }

    public void DisposeAll() => Prefabs.ForEach(row => ResourceLoader.Unload(GetPath(row.Resource)));

    public string GetPath(string file) => $"{Folder}/{file}";

    private PrefabData? Find(string uid) => Prefabs.Find(row => row.Uid == uid);
}
