namespace Driftwake.Raft.Debris;

/// <summary>Knows what the loot of each uid looks like.</summary>
public interface IPrefabProvider
{
    Template Get(string uid);
}
