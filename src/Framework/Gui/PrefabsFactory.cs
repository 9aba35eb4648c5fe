namespace Brimora.Gui;

/// <summary>Finds a window's manager only when it is opened, so that an unused window is never built.</summary>
public sealed class PrefabsFactory(Injector injector)
{
    public IWindowManager Get<T>()
        where T : IWindowManager => injector.Resolve<T>();
}
