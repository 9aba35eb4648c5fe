/*
 * Registers the dialog window, its managers and the start signal; StartDialogManager is bound
 * eagerly because its listeners open the dialogs.
 */
namespace Driftwake.Quests.Conversations;

public sealed class DialogInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Bind<StartDialogManager>().Eager();
        Bind<DialogWindowManager>();
        BindInterfaceWindow<DialogWindowView>();
        Bind<DialogSignals>();
        Declare<DialogSignals.StartDialog>();
    }
}
