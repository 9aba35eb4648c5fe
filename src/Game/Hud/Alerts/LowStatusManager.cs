using Brimora.Levels;
using Brimora.Observables;
using Brimora.Stepping;
using Driftwake.Enemies.Shark;
using Driftwake.Player.Statuses;

namespace Driftwake.Hud.Alerts;

/// <summary>Warns of falling statuses: first on the event line, then with a window.</summary>
public sealed class LowStatusManager(
    LowStatusManager.Transitions transitions,
    PlayerStatus statuses,
    EventMessage eventMessage,
    ScreenStateChange screenStateChange,
    ObserverManager observers,
    EventParams eventParams,
    RaftCalm raftCalm
) : IInitializable, IStepable
{
    private const string Zero = "0";

    private readonly IObserverLite<bool> _useActivity = observers.GetObserver<bool>("UseActivity");

    /// <summary>The warnings that have been given, and wait for a meal or a drink to arm them again.</summary>
    private readonly HashSet<EventMessageParam> _happened = [];
    private bool _isSwim;
    private bool _isAlreadyOpenAlert;

    /// <summary>One message tells that hunger or thirst has run out, whichever came first.</summary>
    private bool _isShow;

    /// <summary>The status whose running out is on the line.</summary>
    private IStatus? _zero;

    public bool IsPaused { get; private set; }

    public void Construct(Consume consume, Swimming swimming, Pause pause, UnloadLevel unloadLevel)
    {
        consume.ListenUntil(unloadLevel, OnConsume);
        swimming.ListenUntil(unloadLevel, isSwim => _isSwim = isSwim);
        pause.ListenUntil(unloadLevel, isPause => IsPaused = isPause);
    }

    /// <summary>No warning has been given yet in this scene.</summary>
    public void Initialize() => _happened.Clear();

    public void Step()
    {
        EndZeroOnceRefilled();
        CheckZero(statuses.Hunger);
        CheckZero(statuses.Thirst);
        CheckThresholds(statuses.Hunger);
        CheckThresholds(statuses.Thirst);
        // An alert waits until the shark has left the raft: read over its attack, it takes the time to drive it off.
        if (_isSwim || _useActivity.Value || !raftCalm.IsCalm)
            return;

        if (PassesAlert(statuses.Health))
        {
            transitions.HpAlert.Fire();
            screenStateChange.Fire(ScreenState.Pause);
        }
        else if (!_isAlreadyOpenAlert && (PassesAlert(statuses.Hunger) || PassesAlert(statuses.Thirst)))
        {
            _isAlreadyOpenAlert = true;
            transitions.ThirstHungerAlert.Fire();
            screenStateChange.Fire(ScreenState.Pause);
        }
    }

    private static bool PassesAlert(IStatus status)
    {
        if (status.CurrentAlertStep >= status.AlertCount || status.Normalized() > status.CurrentAlertNormilized())
            return false;
        status.CurrentAlertStep++;
        return true;
    }

    /// <summary>Only a status that has messages of its own is told of when it runs out.</summary>
    private void CheckZero(IStatus status)
    {
        if (_isShow || status.Normalized() > 0)
            return;
        foreach (var warning in eventParams.Params)
        {
            if (warning.Status != status.Uid)
                continue;
            (_isShow, _zero) = (true, status);
            eventMessage.Fire(warning.Status + Zero, EventMessageType.Start);
            return;
        }
    }

    /// <summary>
    /// A drink or a meal ends the message as it is had, but water and food also come by the restore beside the bar and
    /// by a purchase, which nobody consumes: without this the line would tell of dying of thirst over a full bar.
    /// </summary>
    private void EndZeroOnceRefilled()
    {
        if (_zero is not { } status || status.Normalized() <= 0)
            return;
        eventMessage.Fire(status.Uid + Zero, EventMessageType.Finish);
        (_isShow, _zero) = (false, null);
    }

    private void CheckThresholds(IStatus status)
    {
        foreach (var warning in eventParams.Params)
        {
            if (warning.Status != status.Uid || status.Normalized() > warning.Value || !_happened.Add(warning))
                continue;
            eventMessage.Fire(warning.Status + warning.MessageKey, EventMessageType.Timer);
            return;
        }
    }

    private void OnConsume(Item? item)
    {
        if (item is null)
        {
            Log.Warning($"[{nameof(LowStatusManager)}] item == null");
            return;
        }
        if (item.OnConsume is null)
        {
            Log.Warning($"[{nameof(LowStatusManager)}] consume == null");
            return;
        }
        Rearm(statuses.Hunger, item.OnConsume.Hunger);
        Rearm(statuses.Thirst, item.OnConsume.Thirst);
    }

    private void Rearm(IStatus status, int gain)
    {
        if (gain <= 0)
            return;
        var share = status.Normalized() + (float)gain / status.Maximum;
        _happened.RemoveWhere(warning => warning.Status == status.Uid && warning.Value < share);
        eventMessage.Fire(status.Uid + Zero, EventMessageType.Finish);
        (_isShow, _zero) = (false, null);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<HpAlertManager> HpAlert = windows.Window<HpAlertManager>();
        public readonly OpenSignal<ThirstHungerAlertManager> ThirstHungerAlert =
            windows.Window<ThirstHungerAlertManager>();
    }
}
