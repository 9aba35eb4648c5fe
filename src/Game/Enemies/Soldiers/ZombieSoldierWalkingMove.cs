using Engine.Collision;

namespace Driftwake.Enemies.Soldiers;

/// <summary>Can also stroll to some loot container nearby, and back to where it set out.</summary>
public sealed class ZombieSoldierWalkingMove(ZombieVision[] visions) : SoldierMove(visions)
{
    private const float SearchRadius = 25;
    private const float LongestWalkSeconds = 20;
    private const float Arrived = 1.75f;
    private const float TooFar = 100;

    private Vector3 _walkingDestination;
    private Vector3 _walkingStart;
    private Action? _endWalking;
    private float _walkingTime;
    private bool _isWalking;

    /// <summary>A soldier sent back to idling, as when the player takes to the water, stands: walking on, it would
    /// idle on the move and be sent strolling again when the walk ended.</summary>
    public override void Idle(string[] parameters)
    {
        base.Idle(parameters);
        _isWalking = false;
    }

    public override SceneObject? MoveToNearObject(float acceleration, Action? endMove)
    {
        if (MovePlayer || _isWalking || InWater)
            return null;

        var containers = Physics.OverlapSphere(SceneObject.Position, SearchRadius, Layers.DropContainer);
        if (containers.Count == 0)
            return null;

        (_walkingStart, _walkingDestination) = (SceneObject.Position, Rng.Pick(containers).SceneObject.Position);
        (Acceleration, _endWalking, _walkingTime) = (acceleration, endMove, Time.Real + LongestWalkSeconds);
        _isWalking = true;
        return null;
    }

    protected override void Update()
    {
        base.Update();
        _isWalking &= !IsNowAttack && !MovePlayer;
        if (_isWalking && !IsHeld && !AreBothInWater)
            Walk();
    }

    private void Walk()
    {
        MoveTo(_walkingDestination);
        var legIsOver = Vector3.Distance(SceneObject.Position, _walkingDestination) is < Arrived or > TooFar;
        if (Time.Real > _walkingTime || (legIsOver && _walkingDestination == _walkingStart))
        {
            _isWalking = false;
            _endWalking?.Invoke();
        }
        else if (legIsOver)
            _walkingDestination = _walkingStart;
    }
}
