namespace Brimora.Toolbox;

public static class SceneObjectHelper
{
    /// <summary>Puts the child exactly where its new parent is, and on the same layer.</summary>
    public static void Add(SceneObject parent, SceneObject child)
    {
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        child.Layer = parent.Layer;
        child.SetParent(parent);
    }
}
