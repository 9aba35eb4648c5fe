/*
 * Asks before quitting, with a window that hides itself instead of going back through a signal.
 */
namespace Driftwake.Shell.Flow;

public sealed class ExitFromGameManagerForMap(UIExitFromGameView view) : AbstractWindowManager(view), IPopUp
{
    public override void Show()
    {
        view.ShowSaved(Preferences.Notice != StorageNotice.CannotWrite);
        base.Show();
    }

    public override void Listen() => view.Listen(onClose: Close, onCancel: Close, onOk: Quit);

    private void Close() => Hide(null);

    /// <summary>
    /// Quitting is handed to Hide as its completion, so the window goes first.
    /// </summary>
    private void Quit() => Hide(Application.Quit);
}
