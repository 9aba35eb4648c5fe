namespace Driftwake.Shell.Currency;

/// <summary>Each scene has a currency service of its own, because it opens that scene's windows.</summary>
public sealed class DublonsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<DublonSignals>();
        Bind<DublonsManager>().Eager();
        Bind<DublonsManager.Transitions>();
        Declare<Add>();
        Declare<Subtract>();
        Declare<DelayedSubtract>();
    }
}
