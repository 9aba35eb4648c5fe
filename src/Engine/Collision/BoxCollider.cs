/*
 * Gives an object a solid box whose hull is worked out afresh from its transform, world scale and
 * two local settings.
 */
namespace Engine.Collision;

public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>A box that fills local bounds, such as a mesh's.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    /// <summary>
    /// Negative or zero sizes still work: Convex.Box takes absolute halves of at least 0.0005, so a
    /// zero side becomes 0.001 thick.
    /// </summary>
    private protected override Convex MakeHull() =>
        Convex.Box(SceneObject.TransformPoint(Center), SceneObject.Rotation, Size * SceneObject.WorldScale);
}
