namespace Engine.Collision;

/// <summary>What a ray or a sweep met. After a miss it is all zeroes and has no collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray went, or the centre of the swept sphere.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
