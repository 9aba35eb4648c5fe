namespace Brimora.Gui;

/// <summary>The view of a window that is made of panels.</summary>
public abstract class AbstractPanelWindowPrefab : View, IPanelContainer
{
    public virtual void Show(Action? listen)
    {
        SceneObject.IsActive = true;
        listen?.Invoke();
    }

    public virtual void Hide(Action? onComplete)
    {
        SceneObject.IsActive = false;
        onComplete?.Invoke();
    }

    public abstract void Unlisten();

    public abstract void Attach(IPanel panel);

    public abstract void Detach(IPanel panel);
}
