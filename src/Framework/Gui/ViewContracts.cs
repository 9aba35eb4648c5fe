namespace Brimora.Gui;

public interface IWindowPrefab
{
    /// <param name="listen">Runs once the view is shown.</param>
    void Show(Action? listen);

    void Hide(Action? onComplete);

    /// <summary>Drops the callbacks of the view's buttons.</summary>
    void Unlisten();
}

public interface IPanelContainer : IWindowPrefab
{
    void Attach(IPanel panel);
    void Detach(IPanel panel);
}

/// <summary>Logic with a small view of its own, shown inside a window. The window picks it from a list by its uid.</summary>
public interface IPanel
{
    string Uid { get; }

    void Attach(SceneObject parent);
    void Detach();
    void Listen();
    void Unlisten();
}
