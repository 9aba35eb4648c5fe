namespace Engine.Collision;

public class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    /// <summary>The local axis it lies along: right, up or forward.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, value);
    } = Vector3.Up;

    private protected virtual Vector3 WorldAxis => SceneObject.TransformDirection(Axis);

    private protected sealed override Convex MakeHull() =>
        Convex.Capsule(
            SceneObject.TransformPoint(Center),
            WorldAxis,
            RadiusAround(Axis),
            Height * (SceneObject.WorldScale * Axis).Length()
        );
}
