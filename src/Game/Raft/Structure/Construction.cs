using Driftwake.Raft.Pieces;

namespace Driftwake.Raft.Structure;

/// <summary>A kind of thing that can be built on the raft.</summary>
public sealed class Construction
{
    private readonly ConstructionKind _kind = ConstructionKind.Structure;

    /// <summary>The name of each level's template. Without any, the template is named as the construction.</summary>
    private readonly string[] _templates = [];

    [Defines("Construction")]
    public required string Uid;

    public Air Placement;

    /// <summary>Decides what a new piece must rest on, and which pieces count as resting on it.</summary>
    public SectionType SectionType;

    /// <summary>Decides what a piece can carry, and what keeps it up when a neighbour goes. None carries nothing.</summary>
    public SectionType SupprotType;

    /// <summary>One for each level. The first only gives its icon.</summary>
    public Upgrade[] Upgrades = [];

    public float Scale = 1;

    public enum ConstructionKind
    {
        Structure,

        /// <summary>Needs open sky or a tall room above it.</summary>
        HighStructure,
    }

    public ConstructionKind Kind => _kind;
    public int MaxLevel => Upgrades.Length;
    public bool IsInWater => SectionType is SectionType.InWater or SectionType.InWaterConnected;

    /// <param name="level">From 0. A level beyond the last template gets the last.</param>
    public Template Template(int level) =>
        ConstructionTemplates.Named(
            _templates.Length == 0 ? Uid : _templates[Math.Clamp(level, 0, _templates.Length - 1)]
        );

    /// <summary>The section that a piece would have there.</summary>
    public Section GetSection(Location location, int angle) =>
        new()
        {
            X = location.X,
            Y = location.Y,
            Z = location.Z,
            Orientation = Placement,
            Angle = angle,
        };

    public sealed class Upgrade
    {
        public int Level;
        public Ingredient[] Ingredients = [];

        [RefersTo("Sprite")]
        public string Icon = "";
    }
}
