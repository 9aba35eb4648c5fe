namespace Brimora.Gui;

/// <summary>What every scene with windows needs: the two canvases, the stack, the opener and the back signals.</summary>
public sealed class WindowsInstaller : Installer
{
    protected override void InstallBindings()
    {
        BindCanvas<UIHudController>();
        BindCanvas<UIHudInterface>();
        Declare<OnBack>();
        Declare<OnBackFull>();
        Bind<PrefabsFactory>();
        Bind<NavigationStack>();
        Bind<WindowsController>();
    }

    /// <summary>Takes the scene's own, if it was populated with one.</summary>
    private void BindCanvas<T>()
        where T : View, new()
    {
        var top = Injector.Scene.Top;
        if (top.GetInChildren<T>(includeInactive: true) is null)
            top.AddChild(View.Create<T>().Root);
        Bind<T>().FromScene();
    }
}
