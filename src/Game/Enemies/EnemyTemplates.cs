using Brimora.Assets;
using Driftwake.Enemies.Critters;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Shark;
using Driftwake.Enemies.Soldiers;

namespace Driftwake.Enemies;

/// <summary>The bodies of the enemies, by the name that a row of the looks table gives as its resource.</summary>
public static class EnemyTemplates
{
    public static readonly (string Name, Func<SceneObject> Body)[] All =
    [
        ("RaftZombie", DrownedBodies.Zombie),
        ("Swimmer", DrownedBodies.Swimmer),
        ("Commando", DrownedBodies.Commando),
        ("Shark", SharkBody.Build),
        ("Crab", CritterBodies.Crab),
        ("Spider", CritterBodies.Spider),
        ("SpittingSpider", CritterBodies.SpittingSpider),
        ("Zombie", SoldierBodies.Walking),
        ("ZombieSoldier", SoldierBodies.Standing),
    ];

    public static bool Has(string name) => Array.Exists(All, each => each.Name == name);

    public static void Register()
    {
        foreach (var (name, body) in All)
            Add(name, body);
    }

    /// <summary>An enemy is a root, which the factory scales, and its first child, the body, which moves and is hit.</summary>
    private static void Add(string name, Func<SceneObject> buildBody) =>
        Resources.Add(Tables.Load<EnemyPrefab>().Folder, new Template(name, () =>
            {
                var root = new SceneObject(name);
                var body = root.AddChild(buildBody());
                (body.Tag, body.Layer) = (Tags.Enemy, Layers.Enemy);
                return root;
            }));
}
