using Driftwake.Items.Loot;

namespace Driftwake.Islands.Scenery;

/// <summary>Where things go on an island. A spot that does not exist is the island's own origin.</summary>
public sealed class EnvironmentModel : Component
{
    public bool DisableGrass { get; init; }
    public List<SceneObject> DropPlaces { get; init; } = [];
    public List<SceneObject> EnemyPlaces { get; init; } = [];
    public List<SceneObject> TrashPlaces { get; init; } = [];
    public List<SceneObject> ResourcesPlaces { get; init; } = [];
    public List<SceneObject> ResOnIslandPlaces { get; init; } = [];

    /// <summary>Level ground before the landmark, facing the path, that is kept free for the story: "Story1" and on.</summary>
    public List<SceneObject> StoryPlaces { get; init; } = [];

    /// <summary>The boxes that are part of the scene itself.</summary>
    public List<DropContainerComponent> MyDropContainers { get; init; } = [];

    public SceneObject GetPlaceForDropContainer(int i) => Place(DropPlaces, i);

    public SceneObject GetPlaceForEnemy(int i) => Place(EnemyPlaces, i);

    public SceneObject GetPlaceForTrash(int i) => Place(TrashPlaces, i);

    public SceneObject GetPlaceForResources(int i) => Place(ResourcesPlaces, i);

    public SceneObject GetPlaceForResOnIsland(int i) => Place(ResOnIslandPlaces, i);

    public int GetMaxDropPlaces() => DropPlaces.Count;

    public int GetMaxEnemyPlaces() => EnemyPlaces.Count;

    public int GetMaxTrashPlaces() => TrashPlaces.Count;

    public int GetMaxResourcesPlaces() => ResourcesPlaces.Count;

    public int GetMaxResOnIslandPlaces() => ResOnIslandPlaces.Count;

    public List<DropContainerComponent> GetMyDropContainers() => MyDropContainers;

    private SceneObject Place(List<SceneObject> places, int i) => places.ElementAtOrDefault(i) ?? SceneObject;
}
