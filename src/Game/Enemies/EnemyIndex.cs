namespace Driftwake.Enemies;

/// <summary>An enemy's kind and level, which alone decide equality. As text it reads "Crab.1".</summary>
public sealed class EnemyIndex([RefersTo("Enemy")] string uid, int level)
{
    public string Uid = uid;
    public int Level = level;

    /// <summary>The live enemy's uid, once it is spawned.</summary>
    public string UniqueUid = "";

    public string Index => $"{Uid}.{Level}";

    public static bool operator ==(EnemyIndex? a, EnemyIndex? b) => Equals(a, b);

    public static bool operator !=(EnemyIndex? a, EnemyIndex? b) => !Equals(a, b);

    public override bool Equals(object? obj) => obj is EnemyIndex other && Uid == other.Uid && Level == other.Level;

    public override int GetHashCode() => HashCode.Combine(Uid, Level);

    public override string ToString() => Index;
}
