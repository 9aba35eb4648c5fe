namespace Brimora.Gui;

/// <summary>The logic of a screen. It listens and unlistens many times in its life, so both must be safe to repeat.</summary>
public interface IWindowManager
{
    void Listen();
    void Unlisten();
    void Show();

    /// <param name="onComplete">Must run exactly once, now or when an animation has ended.</param>
    void Hide(Action? onComplete);
}

/// <summary>A window that is opened with an argument, which it gets right before it is shown.</summary>
public interface IOpen<in T>
{
    void Open(T value);
}

/// <summary>Marks a manager whose window opens over the current one, which stays visible but stops listening.</summary>
public interface IPopUp;

/// <summary>Marks a manager whose window first closes all above the nearest root window, or above the first window.</summary>
public interface IRootWindow;
