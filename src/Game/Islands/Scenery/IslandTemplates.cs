using Brimora.Assets;
using Driftwake.Art;
using Driftwake.Art.Flotsam;
using Driftwake.Art.Islands;
using Driftwake.Art.Nature;
using Driftwake.Art.Sounds;
using Driftwake.Islands.Data;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Items.Loot;
using Driftwake.Player;
using Driftwake.Raft.Ambience;
using Driftwake.Raft.Debris;
using Driftwake.Shell.Staging;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Islands.Scenery;

/// <summary>Makes the islands' drawings into places: with ground to walk on, things in the way, and spots to fill.</summary>
public static class IslandTemplates
{
    /// <summary>The boat comes from the south-west, and an island is drawn with its landing along z.</summary>
    private const float LandingYaw = 225;

    /// <summary>Spots hang a little in the air, and what is put there finds the ground by a ray.</summary>
    private const float SpotHeight = 0.3f;

    private const float GullSize = 1.6f;

    /// <summary>Radians a second: the flock rides a slow loop up and sideways over the beach as it wheels.</summary>
    private const float FlockDrift = 0.2f;

    /// <summary>Metres.</summary>
    private const float FlockSwoop = 2.5f;

    private static readonly Vector3 GullsOverBeach = new(0, 11, -16);

    /// <summary>Lists every template that the islands' tables may name.</summary>
    public static void Register()
    {
        var (looks, loot, trash) = (
            Tables.Load<IslandPrefabs>(),
            Tables.Load<DropPrefabs>(),
            Tables.Load<TrashPrefabs>()
        );
        foreach (var plan in IslandPlans.All)
        {
            Resources.Add(looks.ViewsPath, new Template(plan.Name, () => Distant(plan)));
            Resources.Add(looks.Path, new Template<IslandPoints>(plan.Name, () => Detailed(plan)));
        }
        foreach (var node in NodeTemplates.All)
            Resources.Add(Tables.Load<ResOnIslandPrefabs>().Folder, node);
        foreach (
            var box in (Template[])
                [LootTemplates.SupplyCrate, LootTemplates.LockedChest, LootTemplates.ArmyBox, LootTemplates.MainBox]
        )
            Resources.Add(loot.Folder, box);
        foreach (var flotsam in ItemPrefabs.All)
            Resources.Add(loot.Folder, new Template<PickableComponent>(flotsam.Name, () => Stranded(flotsam)));
        foreach (
            var model in (Model[])
                [ShoreModels.Driftwood, ShoreModels.Shells, ShoreModels.BrokenCrate, ShoreModels.Buoy, ShoreModels.Oar]
        )
            Resources.Add($"{trash.Folder}/{trash.Trash.Folder}", new Template(model.Name, () => model.Build()));
        foreach (var model in (Model[])[PlantModels.Grass, GrowthModels.Flowers])
            Resources.Add($"{trash.Folder}/{trash.Grass.Folder}", new Template(model.Name, () => model.Build()));
    }

    private static SceneObject Stranded(Template flotsam)
    {
        const float lift = 0.12f;
        var thing = flotsam.Build();
        thing.GetInChildren<Rocking>()?.Enabled = false;
        thing.Children[0].LocalPosition = Vector3.Up * lift;
        return thing;
    }

    private static SceneObject Distant(IslandPlan plan)
    {
        // Larger than life, or it would be a speck.
        const float enlargement = 2;
        var view = new SceneObject(plan.Name);
        var picture = view.AddChild("Picture");
        picture.LocalScale = Vector3.One * enlargement;
        picture.Add(new MeshRenderer(plan.Silhouette) { CastsShadow = false });
        AddShining(picture, plan);
        view.Add(new Shallows(plan.Radius * enlargement));
        view.AddChild("Boat").Add<BoatView>();
        view.AddChild(new SceneObject("Barrier") { Layer = Layers.IslandBarier })
            .Add(new SphereCollider { Radius = plan.Radius * enlargement * 0.8f });
        return view;
    }

