namespace Brimora.Gui;

/// <summary>An installer that also binds views. Each is built once, when its manager first asks for it.</summary>
public abstract class BaseViewInstaller : Installer
{
    protected Binding BindInterfaceWindow<T>()
        where T : View, new() => Bind(injector => injector.Create<UiInterfaceFactory<T>>().Create());

    /// <summary>The view goes into the HUD's layer, under the windows.</summary>
    protected Binding BindControllWindow<T>()
        where T : View, new() => Bind(injector => injector.Create<UiControllerFactory<T>>().Create());

    /// <summary>Names the scene's first window. Bind it last, so that the eager services are there when it opens.</summary>
    protected void EnterTo<T>()
        where T : IWindowManager => Bind<CodePoint<T>>().Eager();
}
