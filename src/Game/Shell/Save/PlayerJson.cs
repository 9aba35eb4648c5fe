namespace Driftwake.Shell.Save;

/// <summary>The player's progress. One live instance is shared by every service for the whole run.</summary>
public sealed class PlayerJson
{
    public Vector3 Position;

    /// <summary>Counted from 0.</summary>
    public int Level;

    /// <summary>The name of a new record, which the screens show in the player's language until it is changed.</summary>
    public const string DefaultName = "Player";

    public string Name = DefaultName;
    public float CurrentExpirience;
    public int Dublon;

    /// <summary>The next start of the game scene must deal with a death, by <see cref="RespawnType"/>.</summary>
    public bool IsDie;

    public RespawnType RespawnType;

    /// <summary>The kind of damage that killed the player.</summary>
    public string Death = "";

    public Status Hunger = new();
    public Status Thirst = new();
    public Status Health = new();
    public List<StorageJson> Containers = [];

    /// <summary>Parallel to <see cref="Entries"/>.</summary>
    public string[] UidEntries = [];

    public LongEntry[] Entries = [];

    /// <summary>What a new game adds to the backpack.</summary>
    public List<Ingredient> SavedItems = [];

    /// <summary>The learned recipes, parallel to <see cref="RecipeTimers"/>.</summary>
    public List<string> RecipeUids = [];

    public List<long> RecipeTimers = [];
    public float TotalPlayerTime;
    public float CurrentWorldTime;

    /// <summary>Set by a respawn, for the characteristics to start over from the statuses.</summary>
    public bool ToCharacteristic;

    /// <summary>
    /// Pays in, up to the most a balance can hold: a sum past it would wrap round to a debt, which the save would then
    /// hold, and which the next start refuses.
    /// </summary>
    public void Earn(long amount) => Dublon = (int)Math.Clamp(Dublon + amount, 0, int.MaxValue);
}
