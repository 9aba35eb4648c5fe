/*
 * Decides by trigger flag and layer which colliders a search may return.
 */
namespace Engine.Collision;

internal readonly record struct ColliderFilter(LayerMask? Mask, bool Triggers)
{
    /// <summary>
    /// A null mask yields null, which is not false, so every layer passes.
    /// </summary>
    public bool Accepts(Collider collider) =>
        (Triggers || !collider.IsTrigger) && Mask?.Contains(collider.SceneObject.Layer) != false;
}
