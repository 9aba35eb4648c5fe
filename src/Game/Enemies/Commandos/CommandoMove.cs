using System.Globalization;
using Driftwake.Art.Raiders;
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Commandos;

/// <summary>Swims to the raft, climbs on, and walks at the player. Without a floor it is back in the water.</summary>
public sealed partial class CommandoMove : RaiderMove
{
    public const float DeckHeight = 0.082f;

    private const float ClimbLength = 0.4f;
    private const float SearchAgainSeconds = 1;

    /// <summary>After the climb, time to get both feet on the deck.</summary>
    private const float FallGraceSeconds = 0.4f;

    private float? _searchAgain;
    private float? _waitClimb;

    protected override float DistanceForDetectRaft => 0.36f;

    /// <param name="parameters">Walking speed and reach.</param>
    public override void Idle(string[] parameters)
    {
        if (parameters is not [var speed, var reach, ..])
            return;
        _ = float.TryParse(speed, CultureInfo.InvariantCulture, out _movementSpeed);
        _ = float.TryParse(reach, CultureInfo.InvariantCulture, out _attackRange);
    }

    public override void Move(Vector3 point, float time) { }

    public override void StartAnimation(string uid, Action? endAnimation)
    {
        // A pose is played when "Action" changes, so after a trigger the next pose must find it cleared: a second chop
        // would otherwise not start.
        CurrentAction = Pose.None;
        base.StartAnimation(uid, endAnimation);
        if (uid == Pose.Swim)
        {
            VarySpeed();
            Audio.Loop(Sfx.SwimLoop);
        }
        if (uid == Pose.Climb)
        {
            _waitClimb = Time.Now + DrownedClips.ClimbSeconds;
            // Toward the middle of the raft, which lies about the world's origin. The clip does not lift the body, so
            // the climb also brings it up to the deck.
            var inboard = -Target.Normalized * ClimbLength;
            SceneObject.MoveTo((Position + inboard) with { Y = DeckHeight }, DrownedClips.ClimbSeconds);
        }
    }

    /// <remarks>Pose 4 is a short drift toward -x and pose 0 the sound of swimming; its death is the "Die" clip.</remarks>
    public override void StartAnimation(int index, Action? endAnimation)
    {
        (EndAnimation, CurrentAction) = (endAnimation, index);
        if (index == Pose.Dying)
            Drift();
        if (index == Pose.Idle)
            Audio.Loop(Sfx.SwimLoop);
        Log.Info($"{index}");
    }

    public override void EndJump()
    {
        Log.Info("END JUMP!!!!!!!!!!!!!!!!!");
        base.EndJump();
    }

    public override SceneObject? MoveToNearObject(float acceleration, Action? endMove)
    {
        Acceleration = acceleration;
        IsSwimming = AimAtRaft();

        // Reported at once, the failure would bring the manager straight back here.
        _searchAgain = IsSwimming ? null : Time.Now + SearchAgainSeconds;
        return null;
    }

    public override void Stop()
    {
        base.Stop();
        (_searchAgain, _waitClimb, _timerDestroyObject, _gait) = (null, null, null, Gait.Standing);
    }

    protected override void EndSwimNearRaft()
    {
        Log.Info("EndSwim");
        base.EndSwimNearRaft();
    }

    protected override void GoLimp()
    {
        if (!_isOnDeck)
        {
            base.GoLimp();
            return;
        }
        SceneObject.KillTweens();
        PlayOnce(Sfx.Groan);
    }

    protected override void Act()
    {
        if (IsSwimming)
            Swim();
        else if (_searchAgain < Time.Now)
        {
            _searchAgain = null;
            Report(TypeEndAction.AddAction);
        }
        else if (_waitClimb < Time.Now)
        {
            (_waitClimb, _timeToCanFall) = (null, Time.Now + FallGraceSeconds);
            SceneObject.KillTweens(complete: true);
            Report(TypeEndAction.Done);
        }
        else if (_timerDestroyObject < Time.Now)
            BreakObstacle();
        else if (_gait != Gait.Standing)
            Walk();
    }
}
