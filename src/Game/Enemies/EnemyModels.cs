namespace Driftwake.Enemies;

/// <summary>The figures of one kind of enemy at one level. Lengths are in metres.</summary>
public sealed class EnemyModel
{
    public string Header = "";
    public EnemyIndex Index = new("", 1);
    public float Scale = 1;
    public float MovementSpeed;
    public float MaxHP;
    public float Armor;
    public float WalkRadius;
    public float WalkInterval;
    public float PlayerDetectionRadius;
    public float BulletSpeed;
    public float RangeSpitting;
    public float MinDamage;
    public float MaxDamage;

    /// <summary>Hits a second.</summary>
    public float AttackSpeed = 1;
    public float AttackRange;
    public int Exp;

    /// <summary>The loot row of its body.</summary>
    [RefersTo("Loot")]
    public string ContainerId = "";

    /// <summary>Markers tell enemies by their icon, so no other marker may use it.</summary>
    [RefersTo("Sprite")]
    public string MarkerIcon = "";

    public string Uid => Index.Index;

    public EnemyModel Clone() => (EnemyModel)MemberwiseClone();
}

[Table("enemies/models")]
public sealed class EnemyModels : DownloadableAsset
{
    public List<EnemyModel> Enemies = [];

    public List<EnemyModel> GetAll() => Enemies;

    /// <returns>The first row of all, if there is none for the index.</returns>
    public EnemyModel Get(EnemyIndex index)
    {
        if (Enemies.Find(row => row.Index == index) is { } model)
            return model;
        Log.Error($"[EnemyModels] can't find EnemyModel with Index = {index}");
        return Enemies[0];
    }
}
