namespace Engine.Collision;

/// <summary>A collider that stays round however its object is scaled: the largest scale across it counts.</summary>
public abstract class RoundCollider : Collider
{
    private protected RoundCollider() { }

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>The scaled radius, leaving out the scale along one local axis.</summary>
    private protected float RadiusAround(Vector3 axis)
    {
        var scale = Vector3.Abs(SceneObject.WorldScale) * (Vector3.One - Vector3.Abs(axis));
        return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }
}
