using Brimora.Assets;
using Driftwake.Enemies.Shark;

namespace Driftwake.Enemies;

public static class EnemyTemplates
{
    public static void Register()
    {
        Add("Shark", SharkBody.Build);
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
