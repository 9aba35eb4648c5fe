namespace Driftwake.Shell.Composition;

/// <summary>A feature's bindings, in the order that every feature keeps.</summary>
public abstract class BaseSceneInstaller : BaseViewInstaller
{
    protected sealed override void InstallBindings()
    {
        InstallManagers();
        InstallWindows();
        InstallSignals();
        InstallOthers();
    }

    protected virtual void InstallSignals() { }

    protected virtual void InstallWindows() { }

    protected virtual void InstallManagers() { }

    protected virtual void InstallOthers() { }
}
