namespace Driftwake.Enemies.Raids;

[Table("enemies/raids")]
public sealed class RaidSettings
{
    /// <summary>The quiet between raids, counted in unpaused time on the raft.</summary>
    public float MinSeconds;
    public float MaxSeconds;

    public List<Party> Parties = [];

    public sealed class Party
    {
        /// <summary>The player's level from which it may come.</summary>
        public int FromLevel;

        /// <summary>Up to three, of the kinds that know to jump.</summary>
        public EnemyIndex[] Aboard = [];

        /// <summary>They swim ahead of the raft.</summary>
        public EnemyIndex[] Swimming = [];
    }
}
