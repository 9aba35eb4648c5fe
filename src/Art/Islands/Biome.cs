/*
 * Describes the kinds of island as plain data: four ground colours, the plants to grow and how
 * many trees. The shared plant lists come before the biomes that use them, and have to stay there,
 * because static fields are set in the order of the text and a list that is not yet set would be
 * null. The rocks are modelled from a biome's own colours when they are first asked for.
 */
namespace Driftwake.Art.Islands;

/// <summary>The colours and the growth of a kind of island.</summary>
/// <param name="Trees">Drawn from at random, so one that is listed twice is twice as common.</param>
public sealed record Biome(
    Color Sand,
    Color Turf,
    Color Patch,
    Color Rock,
    Model[] Trees,
    int TreeCount,
    Model[] Undergrowth,
    bool IsBarren = false
)
{
    /// <summary>Of a crag with a radius of 1.</summary>
    public const float CragHeight = 3;

    private static readonly Model[] Palms = GrowthModels.Palm;
    /// <summary>
    /// Tropical and Jungle hold this very array, so a change to its elements would show in both;
    /// Reef spreads it into a new one.
    /// </summary>
    private static readonly Model[] Lush =
    [
        GrowthModels.Shrub,
        GrowthModels.Broadleaf,
        GrowthModels.Broadleaf,
        GrowthModels.Flowers,
        GrowthModels.Sedge,
    ];
    private static readonly Model[] Dry =
    [
        GrowthModels.Agave,
        GrowthModels.DryGrass,
        GrowthModels.DryGrass,
        GrowthModels.Shrub,
    ];

    public static readonly Biome Tropical = new(
        Palette.Sand,
        Palette.Grass,
        Palette.YoungLeaf,
        Palette.Stone,
        Palms,
        46,
        Lush
    );
    public static readonly Biome Ochre = new(
        Color.Hex(0xf0c98e),
        Color.Hex(0xb2a34e),
        Color.Hex(0xcf9a55),
        Palette.Clay,
        [.. Palms, GrowthModels.Acacia, GrowthModels.Acacia],
        30,
        Dry
    );
    public static readonly Biome Reef = new(
        Color.Hex(0xf3e8c8),
        Color.Hex(0x86ad5a),
        Color.Hex(0xbcc475),
        Palette.DarkStone,
        [.. Palms, GrowthModels.Snag],
        30,
        [.. Lush, GrowthModels.DryGrass]
    );
    /// <summary>
    /// Takes a single palm by its index, so the palm list needs at least three models. Mangroves
    /// fill two of three places.
    /// </summary>
    public static readonly Biome Jungle = new(
        Color.Hex(0xd6c58e),
        Color.Hex(0x3f8a44),
        Palette.Grass,
        Color.Hex(0x7f8c78),
        [Palms[2], GrowthModels.Mangrove, GrowthModels.Mangrove],
        50,
        Lush
    );
    /// <summary>
    /// The range copies the first three entries of Dry and so leaves out the shrub. It depends on
    /// their order.
    /// </summary>
    public static readonly Biome Ashen = new(
        Color.Hex(0x857c7c),
        Color.Hex(0x625856),
        Color.Hex(0x8f7d48),
        Color.Hex(0x524c52),
        [GrowthModels.Snag, GrowthModels.Snag, Palms[0]],
        26,
        Dry[..3],
        IsBarren: true
    );
    public static readonly Biome Northern = new(
        Color.Hex(0xdcd4bc),
        Color.Hex(0x6c9a58),
        Color.Hex(0xa3ad62),
        Color.Hex(0x8b9099),
        [GrowthModels.Pine],
        44,
        [GrowthModels.Shrub, GrowthModels.Sedge, GrowthModels.Flowers, GrowthModels.DryGrass]
    );

    /// <summary>
    /// Built on the first read and then kept, one for each biome, since the rock's colour is part
    /// of the mesh. It has a radius of 1, to be scaled where it is placed.
    /// </summary>
    public Model Crag => field ??= new(m => m.Crag(1, CragHeight, Rock));
    /// <summary>
    /// A barren biome passes null in place of its turf colour.
    /// </summary>
    public Model Boulder => field ??= new(m => m.Boulder(new(2, 1.5f, 1.8f), Rock, IsBarren ? null : Turf));
}
