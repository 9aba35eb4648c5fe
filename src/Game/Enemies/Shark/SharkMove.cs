/*
 * Holds the state that the shark's patrol, approach and hunt share, and ends each of them through
 * Report. A step enters by Idle, MoveToNearObject or MoveTo, which set the mode through Begin, and
 * Update then does that mode's work on each frame. The patrol swims by tweens, while approach and
 * hunt move the body directly in SwimToward.
 */
using Driftwake.Enemies.Steps;
using Driftwake.Player.Body;
using Driftwake.Raft.Ambience;
using Driftwake.Raft.Structure;

namespace Driftwake.Enemies.Shark;

/// <summary>The shark's swimming: round its ring, in to the raft and out again, and after the player.</summary>
/// <param name="normalDeep">How far under the surface it swims.</param>
public sealed partial class SharkMove(float normalDeep) : EnemyAct, IEnemyMove
{
    public const int DeathAnimation = 1;

    private const float BiteDistance = 1.6f;
    private const float RearUpSeconds = 0.5f;
    private const float DeathSeconds = 0.75f;
    private const float CarcassHeight = -0.5f;

    [Inject]
    private readonly Builder _builder = null!;

    [Inject]
    private readonly Movement _player = null!;

    private Mode _mode;
    private float _speed;
    /// <summary>
    /// Multiplies _speed, which Idle alone sets, so an approach or a hunt goes by the last patrol's
    /// pace.
    /// </summary>
    private float _acceleration;
    private bool _isPause;

    private enum Mode
    {
        Still,
        Patrol,
        Approach,
        Hunt,
    }

    private Animator Animator => field ??= SceneObject.Require<Animator>();
    private Waypoints Ring => field ??= SceneObject.Require<Waypoints>();
    private bool IsPlayerSwimming => _player.Position.Y <= 0;

    public void MoveTo(float acceleration, Action? startAttack)
    {
        Begin(Mode.Hunt);
        (_acceleration, _actRotation) = (acceleration, false);
    }

    public void StartAnimation(int index, Action? endAnimation)
    {
        if (index != DeathAnimation)
            return;
        SceneObject.MoveYTo(CarcassHeight, DeathSeconds);
        SceneObject.RotateTo(new Vector3(0, 0, 180), DeathSeconds).OnComplete(() => Report(TypeEndAction.Done));
    }

    /// <summary>
    /// Has to come before the death animation: Begin kills the tweens, and with them the one whose
    /// end reports Done.
    /// </summary>
    public void Stop()
    {
        Begin(Mode.Still);
        _actRotation = false;
        Animator.Play("Limp");
        Animator.Advance(0);
        Animator.Enabled = false;
    }

    /// <summary>
    /// Holds only the work in Update. The tweens are held by SharkAttack.Pause, on the same body.
    /// </summary>
    public void Pause() => _isPause = true;

    public void Resume() => _isPause = false;

    protected override void Update()
    {
        if (_isPause)
            return;

        if (_mode is Mode.Patrol or Mode.Hunt)
            DiveUnderObstacles();
        if (_mode == Mode.Hunt)
        {
            Chase();
            return;
        }

        if (_mode == Mode.Approach)
            FollowPath();
        // The mode is read after FollowPath, which may just have ended the approach. While the
        // player swims, this reports on each such frame.
        if (_mode is Mode.Patrol or Mode.Approach && IsPlayerSwimming)
            Report(TypeEndAction.AddAction);
    }

    private void Begin(Mode mode)
    {
        // Killing the tweens kills a dive as well, and the end that would clear its flag never comes: left set, the
        // flag would stop every later look for what lies ahead.
        SceneObject.KillTweens();
        (_mode, _needDeep) = (mode, false);
    }

    /// <summary>
    /// A player out of the water ends the hunt with Fail, and one within 1.6 ends it with Done.
    /// </summary>
    private void Chase()
    {
        var prey = _player.Position;
        if (!IsPlayerSwimming)
            Finish(TypeEndAction.Fail);
        else if (SwimToward(prey) <= BiteDistance)
            RearUp(prey + Vector3.Up * 0.7f);
    }

    /// <returns>The distance that is left.</returns>
    private float SwimToward(Vector3 point)
    {
        SceneObject.Position = Vector3.MoveTowards(SceneObject.Position, point, _speed * _acceleration * Time.Delta);
        SceneObject.LookAt(point);
        return Vector3.Distance(SceneObject.Position, point);
    }

    private void RearUp(Vector3 toward)
    {
        // The turn starts before the report, so that a step begun by the report can still kill it.
        SceneObject.TurnToward(toward, RearUpSeconds);
        Finish(TypeEndAction.Done);
    }

    private void Finish(TypeEndAction outcome)
    {
        // Set before the report: the report may begin a step with a mode of its own, which Still
        // would then overwrite.
        _mode = Mode.Still;
        Report(outcome);
    }
}
