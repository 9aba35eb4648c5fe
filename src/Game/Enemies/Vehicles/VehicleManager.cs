/*
 * Drives one vehicle as a chain of legs. StartMove puts the body on point 0 and asks for the next;
 * the end of a leg calls OnEndPoint, which announces the point and then either stops or begins
 * another leg. The path and the passenger list live here, the state of motion in VehicleMove.
 * Initialiaze has to run first, since it sets the path and the mover that the other steps use.
 */
namespace Driftwake.Enemies.Vehicles;

/// <summary>Sails one vehicle along its path, and announces each waypoint that it reaches.</summary>
public sealed class VehicleManager(VehicleArrivedToPoint arrivedToPoint)
{
    private readonly List<Passanger> _enemiesOnBoard = [];
    private string _uid = "";
    private Path _path = null!;
    private VehicleMove _move = null!;

    public sealed record Passanger(SceneObject Obj, Vector3 RelativePlace);

    public void Initialiaze(string uid, SceneObject body, Path path, float speed)
    {
        (_uid, _path, _move) = (uid, path, body.Require<VehicleMove>());
        SetSpeed(speed);
    }

    public void SetPassenger(SceneObject passenger, Vector3 relativePlace = default) =>
        _enemiesOnBoard.Add(new(passenger, relativePlace));

    public void RemoveAllPassengers() => _enemiesOnBoard.Clear();

    public void RemovePassanger(SceneObject enemy) => _enemiesOnBoard.RemoveAll(passenger => passenger.Obj == enemy);

    public void StartMove()
    {
        // The mover gets the list itself, so passengers added or removed here later also join or
        // leave the ride.
        _move.Initialiaze(_enemiesOnBoard);
        _path.Initialiaze();
        _move.SetPosition(_path.GetPoint(0));
        NextPoint();
    }

    /// <summary>
    /// If the vehicle is paused at this moment, MoveTo only stores the leg, and Resume begins it.
    /// </summary>
    public void NextPoint() => _move.MoveTo(_path.GetNextPoint(), OnEndPoint);

    public void OnEndPoint()
    {
        // Listeners may pause the vehicle or change its speed, which the next leg must already obey.
        arrivedToPoint.Fire(_uid, _path.GetCurrentPoint());
        if (_path.EndPath())
            _move.Stop();
        else
            NextPoint();
    }

    public void ChangeSpeed(float speed) => SetSpeed(speed);

    public void SetSpeed(float speed) => _move.Speed = speed;

    public void OnVehiclePause(float time)
    {
        Log.Info("PAUSE");
        _move.Pause(time);
    }

    public void OnVehiclePause()
    {
        Log.Info("PAUSE");
        _move.Pause();
    }

    public void OnVehicleResume() => _move.Resume();

    public void DestroyManager() => _move.SceneObject.Destroy();
}
