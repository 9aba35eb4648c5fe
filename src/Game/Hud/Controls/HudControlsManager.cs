/*
 * Binds the view's controls to their handlers and keeps the flags for pause, swimming, shark
 * attack and replace mode that those handlers check before they act. Subscribe connects the game's
 * signals at injection, apart from the listening state, so the flags stay current while the
 * controls are detached. OnListen and OnUnlisten attach and detach the controls, and _listen tells
 * which of the two holds. Step redraws the buttons, while reading IsPaused moves the chest's
 * countdown on and redraws the actions during a pause.
 */
using Brimora.Joys;
using Brimora.Observables;
using Brimora.Stepping;
using Driftwake.Hud.Feed;
using Driftwake.Islands;
using Driftwake.Islands.Voyage;
using Driftwake.Player.Arms;
using Driftwake.Player.Body;
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Hud.Controls;

/// <summary>Connects the HUD's controls to the player and to the windows, and owns the screen state.</summary>
public sealed partial class HudControlsManager(
    UIHudControlsPanel view,
    JoysPlayerSettings joys,
    StatisticsManager statistics,
    MovementController movement,
    ObserverManager observers,
    ReplaceSignals replaceSignals,
    ScreenStateChange screenStateChange,
    EventMessage eventMessage,
    RemoveSpecialItem removeSpecialItem,
    HudControlsManager.Transitions transitions
) : HudPanel("Controls", view), IStepable
{
    private const string DamageKey = "show.damage.";

    private readonly Observable<ScreenState> _observableScreenState = observers.GetObservable<ScreenState>(
        nameof(ScreenState)
    );
    private readonly IObserverLite<ReplaceCondition> _replaceCondition = observers.GetObserver<ReplaceCondition>(
        nameof(ReplaceCondition)
    );

    private bool _listen;
    private bool _isSwim;
    private bool _isPauseInGame;
    private bool _isSharkAttacked;
    /// <summary>
    /// Also true while a crafted piece is being placed, since CraftBuilding sets it just as
    /// InitReplace does.
    /// </summary>
    private bool _isReplace;

    public bool IsPaused
    {
        get
        {
            // The chest's time runs out under a window too, and the buttons show what is in hand under a window that
            // paused the game as it began, before any step had drawn them.
            DublonTick();
            if (_isPauseInGame)
                ShowActions();
            return _isPauseInGame;
        }
    }

    private bool IsMapAvailable =>
        PlayerPositionManager.IsIslandVisible
        && EventQuestStarter.RETURN_FROM_ISLAND
        && !movement.IsOnIsland()
        && !SaveGameManager.SandboxEnabled;

    /// <summary>
    /// This needs the island and IsMapAvailable excludes it, so at most one of them is true; during
    /// a pause on an island neither is.
    /// </summary>
    private bool IsHomeAvailable => movement.IsOnIsland() && !_isPauseInGame;

    /// <summary>An attack, a swim and a catch are heard under a window too, or their ends would be missed.</summary>
    [Inject]
    public void Subscribe(
        Pause pause,
        SharkAttacked sharkAttacked,
        Swimming swimming,
        AddSpecialItem addSpecialItem,
        ScreenMessage screenMessage,
        LockInput lockInput,
        StatisticsAdd statisticsAdd
    )
    {
        pause.Listen(isPause => _isPauseInGame = isPause);
        sharkAttacked.Listen(isAttacked => _isSharkAttacked = isAttacked);
        swimming.Listen(OnSwimming);
        addSpecialItem.Listen(OnAddSpecial);
        screenMessage.Listen(view.ShowItemGet);
        lockInput.Listen(LockInput);
        statisticsAdd.Listen(OnStatisticsAdd);
        screenStateChange.Listen(view.OnScreenStateChange);
        replaceSignals.InitReplace.Listen(() => SetReplace(true));
        replaceSignals.CraftBuilding.Listen(() => SetReplace(true));
        replaceSignals.ResetReplace.Listen(() => SetReplace(false));
        observers.GetObserver<Position>(Movement.PlayerPosition).Update += position =>
            view.VisiblePhotoButton(position != Position.Island);
    }

    public void Step()
    {
        view.ShowButtons(IsMapAvailable, IsHomeAvailable, showReplace: !movement.IsOnIsland());
        ShowActions();
    }

    public override void Listen()
    {
        ShowSwimAnchor(true);
        base.Listen();
    }

    public void ShowSwimAnchor(bool show) => view.ShowSwimAnchor(show);

    protected override void OnListen()
    {
        // Set before EnableMovement is called, which attaches nothing while this is false.
        _listen = true;
        SetScreenState(ScreenState.None);
        EnableMovement();
        ArmsDrawer.Reload += view.StartReload;
        StartFlashing(all: false);
    }

    protected override void OnUnlisten()
    {
        // Cleared so that an EnableMovement still waiting on LockInput's delay does not attach the
        // controls again after the HUD has stopped listening.
        _listen = false;
        view.Unlisten();
        // Pairs with the subscription in OnListen; without it each return of the HUD would add
        // another handler, and one reload would start several times in the view.
        ArmsDrawer.Reload -= view.StartReload;
    }

    private void EnableMovement()
    {
        if (_listen)
            view.Listen(
                joys.Joys,
                new(OnPause, OnPhoto, OnMap, OnBackpack, OnCrafting, OnPress, OnDubli, OnReplace, OnExitGame)
            );
    }

    private void LockInput(float seconds)
    {
        if (!_listen)
            return;
        view.Unlisten();
        Tween.RealDelay(seconds, EnableMovement).For(view);
    }

    private void SetScreenState(ScreenState state)
    {
        // Stored before the signal goes out, so a listener that reads the observable already finds
        // the new state.
        _observableScreenState.SetValue(state);
        screenStateChange.Fire(state);
    }

    private void SetReplace(bool isReplace)
    {
        _isReplace = isReplace;
        view.ShowActionButtons(!isReplace);
        view.ShowAroundButtons(!isReplace);
    }

    private void OnStatisticsAdd(string key, double amount)
    {
        // Whatever follows the prefix in the key is ignored. The cast drops the fraction, so an
        // amount of 12.9 is passed on as 12.
        if (_listen && key.StartsWith(DamageKey, StringComparison.Ordinal))
            view.ShowEnemyDamage((int)amount);
    }
}
