using Engine.UI;

namespace Brimora.Gui;

public abstract class AbstractWindowManager(IWindowPrefab view) : IWindowManager
{
    public virtual void Show() => view.Show(Listen);

    public virtual void Hide(Action? onComplete)
    {
        Unlisten();
        view.Hide(onComplete);
    }

    /// <summary>The place to subscribe to the view's buttons and to signals.</summary>
    public abstract void Listen();

    public virtual void Unlisten() => view.Unlisten();

    internal void SetCovered(bool covered) => (view as AbstractWindowPrefab)?.IsCovered = covered;

    /// <summary>The widget that draws the window, when its view is one.</summary>
    internal Widget? Root => (view as View)?.Root;
}
