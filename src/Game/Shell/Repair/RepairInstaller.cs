/*
 * Registers what the repair panel needs in a scene: its managers and the way to the backpack, then
 * its view.
 */
using Driftwake.Shell.Composition;

namespace Driftwake.Shell.Repair;

public sealed class RepairInstaller : BaseSceneInstaller
{
    protected override void InstallManagers()
    {
        Bind<RepairManager>();
        Bind<RepairManager.Transitions>();
        Bind<RepairPanelManager>();
    }

    protected override void InstallWindows() => BindInterfaceWindow<RepairPanelView>();
}
