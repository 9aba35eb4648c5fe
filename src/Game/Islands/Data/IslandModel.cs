using Driftwake.Enemies;
using Driftwake.Items.Loot;

namespace Driftwake.Islands.Data;

/// <summary>One generated island, as it is saved.</summary>
public sealed class IslandModel
{
    public Index Index;

    /// <summary>Names the island's scene object, so it changes whenever that is built.</summary>
    public string id = "";
    public IslandTypes IslandType;
    public Vector3 Position;
    public List<EnemyIndex> Enemies = [];
    public List<DropContainersForIsland> Containers = [];
    public List<TrashForIsland> Trash = [];
    public int TimerId;

    /// <summary>The boat trip is paid for, and the player has not arrived yet.</summary>
    public bool InMoving;

    public string GetDescription() => $"{IslandType}";
}

public sealed class DropContainersForIsland
{
    public const int Unplaced = -1;

    /// <summary>It is not saved, so it is missing after a load.</summary>
    public Template<DropContainerComponent>? Container;

    [NotSaved]
    public TypeDropContainers Kind;
    public int Place = Unplaced;
}

public sealed class TrashForIsland(string uid, int place)
{
    public string Uid = uid;
    public int Place = place;
}
