using Brimora.Stepping;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Conversations;

/// <summary>Decides when a dialog opens. One more may wait for the one on the screen.</summary>
public sealed class StartDialogManager(Dialogs dialogs, WindowsController windows) : IStepable
{
    public const string ClosedKey = "dialogwindow.closed";
    private const float TimePeriod = 4;

    private Dialog? _dialog;
    private Dialog? _deferredDialog;
    private ScreenState _screenState;
    private bool _isDialogWindowOpened;
    private float _timer;

    public bool IsPaused => _screenState != ScreenState.None || windows.OpenWindows() > 1;

    public void Step()
    {
        if (_deferredDialog is not null)
            OpenDeferred();
        else if (_dialog is { } due && (_timer += Time.Delta) >= TimePeriod)
        {
            _dialog = null;
            Open(due);
        }
    }

    /// <summary>
    /// The window has left the stack, by its own button or otherwise. A window swept away by another one (a death, a
    /// window opened over the stack from scratch) never runs its own close and reports no "closed": counted as still
    /// open, it would keep every later dialog waiting for good. The one left waiting then opens at the next step.
    /// </summary>
    public void Release() => _isDialogWindowOpened = false;

    private void Construct(DialogSignals signals, StatisticsHappened happened, ScreenStateChange screenState)
    {
        signals.Start.Listen(@event => (_dialog, _timer) = (dialogs.GetDialog(@event), 0));
        screenState.Listen(state => _screenState = state);
        happened.Listen(OnStatistics);
    }

    private void OnStatistics(string key, int total)
    {
        if (key == ClosedKey)
            OpenDeferred();
        else
            Open(dialogs.GetDialog(key));
    }

    private void OpenDeferred()
    {
        (var deferred, _deferredDialog) = (_deferredDialog, null);
        Open(deferred);
    }

    private void Open(Dialog? dialog)
    {
        if (dialog is null)
            return;

        if (_isDialogWindowOpened)
            _deferredDialog = dialog;
        else
        {
            _isDialogWindowOpened = true;
            windows.Open<DialogWindowManager, Dialog>(dialog);
        }
    }
}
