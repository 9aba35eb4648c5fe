using Driftwake.Art;
using Driftwake.Player.Combat;
using Engine.Audio;
using Engine.Collision;

namespace Driftwake.Enemies.Behaviours;

internal static class LandBody
{
    private const float Radius = 0.3f;

    /// <summary>A body that walks on an island, with its origin at its feet.</summary>
    /// <param name="size">
    /// Of the walking capsule, and the least box that blows and clicks find, which outlasts the capsules as the loot's.
    /// </param>
    public static SceneObject Build(Model model, AnimationGraph graph, Vector3 size)
    {
        var body = model.Build();
        var middle = Vector3.Up * size.Y / 2;
        // Grown to take in all that is drawn: a claw or a leg that sticks out of it would be aimed at and missed.
        var struck = Bounds.Around(middle, size).Including(model.Bounds);
        body.Add(new Animator(graph));
        body.Add<SoundSource>();
        body.Add(
            new BoxCollider
            {
                Center = struck.Center,
                Size = struck.Size,
                IsTrigger = true,
            }
        );
        body.Add(
            new CharacterController
            {
                Center = middle,
                Height = size.Y,
                Radius = Radius,
                SlopeLimit = 55,
                PassesThrough = Layers.IgnoreRaycast | Layers.IslandBarier | Layers.Item | Layers.ResOnIslandExisting,
            }
        );

        // Wider than the walking capsule, to keep the player from standing in its legs.
        var bulk = body.AddChild(Carcass.MoveCollider);
        bulk.Layer = Layers.IgnoreRaycast;
        bulk.Add(
            new CapsuleCollider
            {
                Center = middle,
                Height = size.Y,
                Radius = size.X * 0.4f,
            }
        );
        return body;
    }

    /// <summary>A click aims the blow at this point, so it lies inside the box; the marker is lifted clear of it.</summary>
    public static DamageView.MarkerSettings Sign(SceneObject part, float height) =>
        new()
        {
            view = part.AddChild("Aim", Vector3.Up * height),
            minDelta = 0.42f,
            pickupMarkerRiseUnderCorpse = 0.5f,
        };
}
