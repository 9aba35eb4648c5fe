/*
 * Joins signals to the navigation stack: firing one made by Window resolves its manager through
 * the factory and pushes it, with the argument if there is one. The constructor does the rest of
 * the wiring, so that the back signals pop the stack and the unload signal runs Dispose.
 */
using Brimora.Levels;

namespace Brimora.Gui;

/// <summary>Opens a scene's windows. Whoever opens some keeps their signals in a nested class named Transitions.</summary>
public sealed class WindowsController
{
    private readonly UnloadLevel _unLoadLevel;
    private readonly NavigationStack _stack;
    private readonly PrefabsFactory _factory;

    public WindowsController(
        UnloadLevel unLoadLevel,
        NavigationStack stack,
        PrefabsFactory factory,
        OnBack onBack,
        OnBackFull onBackFull
    )
    {
        (_unLoadLevel, _stack, _factory) = (unLoadLevel, stack, factory);
        onBack.Listen(stack.Pop);
        onBackFull.Listen(stack.PopFull);
        unLoadLevel.Listen(Dispose);
    }

    public OpenSignal<T> Window<T>()
        where T : IWindowManager
    {
        var signal = new OpenSignal<T>();
        // Binds only the method: the manager is resolved at each Fire, so making a signal builds
        // no window.
        signal.Listen(Open<T>);
        return signal;
    }

    public OpenSignal<T, TX> Window<T, TX>()
        where T : IWindowManager
    {
        var signal = new OpenSignal<T, TX>();
        signal.Listen(Open<T, TX>);
        return signal;
    }

    public void Open<T>()
        where T : IWindowManager => _stack.Push(_factory.Get<T>());

    public void Open<T, TX>(TX value)
        where T : IWindowManager => _stack.Push(_factory.Get<T>(), value);

    public void CloseAllWindows() => _stack.PopFull();

    /// <summary>The scene's first window counts too.</summary>
    public int OpenWindows() => _stack.OpenWindows();

    public void Dispose()
    {
        _stack.Unload();
        // Delegates to the same method of the same object are equal, so this removes the listener
        // that the constructor added.
        _unLoadLevel.Unlisten(Dispose);
    }
}
