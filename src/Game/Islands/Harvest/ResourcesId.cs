/*
 * Shows a harvest point as full or empty, and registers it under a random uid.
 */
namespace Driftwake.Islands.Harvest;

/// <summary>A point in the world that can be harvested again and again.</summary>
public sealed class ResourcesId(string resource, SceneObject full, SceneObject empty) : Component
{
    public string Uid { get; private set; } = "";
    public string Resource => resource;

    [Inject]
    public void Register(ResourcesManager manager)
    {
        // A second injection must not change the uid, since the manager finds the point by it.
        if (Uid != "")
            return;
        Uid = $"{Rng.Range(0, 99_999_999)}acxz{Rng.Range(-12_132_131, 12)}";
        manager.Register(this);
    }

    public void Full() => (full.IsActive, empty.IsActive) = (true, false);

    public void Empty() => (full.IsActive, empty.IsActive) = (false, true);
}
