using Driftwake.Enemies.Steps;
using Driftwake.Enemies.Vehicles;

namespace Driftwake.Enemies.Drowned;

/// <summary>One who may come on the big raft. Its passengers steer it, and each picks a waypoint to jump at.</summary>
public abstract class RaiderManager : DrownedManager
{
    private const float JumpStopSeconds = 6;

    private int? _randomPointToJump;

    public override void OnVehicleMoved(string name, int point)
    {
        // The manager hears of every later raft too, until its own has gone.
        if (name != ModelVehicles.BigRaft || _randomPointToJump is null)
            return;

        if (point == _randomPointToJump)
        {
            LeaveVehicle();
            VehiclePause.Fire(name, JumpStopSeconds);
            if (MarkerForSequence == 0)
                Report(TypeEndAction.Done);
        }

        switch (point)
        {
            case 1:
                VehicleManagement.Fire(name, new(SpeedChange: 0.25f));
                break;
            case 5:
                VehicleManagement.Fire(name, new(SpeedChange: 6));
                break;
            case 6:
                VehicleManagement.Fire(name, new(SpeedChange: 100));
                break;
            case 7:
                _randomPointToJump = null;
                VehicleDestroy.Fire(name);
                LetGoOfVehicle();
                break;
        }
    }

    /// <summary>
    /// A raider killed aboard is let go at once. Carried on, its body would ride to the jump and be left there standing
    /// on the air at deck height, or, once its sinking had begun, snap back to a spot it was carried through.
    /// </summary>
    public override void OnDie()
    {
        LeaveVehicle();
        base.OnDie();
    }

    /// <summary>The steps that every raider ends with.</summary>
    protected override void ActionStart()
    {
        if (MarkerForSequence == Dying)
        {
            StopFighting();
            BeforeDeathClip();
            Move.StartAnimation(Pose.Die, OnEndAnimation);
        }
        else if (MarkerForSequence == Loot)
            MakePickable();
    }

    protected virtual void BeforeDeathClip() { }

    protected override bool IsSteering => _randomPointToJump is not null;

    protected void AwaitJump() => _randomPointToJump = Rng.RangeInclusive(2, 4);

    private void LeaveVehicle() => VehicleManagement.Fire(ModelVehicles.BigRaft, new(PassangerForRemove: GetObject));
}
