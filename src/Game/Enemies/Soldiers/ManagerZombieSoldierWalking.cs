/*
 * Adds a stroll to the standing soldier's steps, set off by a timer. Entering Idle starts a
 * countdown, and EndTimer sends a soldier that is still idle to Wander or else counts again. Only
 * the latest countdown matters, as _timerId forgets the earlier ones.
 */
using Brimora.Levels;
using Brimora.Timers;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Soldiers;

/// <summary>A soldier that tires of standing, and goes to look at the loot nearby.</summary>
public sealed class ManagerZombieSoldierWalking(GameTimer gameTimer, EndGameTimer endTimer) : ManagerZombieSoldier
{
    private const float IdleSeconds = 10;
    private const float BusySeconds = 12;
    private const float StrollingPace = 0.4f;

    private int? _timerId;

    protected override IReadOnlyList<Step> Sequence =>
        field ??= [.. base.Sequence, new(Idle, Chase, Wander), new(Wander, Chase)];

    public override void StartEnemy()
    {
        // Listens first, as the base call may already enter Idle and start a countdown.
        endTimer.Listen(EndTimer);
        base.StartEnemy();
    }

    public override void Release()
    {
        base.Release();
        endTimer.Unlisten(EndTimer);
    }

    protected override void ActionStart()
    {
        if (MarkerForSequence == Idle)
            CountDown(IdleSeconds);
        else if (MarkerForSequence == Dying)
            endTimer.Unlisten(EndTimer);

        if (MarkerForSequence == Wander)
        {
            Log.Info($"marker={MarkerForSequence}");
            Move.StartAnimation("Move", DoAction1);
            Move.MoveToNearObject(StrollingPace, DoAction2);
        }
        else
            base.ActionStart();
    }

    /// <summary>
    /// Replaces the running countdown. If Idle ends at second 4, the new one runs out at 14, and a
    /// soldier still busy then is looked at again at 26.
    /// </summary>
    protected override void DoAction1()
    {
        base.DoAction1();
        CountDown(IdleSeconds);
    }

    private void CountDown(float seconds) =>
        _timerId = gameTimer.StartWithoutSave(seconds, withPause: true, forAllScenes: false);

    private void EndTimer(int timerId)
    {
        // With no countdown awaited the id is null, which equals no timer's id.
        if (timerId != _timerId)
            return;

        // Ids are handed out again.
        _timerId = null;
        if (!GetObject.IsAlive || Scene.Active.Name != SceneNames.Game)
            endTimer.Unlisten(EndTimer);
        else if (MarkerForSequence == Idle)
            DoAction2();
        else
            CountDown(BusySeconds);
    }
}
