namespace Brimora.Support;

public static class TransformHelpers
{
    /// <summary>The node is empty at once, though the children last until the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject node)
    {
        while (node.Children is [var child, ..])
        {
            if (child.IsInScene)
                child.SetParent(null);
            child.Destroy();
        }
    }
}
