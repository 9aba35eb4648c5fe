using Driftwake.Player.Arms;
using Driftwake.Player.Body;
using Driftwake.Player.Figure;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Player;

/// <summary>The player's objects in the game scene, and the sea as the body and the tools meet it.</summary>
public static class PlayerRig
{
    /// <summary>The height of the body's origin when it stands on the deck.</summary>
    public const float OnDeck = 0.74f;

    private const float EyeHeight = 0.8f;
    private const float SeaWidth = 4000;

    /// <summary>There is no buoyancy: a swimmer walks on a floor this deep, with the head above the water.</summary>
    private const float SeaDepth = 0.9f;

    private static readonly Clip Shaking = Clip.Loop("Shaking", 0.9f).Bob("Head", 0.02f, 0.014f, cycles: 7);

    public static void Populate(Scene scene)
    {
        AddSlab(scene, "Water", Layers.Water, top: 0, isTrigger: true).Tag = Tags.Water;
        AddSlab(scene, "SeaFloor", Layers.SeaFloor, top: -SeaDepth, isTrigger: false);
        Physics.IgnoreContacts(Layers.Water, LayerMask.All);
        Physics.IgnoreContacts(Layers.SeaFloor | Layers.PlayerSensor, LayerMask.All.Except(Layers.Player));
        Physics.IgnoreContacts(Layers.Player, Layers.Item | Layers.IslandBarier | Layers.ResOnIslandExisting);

        scene.Add(Body());
        scene.Add("Studio").Add<Player3dView>();
    }

    private static SceneObject Body()
    {
        var body = new SceneObject("Player")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            LocalPosition = new(1, OnDeck, 1),
        };
        var head = body.AddChild("Head", Vector3.Up * EyeHeight);
        head.Add(
            new Camera
            {
                IsMain = true,
                Layers = LayerMask.All.Except(Layers.Map | Layers.Figure),
                FirstPersonLayers = Layers.Arms,
            }
        );

        body.Add(new Animator(AnimationGraph.Toggle("Shaking", Shaking)));

        var arms = head.AddChild("Arms");
        arms.Add(new ArmsSway(body.Add<Movement>()));
        arms.Add<ArmsDrawer>();
        return body;
    }

    private static SceneObject AddSlab(Scene scene, string name, Layer layer, float top, bool isTrigger)
    {
        var slab = scene.Add(new SceneObject(name) { Layer = layer, LocalPosition = Vector3.Up * top });
        slab.Add(
            new BoxCollider
            {
                Center = Vector3.Down,
                Size = new(SeaWidth, 2, SeaWidth),
                IsTrigger = isTrigger,
            }
        );
        return slab;
    }
}
