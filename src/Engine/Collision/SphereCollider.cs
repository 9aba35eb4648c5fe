/*
 * Builds a world-space sphere, its zero axis letting all three scales compete.
 */
namespace Engine.Collision;

public sealed class SphereCollider : RoundCollider
{
    private protected override Convex MakeHull() =>
        Convex.Sphere(SceneObject.TransformPoint(Center), RadiusAround(Vector3.Zero));
}
