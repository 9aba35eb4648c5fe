using Brimora.Assets;
using Driftwake.Enemies.Critters;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Shark;
using Driftwake.Enemies.Soldiers;

namespace Driftwake.Enemies;

public static class EnemyTemplates
{
    public static void Register()
    {
        Add("RaftZombie", DrownedBodies.Zombie);
        Add("Swimmer", DrownedBodies.Swimmer);
        Add("Commando", DrownedBodies.Commando);
        Add("Shark", SharkBody.Build);
        Add("Crab", CritterBodies.Crab);
        Add("Spider", CritterBodies.Spider);
        Add("SpittingSpider", CritterBodies.SpittingSpider);
        Add("Zombie", SoldierBodies.Walking);
        Add("ZombieSoldier", SoldierBodies.Standing);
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
