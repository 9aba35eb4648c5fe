/*
 * Walks a commando across the deck to the player, with _gait holding the state between calls.
 * MoveTo sets it on the deck; Walk then falls, reports Done within reach, or takes a step, going
 * round obstacles by way of a free place and a short side step. Each blocked test adds to a count
 * for the piece in the way, and when the count is full the commando stops to attack it.
 * BreakObstacle removes that piece and resumes the walk.
 */
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;
using Driftwake.Player.Body;
using Driftwake.Raft.Structure;

namespace Driftwake.Enemies.Commandos;

public sealed partial class CommandoMove
{
    public const float TimeToDestroyObject = 5;

    private const float BumpRadius = 0.13f;
    private const int BumpsBeforeBreaking = 8;
    private const float FacingSeconds = 0.75f;
    private const float SideStep = 0.4f;
    private const float ReachMargin = 0.1f;
    private const float FallHeight = -1.8f;
    private const float FallSeconds = 0.5f;

    private readonly Footing _footing = new();
    /// <summary>
    /// Bumps so far by piece uid, from 0 to 7. MoveTo does not clear them, so they carry over from
    /// one walk to the next.
    /// </summary>
    private readonly Dictionary<string, int> _constuctionsNotAllowWalk = [];

    [Inject]
    private readonly Movement _player = null!;

    [Inject]
    private readonly Builder _builder = null!;

    private Gait _gait;
    private bool _isOnDeck;
    private float _movementSpeed;
    private float _attackRange;
    /// <summary>
    /// Until this moment a missing floor is ignored.
    /// </summary>
    private float _timeToCanFall;
    /// <summary>
    /// Set when the commando stops to hack at a piece, and null again once BreakObstacle has run.
    /// </summary>
    private float? _timerDestroyObject;
    private string _objectForDestroy = "";

    private enum Gait
    {
        Standing,
        ToPlayer,
        ToFreePlace,
        SideStep,
    }

    public override void MoveTo(float acceleration, Action? startAttack)
    {
        (_gait, _isOnDeck, Acceleration) = (Gait.ToPlayer, true, acceleration);
        SceneObject.Position = Position with { Y = DeckHeight };
    }

    private void Walk()
    {
        // The order matters. A missing floor comes before reach, and IsCanMove does more than
        // test: it counts a bump and may set the gait to Standing, which the later branches then
        // see. Advance tests again, so one call can count two bumps.
        if (_timeToCanFall < Time.Now && !Footing.HasFloor(Position))
            Fall();
        else if (IsCanMove() && Vector3.Distance(Position, _player.Position) < _attackRange - ReachMargin)
        {
            // The margin stops the walk a little inside the range: with a range of 1.5, the player
            // must be nearer than 1.4.
            _gait = Gait.Standing;
            SceneObject.LookAt(_player.Position with { Y = Position.Y });
            Report(TypeEndAction.Done);
        }
        else if (_gait == Gait.ToFreePlace && HasArrived)
            (_gait, Target) = (Gait.SideStep, Target + Vector3.Forward * (Rng.Chance(0.5f) ? SideStep : -SideStep));
        else if (_gait == Gait.ToFreePlace)
            StepToTarget(_movementSpeed * Speed);
        else if (_gait == Gait.SideStep && HasArrived)
            _gait = Gait.ToPlayer;
        else if (_gait != Gait.Standing)
            Advance();
    }

    private void Advance()
    {
        // A side step keeps the target it was given; the walk to the player takes a new one each
        // time, at the commando's own height so that the path stays level.
        if (_gait == Gait.ToPlayer)
            Target = _player.Position with { Y = Position.Y };

        // When blocked, the gait is looked at again because IsCanMove may just have stopped the
        // commando to hack, and a detour would undo that.
        if (IsCanMove())
            StepToTarget(_movementSpeed * Speed);
        else if (_gait != Gait.Standing && Footing.FindFreePlace(Position) is { } place)
            (_gait, Target) = (Gait.ToFreePlace, place);
    }

    private void Fall()
    {
        (_gait, _isOnDeck) = (Gait.Standing, false);
        StartAnimation(Pose.Fall, null);
        // The report waits for the end of the drop, half a second later.
        SceneObject.MoveYTo(FallHeight, FallSeconds).OnComplete(() => Report(TypeEndAction.AddAction));
    }

    /// <summary>Each test that a piece fails counts against it, until the commando stops to hack it down.</summary>
    private bool IsCanMove()
    {
        if (_footing.FindObstacle(Position, BumpRadius) is not { } obstacle)
        {
            Log.Info("пусто");
            return true;
        }

        // Anything that is not a built piece blocks without being counted, so it is never hacked
        // down and has to be walked round.
        if (obstacle.Get<ConstructionInstance>() is not { } piece)
            return false;
        Log.Info("obj=" + piece.Uid);
        if (!ContinueWalk(piece.Uid))
        {
            (_gait, _objectForDestroy, _timerDestroyObject) = (
                Gait.Standing,
                piece.Uid,
                Time.Now + TimeToDestroyObject
            );
            StartAnimation(Pose.Attacking, null);
            SceneObject.TurnToward(obstacle.Position, FacingSeconds, yawOnly: true);
        }
        return false;
    }

    /// <summary>
    /// True means the piece is not yet to be hacked, though it still blocks this step. Bumps 1 to 7
    /// are stored and give true; the eighth stores 8 % 8 = 0 and gives false, so the count starts
    /// afresh.
    /// </summary>
    private bool ContinueWalk(string uid)
    {
        var bumps = _constuctionsNotAllowWalk.GetValueOrDefault(uid) + 1;
        _constuctionsNotAllowWalk[uid] = bumps % BumpsBeforeBreaking;
        return bumps < BumpsBeforeBreaking;
    }

    private void BreakObstacle()
    {
        (_timerDestroyObject, _gait) = (null, Gait.ToPlayer);
        // The sound needs a piece to have really been removed; the walk resumes either way.
        if (_builder.RemoveObject(_objectForDestroy))
            PlayOnce(Sfx.Break);
        StartAnimation(Pose.Move, null);
    }
}
