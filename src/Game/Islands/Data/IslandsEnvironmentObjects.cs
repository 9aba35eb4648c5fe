namespace Driftwake.Islands.Data;

public sealed record MaxPlaces(IslandTypes ForIsland, int MaxEnemy, int MaxTrash, int MaxContainer);

public sealed record Trashes(string Uid, int Probability);

/// <summary>How much each type of island has room for, and what washes up on all of them.</summary>
[Table("islands/places")]
public sealed class IslandsEnvironmentObjects
{
    public List<MaxPlaces> Places = [];
    public List<Trashes> Trash = [];

    public MaxPlaces GetPlace(IslandTypes type) => Places.Find(row => row.ForIsland == type) ?? new(type, 0, 0, 0);

    public List<Trashes> GetAvailableTrash() => Trash;
}
