using Engine.UI;

namespace Brimora.Gui;

/// <summary>A component that lays out its own widgets, and sits on the outermost of them.</summary>
public abstract class View : Component
{
    public Widget Root => (Widget)SceneObject;

    /// <summary>Lets a view stand in another view's layout.</summary>
    public static implicit operator Widget(View view) => view.Root;

    /// <summary>A laid-out view, which is injected and woken when its root is put in the scene.</summary>
    public static T Create<T>()
        where T : View, new() => Create(new T());

    public static T Create<T>(T view)
        where T : View => view.Build().Named(view.GetType().Name).Add(view);

    /// <summary>Runs once, before injection. It belongs in a file beside the view, named *.Layout.cs.</summary>
    protected abstract Widget Build();

    protected override void OnAttach()
    {
        if (SceneObject is not Widget)
            throw new InvalidOperationException($"Make {GetType().Name} with {nameof(View)}.{nameof(Create)}.");
    }
}
