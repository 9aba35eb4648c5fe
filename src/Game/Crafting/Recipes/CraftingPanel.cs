namespace Driftwake.Crafting.Recipes;

/// <summary>A panel that is known by a uid, and whose view goes where its window says.</summary>
public abstract class CraftingPanel(string uid, AbstractPanel view) : IPanel
{
    public string Uid => uid;

    /// <summary>For those that step: they do so only while they are seen.</summary>
    public virtual bool IsPaused => !view.SceneObject.IsActiveInHierarchy;

    public virtual void Attach(SceneObject parent) => view.Attach(parent);

    public void Detach() => view.Detach();

    public abstract void Listen();

    public virtual void Unlisten() => view.Unlisten();
}
