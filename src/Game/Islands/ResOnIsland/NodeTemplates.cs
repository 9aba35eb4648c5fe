/*
 * Builds the template of each kind of resource node, found by the type's name through Of. Node
 * makes the shared base, with layer, collider and spark child, and Lode, Plant and the tree entry
 * add models and the component that shows the node as spent. SpawningResOnIslandManager plants the
 * instances and later calls that component.
 */
using Driftwake.Art;
using Driftwake.Art.Effects;
using Driftwake.Art.Islands;
using Driftwake.Art.Nature;
using Engine.Collision;
using Engine.Particles;

namespace Driftwake.Islands.ResOnIsland;

public static class NodeTemplates
{
    private const float FallAngle = 84;

    /// <summary>
    /// Lifts a model by the depth at which a node's origin is buried, so that it starts at ground
    /// level. Colliders are measured from the buried origin instead: a centre 0.7 up is 0.35 above
    /// ground.
    /// </summary>
    private static readonly Vector3 Surface = Vector3.Up * SpawningResOnIslandManager.Depth;

    public static readonly Template[] All =
    [
        Lode(ResType.Plumbum, NodeModels.Stone),
        Lode(ResType.Copper, NodeModels.Copper),
        Lode(ResType.Bauxite, NodeModels.Clay),
        Lode(ResType.Iron, NodeModels.Iron),
        Lode(ResType.Sulfur, NodeModels.Sulfur),
        Plant(ResType.Fern1, PlantModels.Fern),
        Plant(ResType.Fern2, NodeModels.Banana),
        Plant(ResType.Reed, NodeModels.Reeds),
        Plant(ResType.Flower1, PlantModels.Bush[1]),
        new(nameof(ResType.Tree), () =>
        {
            var tree = Node(
                new CapsuleCollider
                {
                    Radius = 0.45f,
                    Height = 4,
                    Center = Vector3.Up * 1.5f,
                },
                ParticleEffects.WoodChips
            );
            tree.AddChild(PlantModels.Palm[0].Build(Surface));
            // The tree has no ResChangerView, so it stays standing when spent until ResAnimator
            // tips it over.
            tree.Add(new ResAnimator(FallAngle));
            return tree;
        }),
    ];

    /// <summary>
    /// Throws unless exactly one template bears the name, so a type missing from All, such as Oil,
    /// fails here.
    /// </summary>
    public static Template Of(ResType type) => All.Single(template => template.Name == $"{type}");

    private static Template Lode(ResType type, Model model) => new($"{type}", () =>
        {
            var lode = Node(
                new CapsuleCollider
                {
                    Radius = 0.85f,
                    Height = 2.2f,
                    Center = Vector3.Up * 0.7f,
                },
                ParticleEffects.StoneChips
            );
            lode.AddChild(NodeModels.Rubble.Build(Surface));
            // Only the ore model is handed over to be hidden; the rubble stays behind as the spent
            // look.
            lode.Add(new ResChangerView(lode.AddChild(model.Build(Surface))));
            return lode;
        });

    private static Template Plant(ResType type, Model model) => new($"{type}", () =>
        {
            var plant = Node(
                new SphereCollider
                {
                    Radius = 0.8f,
                    Center = Vector3.Up * 0.8f,
                    IsTrigger = true,
                },
                ParticleEffects.Dust
            );
            plant.Add(new ResChangerView(plant.AddChild(model.Build(Surface))));
            return plant;
        });

    private static SceneObject Node(Collider collider, ParticleEffect chips)
    {
        var node = new SceneObject("Node") { Layer = Layers.ResOnIsland };
        node.Add(collider);
        node.AddChild("Spark").Add(new Spark(chips));
        return node;
    }
}
