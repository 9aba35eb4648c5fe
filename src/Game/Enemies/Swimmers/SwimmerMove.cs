using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;
using Engine.Collision;

namespace Driftwake.Enemies.Swimmers;

/// <summary>Swims from one piece of the raft's edge to the next.</summary>
public sealed class SwimmerMove : RaiderMove, ITriggerEnter
{
    private const float RearingDistance = 3;

    protected override float DistanceForDetectRaft => 0.45f;
    protected override bool ReportsEmptySea => true;

    /// <remarks>Pose 4 is no death for a swimmer, but a short drift toward -x.</remarks>
    public override void StartAnimation(int index, Action? endAnimation)
    {
        if (index == Pose.Dying)
        {
            (EndAnimation, CurrentAction) = (endAnimation, index);
            Drift();
            return;
        }

        base.StartAnimation(index, endAnimation);
        if (index == Pose.Swimming)
            VarySpeed();
    }

    public override SceneObject? MoveToNearObject(float acceleration, Action? endMove)
    {
        Acceleration = acceleration;
        if (AimAtRaft())
            SurfaceAndSwim();
        else
            Report(TypeEndAction.AddAction);
        return null;
    }

    /// <summary>Called by the lurch's clip at its end.</summary>
    public void EndSwim3() => CurrentAction = Pose.SwimmingOn;

    public void OnTriggerEnter(Collider other) => EndSwimAtObstacle(other);

    protected override void Act()
    {
        if (!IsSwimming)
            return;

        if (CurrentAction != Pose.NearRaft && !IsOnDetour && IsRaftWithin(RearingDistance))
            CurrentAction = Pose.NearRaft;
        Swim();
    }
}
