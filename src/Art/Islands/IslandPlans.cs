/*
 * Lists the voyage's islands as data, pairing a landmark model with a biome and the island's
 * measurements. A plan works out its shape, layout and meshes from these on first use and keeps
 * them. Its seed comes from the landmark's name, so renaming a landmark rearranges its island.
 */
namespace Driftwake.Art.Islands;

/// <summary>
/// Clearing needs room inside Radius: the ground is level for 5 beyond it and blends into the wild
/// terrain over 17 more. For the volcano that is 22 + 5 = 27, then 44, measured from the clearing's
/// centre.
/// </summary>
public static class IslandPlans
{
    /// <summary>In the order in which the voyage meets them.</summary>
    public static readonly IslandPlan[] All =
    [
        new(SettlementModels.Camp, Biome.Tropical, Radius: 38, Clearing: 8, Rise: 2, CragHeight: 22),
        new(WildLandmarkModels.Arch, Biome.Tropical, Radius: 42, Clearing: 15, Rise: 1, CragHeight: 13),
        new(WildLandmarkModels.Whale, Biome.Reef, Radius: 42, Clearing: 14, Rise: 0.8f, CragHeight: 9),
        new(WildLandmarkModels.Mine, Biome.Ochre, Radius: 46, Clearing: 15, Rise: 1.5f, CragHeight: 25),
        new(SettlementModels.Village, Biome.Ochre, Radius: 44, Clearing: 13, Rise: 2, CragHeight: 16),
        new(WreckModels.Wreck, Biome.Reef, Radius: 44, Clearing: 15, Rise: 0.6f, CragHeight: 17),
        new(WreckModels.Freighter, Biome.Reef, Radius: 50, Clearing: 19, Rise: 0.5f, CragHeight: 10),
        new(RuinModels.Temple, Biome.Jungle, Radius: 48, Clearing: 15, Rise: 2.5f, CragHeight: 14),
        new(WildLandmarkModels.Banyan, Biome.Jungle, Radius: 44, Clearing: 12, Rise: 2, CragHeight: 10),
        new(WildLandmarkModels.Volcano, Biome.Ashen, Radius: 54, Clearing: 22, Rise: 1.5f, CragHeight: 17),
        new(GarrisonModels.Outpost, Biome.Ashen, Radius: 44, Clearing: 13, Rise: 2.5f, CragHeight: 28),
        new(GarrisonModels.Bunker, Biome.Northern, Radius: 44, Clearing: 12, Rise: 3.5f, CragHeight: 17),
        new(GarrisonModels.Airstrip, Biome.Northern, Radius: 48, Clearing: 17, Rise: 1, CragHeight: 12),
        new(RuinModels.Watchers, Biome.Northern, Radius: 44, Clearing: 14, Rise: 3, CragHeight: 12),
        new(SettlementModels.Lighthouse, Biome.Northern, Radius: 46, Clearing: 10, Rise: 5, CragHeight: 20),
    ];
}