    /// <summary>
    /// The silhouette is one mesh in the world's light, so what of the landmark shines by itself, such as a volcano's
    /// fire, is laid over it again in its own look and light: at night it is what shows of the island from afar.
    /// </summary>
    private static void AddShining(SceneObject picture, IslandPlan plan)
    {
        var landmark = plan.Landmark.Build(plan.Layout.Landmark);
        var renderers = landmark.GetAllInChildren<MeshRenderer>(includeInactive: true);
        if (!renderers.Exists(renderer => renderer.Material.Emission >= 1))
            return;
        foreach (var renderer in renderers)
            (renderer.Enabled, renderer.CastsShadow) = (renderer.Material.Emission >= 1, false);
        picture.AddChild(landmark);
    }

    private static SceneObject Detailed(IslandPlan plan)
    {
        var (island, layout) = (new SceneObject(plan.Name) { LocalEulerAngles = new(0, LandingYaw, 0) }, plan.Layout);
        island.Add(new Shallows(plan.Radius));
        var ground = island.AddChild(new SceneObject("Ground") { Layer = Layers.Island });
        ground.Add(new MeshRenderer(plan.Ground) { CastsShadow = false });
        ground.Add(new MeshCollider(plan.Ground));

        var landmark = island.AddChild(plan.Landmark.Build(layout.Landmark));
        landmark.Add(new MeshCollider(plan.Landmark.Mesh));
        var gulls = island.AddChild(Gulls.Wheeling(layout.Landing + GullsOverBeach));
        gulls.LocalScale = Vector3.One * GullSize;
        gulls.Add(new AnimationMoveCircle(FlockDrift, FlockSwoop));
        // Waves on the beach, louder as the player comes ashore; held with the rest of the game's sounds in a pause.
        var surf = island.AddChild("Surf", layout.Landing);
        surf.Add(new RandomSound(Sfx.Surf));
        surf.Add<CitySounds>();
        foreach (var prop in layout.Props)
            AddProp(island, prop);
        AddWild(island, ResType.Tree, layout.Trees);
        AddWild(island, ResType.Fern1, layout.Ferns);
        AddWild(island, ResType.Reed, layout.Reeds);

        island.Add(
            new IslandPoints(
                island.AddChild("PlayerSpawn", layout.Landing + Vector3.Up * (PlayerRig.OnDeck + SpotHeight)),
                island.AddChild("View", layout.Landmark + Vector3.Up * 4)
            )
        );
        island.Add(
            new EnvironmentModel
            {
                DisableGrass = plan.Biome.IsBarren,
                DropPlaces = AddSpots(island, "Box", layout.Boxes),
                EnemyPlaces = AddSpots(island, "Enemy", layout.Lairs),
                TrashPlaces = AddSpots(island, "Trash", layout.Wrack),
                ResourcesPlaces = AddSpots(island, "Pickable", layout.Finds),
                ResOnIslandPlaces = AddSpots(island, "Node", layout.Lodes),
                StoryPlaces = AddSpots(island, "Story", layout.Stage, height: 0),
            }
        );
        return island;
    }

    private static void AddProp(SceneObject island, Prop prop)
    {
        var thing = island.AddChild(prop.Model.Build(prop.Position, prop.Yaw));
        thing.LocalScale = Vector3.One * prop.Scale;
        if (prop.Girth > 0)
            thing.Add(
                new CapsuleCollider
                {
                    Radius = prop.Girth,
                    Height = 2 * prop.Girth + 2,
                    Center = Vector3.Up / 2,
                }
            );
        else
            thing.Get<MeshRenderer>()?.CastsShadow = false;
    }

    private static void AddWild(SceneObject island, ResType type, List<Vector3> places)
    {
        foreach (var (i, place) in places.Index())
        {
            var node = island.AddChild(NodeTemplates.Of(type).Build());
            (node.LocalPosition, node.LocalEulerAngles) = (
                place + Vector3.Down * SpawningResOnIslandManager.Depth,
                new(0, 137 * i, 0)
            );
            node.Layer = Layers.ResOnIslandExisting;
            node.Add(new ResOnIslandComponentMarker { Type = type });
        }
    }

    private static List<SceneObject> AddSpots(
        SceneObject island,
        string name,
        List<Vector3> places,
        float height = SpotHeight
    )
    {
        var holder = island.AddChild(name + "Spots");
        return [.. places.Select((place, i) => holder.AddChild($"{name}{i + 1}", place + Vector3.Up * height))];
    }
}
