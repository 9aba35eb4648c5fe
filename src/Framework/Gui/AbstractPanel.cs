namespace Brimora.Gui;

/// <summary>A panel's view. Several windows may take turns to hold it.</summary>
public abstract class AbstractPanel : View
{
    public virtual void Attach(SceneObject parent)
    {
        SceneObject.SetParent(parent);
        SceneObject.IsActive = true;
    }

    public virtual void Attach() => SceneObject.IsActive = true;

    public virtual void Detach() => SceneObject.IsActive = false;

    public virtual void Unlisten() { }
}
