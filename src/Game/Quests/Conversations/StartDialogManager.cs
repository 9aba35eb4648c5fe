using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Conversations;

/// <summary>Decides when a dialog opens. One more may wait for the one on the screen.</summary>
public sealed class StartDialogManager(Dialogs dialogs, WindowsController windows) : IStepable
{
    public const string ClosedKey = "dialogwindow.closed";
    private const float TimePeriod = 4;

    private ScreenState _screenState;
    private bool _isPause;
    private bool _isDialogTime;
    private Dialog? _dialog;
    private float _timer;
    private bool _isDialogWindowOpened;
    private bool _isDeferredDialog;
    private Dialog? _deferredDialog;

    public bool IsPaused => _screenState != ScreenState.None || _isPause || windows.OpenWindows() > 1;

    public void Step()
    {
        if (_isDeferredDialog)
            OpenDeferred();
        else if (_isDialogTime && (_timer += Time.Delta) >= TimePeriod)
        {
            (_isDialogTime, _timer) = (false, 0);
            Open(_dialog);
        }
    }

    /// <summary>
    /// The window has left the stack, by its own button or otherwise. A window swept away by another one (a death, a
    /// window opened over the stack from scratch) never runs its own close and reports no "closed": counted as still
    /// open, it would keep every later dialog waiting for good. The one left waiting then opens at the next step.
    /// </summary>
    public void Release() => _isDialogWindowOpened = false;

    private DialogSignals _signals = null!;
    private StatisticsHappened _happened = null!;
    private ScreenStateChange _screenStateChange = null!;
    private Pause _pause = null!;
    private UnloadLevel _unload = null!;

    private void Construct(
        UnloadLevel unload,
        DialogSignals signals,
        StatisticsHappened happened,
        ScreenStateChange screenState,
        Pause pause
    )
    {
        (_unload, _signals, _happened, _screenStateChange, _pause) = (unload, signals, happened, screenState, pause);
        unload.Listen(Dispose);
        signals.Start.Listen(OnStartDialog);
        happened.Listen(OnStatistics);
        screenState.Listen(OnScreenState);
        pause.Listen(OnPause);
    }

    private void Dispose()
    {
        _unload.Unlisten(Dispose);
        _signals.Start.Unlisten(OnStartDialog);
        _happened.Unlisten(OnStatistics);
        _screenStateChange.Unlisten(OnScreenState);
        _pause.Unlisten(OnPause);
    }

    private void OnScreenState(ScreenState state) => _screenState = state;

    private void OnPause(bool isPause) => _isPause = isPause;

    /// <summary>An event with no dialog of its own calls off the one that waited for its time.</summary>
    private void OnStartDialog(string @event)
    {
        _dialog = dialogs.GetDialog(@event);
        (_isDialogTime, _timer) = (_dialog is not null, 0);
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
        var deferred = _isDeferredDialog ? _deferredDialog : null;
        (_isDeferredDialog, _deferredDialog) = (false, null);
        Open(deferred);
    }

    private void Open(Dialog? dialog)
    {
        if (dialog is null)
            return;

        if (_isDialogWindowOpened)
            (_isDeferredDialog, _deferredDialog) = (true, dialog);
        else
        {
            _isDialogWindowOpened = true;
            windows.Open<DialogWindowManager, Dialog>(dialog);
        }
    }
}
