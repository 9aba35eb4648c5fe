/*
 * Declares the two purchase request signals and binds the manager that listens to them, eagerly,
 * since callers reach it through signals.
 */
namespace Driftwake.Crafting.Purchase;

public sealed class ItemsPurchaseInstaller : Installer
{
    protected override void InstallBindings()
    {
        Declare<TryRemoveItems>();
        Declare<TryRemoveStatus>();
        Bind<ItemsPurchaseManager>().Eager();
        Bind<ItemsPurchaseManager.Transitions>();
    }
}
