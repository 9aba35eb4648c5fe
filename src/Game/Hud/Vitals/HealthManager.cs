/*
 * Each Step passes the player's statuses and the raft's rating to the strip and decides whether
 * the hunger and thirst restores are offered. A press on a restore button reaches
 * OnRestoringButton, which opens a yes/no popup whose callback is OnCompleteVideo, where the
 * status is raised. Construct hooks up the pause and screen signals, whose latest state is kept in
 * two flags that Step reads.
 */
using Brimora.Stepping;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;
using Driftwake.Raft.Replace;

namespace Driftwake.Hud.Vitals;

/// <summary>Keeps the status strip up to date, wherever it is, and runs its restore buttons.</summary>
public sealed class HealthManager(
    UIHudStatusBar view,
    PlayerStatus playerStatus,
    RatingRaftManager ratingRaftManager,
    ICharacteristicManager characteristicsManager,
    HealthManager.Transitions transitions
) : HudPanel("Health", view), IStepable
{
    /// <summary>Hunger or thirst at or below this offers its restore.</summary>
    private const int Show = 50;

    [Inject]
    private readonly ReplaceSignals _replaceSignals = null!;

    private bool _isPaused;
    private bool _isPlayerScreen = true;

    /// <summary>
    /// Stays false whatever _isPaused holds; the game's pause only travels to the strip and closes
    /// the restores.
    /// </summary>
    public bool IsPaused => false;

    public void Construct(Pause pause, ScreenStateChange screenStateChange)
    {
        pause.Listen(isPaused => _isPaused = isPaused);
        screenStateChange.Listen(OnScreenStateChange);
    }

    public void Step()
    {
        view.Refresh(playerStatus, ratingRaftManager.GetCurrentRating(), _isPaused, _isPlayerScreen);
        // Health has no line here, because Refresh decides its button from the share of health
        // left.
        view.HungerRestoringActive(CanRestore(playerStatus.Hunger));
        view.ThirstRestoringActive(CanRestore(playerStatus.Thirst));
    }

    public void OnCompleteVideo(RestoringType kind)
    {
        var status = Restore(kind).Status;
        // CanRestore waits for TimerAdv to reach Period, so zeroing it withdraws the offer until
        // the timer has run again. Health's offer does not depend on a timer.
        if (kind != RestoringType.Health)
            status.TimerAdv = 0;
        characteristicsManager.Change(status.Uid, new(EffectType.increment, 0, status.Regenerate));
    }

    public void OnWatch(RestoringType kind) => OnCompleteVideo(kind);

    public void ButtonLocked(RestoringType kind)
    {
        if (kind == RestoringType.Hunger)
            view.HungerRestoringLocked();
        else if (kind == RestoringType.Thirst)
            view.ThirstRestoringLocked();
    }

    protected override void OnListen() => view.Listen(OnRestoringButton);

    private void OnScreenStateChange(ScreenState state)
    {
        _isPlayerScreen = state is ScreenState.None or ScreenState.Map;
        view.ShowForm(_isPlayerScreen);
    }

    /// <summary>
    /// Both limits are inclusive: a value of 50 with TimerAdv equal to Period is offered, 51 is
    /// not.
    /// </summary>
    private bool CanRestore(IStatus status) => !_isPaused && status.Value <= Show && status.TimerAdv >= status.Period;

    private void OnRestoringButton(RestoringType kind, UISimpleButton button)
    {
        _replaceSignals.ResetReplace.Fire();
        transitions.YesNoPopup.Fire(new(Restore(kind).Popup, () => OnCompleteVideo(kind)));
    }

    /// <summary>
    /// A new kind needs its own row here, or pressing its button throws.
    /// </summary>
    private (string Popup, IStatus Status) Restore(RestoringType kind) =>
        kind switch
        {
            RestoringType.Hunger => ("CannedVideo", playerStatus.Hunger),
            RestoringType.Thirst => ("WaterVideo", playerStatus.Thirst),
            RestoringType.Health => ("HealthVideo", playerStatus.Health),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> YesNoPopup = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
    }
}
