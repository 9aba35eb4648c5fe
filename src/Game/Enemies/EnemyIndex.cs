namespace Driftwake.Enemies;

/// <summary>An enemy's kind and level. As text it reads "Crab.1".</summary>
public sealed class EnemyIndex(string uid, int level)
{
    public string Uid = uid;
    public int Level = level;

    /// <summary>The live enemy's uid, once it is spawned.</summary>
    public string UniqueUid = "";

    public override string ToString() => $"{Uid}.{Level}";
}
