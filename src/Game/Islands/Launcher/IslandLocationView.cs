using Driftwake.Art;
using Driftwake.Art.Islands;
using Engine.Rendering;

namespace Driftwake.Islands.Launcher;

/// <summary>A place that is one of the voyage's islands, seen far off over the menu's sea.</summary>
/// <param name="landmark">Names the island by what stands on it.</param>
/// <param name="place">Out past the raft, along the horizon that the menu looks at.</param>
public abstract class IslandLocationView(string uid, string markerSprite, Model landmark, Vector3 place, float yaw)
    : LocationView(uid, markerSprite)
{
    protected override SceneObject Model()
    {
        var plan = IslandPlans.All.Single(each => each.Landmark == landmark);
        var island = new SceneObject($"{Uid}Location") { LocalPosition = place, LocalEulerAngles = new(0, yaw, 0) };
        island.Add(new MeshRenderer(plan.Silhouette) { CastsShadow = false });
        island.Add(new Shallows(plan.Radius));
        island.SetParent(null);
        return island;
    }
}

public sealed class HouseLocationView()
    : IslandLocationView("House", "island_village", SettlementModels.Village, new(-128, 0, 640), 200);

public sealed class IslandsLocationView()
    : IslandLocationView("Islands", "island_default", SettlementModels.Camp, new(-310, 0, 620), 160);

public sealed class TempleLocationView()
    : IslandLocationView("Temple", "island_temple", RuinModels.Temple, new(-454, 0, 700), 190);

public sealed class BoatLocationView()
    : IslandLocationView("BoatIsland", "island_wreck", WreckModels.Wreck, new(-196, 0, 560), 150);
