using Engine.UI;

namespace Brimora.Gui;

/// <summary>Makes a view that is injected at once, but hidden: it wakes when it is first shown.</summary>
public abstract class ViewFactory<T>(Widget parent)
    where T : View, new()
{
    public T Create()
    {
        var view = View.Create<T>();
        view.Root.Layer = parent.Layer;
        parent.AddChild(view.Root.Hidden());
        return view;
    }
}

public sealed class UiControllerFactory<T>(UIHudController root) : ViewFactory<T>(root.Hud)
    where T : View, new();

public sealed class UiInterfaceFactory<T>(UIHudInterface root) : ViewFactory<T>(root.Root)
    where T : View, new();

/// <summary>Puts the view under another view's root, so that it comes and goes with that view.</summary>
public sealed class UiChildFactory<T>(Widget parent) : ViewFactory<T>(parent)
    where T : View, new();
