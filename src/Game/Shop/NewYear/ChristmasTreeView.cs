namespace Driftwake.Shop.NewYear;

/// <summary>The ornaments on a placed festive tree: one set for each ingredient of its recipe.</summary>
public sealed class ChristmasTreeView(SceneObject[] toys) : Component
{
    public void Show(int index) => toys[index].IsActive = true;

    public void Hide(int index) => toys[index].IsActive = false;
}
