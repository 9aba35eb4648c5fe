/*
 * Asks before quitting the game: close and cancel go back, ok saves and quits. Show tells the view
 * whether storage can be written before the window opens.
 */
using Driftwake.Player;

namespace Driftwake.Shell.Flow;

public sealed class ExitFromGameManager(UIExitFromGameView view, OnBack onBack, PlayerManager playerManager)
    : AbstractWindowManager(view),
        IPopUp
{
    public override void Show()
    {
        view.ShowSaved(Preferences.Notice != StorageNotice.CannotWrite);
        base.Show();
    }

    public override void Listen() => view.Listen(onClose: onBack.Fire, onCancel: onBack.Fire, onOk: Quit);

    private void Quit()
    {
        // Has to come before Quit, which ends the program.
        playerManager.Save();
        Application.Quit();
    }
}
