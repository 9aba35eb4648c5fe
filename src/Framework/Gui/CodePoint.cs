namespace Brimora.Gui;

/// <summary>Opens a scene's first window as it is made, which is before any of the scene's services is initialized.</summary>
public sealed class CodePoint<T>
    where T : IWindowManager
{
    [Inject]
    public void Enter(WindowsController windowManager) => windowManager.Window<T>().Fire();
}

public sealed class StringCodePoint<T>
    where T : IWindowManager
{
    [Inject]
    public void Enter(WindowsController windowManager, string value) => windowManager.Window<T, string>().Fire(value);
}
