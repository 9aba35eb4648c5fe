/*
 * Declares the pick-up and use signals in the container's bindings.
 */
namespace Driftwake.Items.Things;

public sealed class InventoryInstaller : Installer
{
    protected override void InstallBindings()
    {
        Declare<OnPickUp>();
        Declare<OnUse>();
    }
}
