namespace Driftwake;

/// <summary>The groups by which the game's rays, overlaps and cameras pick objects.</summary>
public static class Layers
{
    public static readonly Layer Default = new(0);
    public static readonly Layer IgnoreRaycast = new(2);
    public static readonly Layer Water = new(4);
    public static readonly Layer UI = new(5);
    public static readonly Layer Item = new(8);
    public static readonly Layer Foundation = new(9);
    public static readonly Layer Enemy = new(10);
    public static readonly Layer Wall = new(11);
    public static readonly Layer Barricade = new(12);
    public static readonly Layer DropContainer = new(13);
    public static readonly Layer Island = new(14);
    public static readonly Layer IslandBarier = new(15);
    public static readonly Layer ColliderBarier = new(16);
    public static readonly Layer Vehicle = new(17);
    public static readonly Layer Player = new(18);
    public static readonly Layer Station = new(19);
    public static readonly Layer ResOnIsland = new(20);
    public static readonly Layer ResOnIslandExisting = new(21);

    /// <summary>The sea chart, which only its own camera draws.</summary>
    public static readonly Layer Map = new(22);

    /// <summary>The first-person arms and what they hold.</summary>
    public static readonly Layer Arms = new(23);

    /// <summary>The dressed figure in the backpack, which only its own camera draws.</summary>
    public static readonly Layer Figure = new(24);

    public static readonly Layer HighStructure = new(25);

    /// <summary>Volumes that meet the player and nothing else: an enemy's sight, its spit.</summary>
    public static readonly Layer PlayerSensor = new(26);

    /// <summary>The unseen floor that a swimmer walks on. The fishing float passes through it.</summary>
    public static readonly Layer SeaFloor = new(29);

    private static readonly Lazy<Dictionary<string, Layer>> ByName = new(() =>
        typeof(Layers)
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Layer))
            .ToDictionary(field => field.Name, field => (Layer)field.GetValue(null)!)
    );

    /// <summary>The mask of the layer of that name; none for a name that is no layer.</summary>
    public static LayerMask MaskOf(string name) =>
        ByName.Value.TryGetValue(name, out var layer) ? layer : LayerMask.None;
}
