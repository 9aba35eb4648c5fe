/*
 * Builds enemy rafts and keeps them by id, so that signals carrying a name find the right one.
 * CreateRaft builds through CreateVehicle and registers the result; the constructor subscribes the
 * handlers that destroy, pause and change registered rafts. A signal for an unknown name does
 * nothing. The game's own pause goes to all registered rafts at once.
 */
using Driftwake.Raft.Structure;

namespace Driftwake.Enemies.Vehicles;

/// <summary>Launches enemy rafts, and passes on to them the signals by which their passengers steer.</summary>
public sealed class VehiclesSpawingManager
{
    /// <summary>What the builder recommends for a raft of a single piece, for which the paths are laid out.</summary>
    private const float LeastDistance = 6;

    private readonly Dictionary<string, VehicleManager> _vehicles = [];
    private readonly SceneObject _parent = Scene.Active.Add("Vehicles");
    private readonly ModelVehicles _modelVehicles;
    private readonly VehicleArrivedToPoint _arrivedToPoint;
    private readonly Builder _builder;

    public VehiclesSpawingManager(
        ModelVehicles modelVehicles,
        VehicleArrivedToPoint arrivedToPoint,
        VehicleDestroy vehicleDestroy,
        VehiclePause vehiclePause,
        VehicleManagement vehicleManagement,
        Pause pause,
        Builder builder
    )
    {
        (_modelVehicles, _arrivedToPoint, _builder) = (modelVehicles, arrivedToPoint, builder);
        vehicleDestroy.Listen(OnDestroy);
        vehiclePause.Listen(OnPause);
        vehicleManagement.Listen(OnManagement);
        pause.Listen(OnGamePause);
    }

    /// <summary>Signals reach only the first vehicle of a kind, so ask <see cref="IsVehicleAlreadyInGame"/> before.</summary>
    public VehicleManager CreateRaft(string id)
    {
        var vehicle = CreateVehicle(id);
        _vehicles.TryAdd(id, vehicle);
        return vehicle;
    }

    /// <summary>
    /// Doesn't register the vehicle, so one made here directly gets no signals. It has no
    /// passengers and stays where it spawned until the caller uses SetPassenger and StartMove. An
    /// id without waypoints throws before a body is spawned.
    /// </summary>
    public VehicleManager CreateVehicle(string uid)
    {
        var waypoints = _modelVehicles.GetWaypoints(uid)
            ?? throw new ArgumentException($"There is no vehicle \"{uid}\".");
        var body = _modelVehicles.GetModel(uid).Spawn(_parent);
        (body.Tag, body.Layer) = (Tags.Vehicle, Layers.Vehicle);

        // Only the big raft's path moves aside as the player's raft grows: a recommended distance
        // of 10 gives 10 - 6 = 4, so each waypoint shifts by four times Vector3.Left. For other
        // vehicles the shift is 0.
        var berth = uid == ModelVehicles.BigRaft ? _builder.GetRecommenedDistance() - LeastDistance : 0;
        var path = new Path(Array.ConvertAll(waypoints, point => point + Vector3.Left * berth));
        var vehicle = new VehicleManager(_arrivedToPoint);
        vehicle.Initialiaze(uid, body, path, _modelVehicles.GetSpeed(uid));
        return vehicle;
    }

    public bool IsVehicleAlreadyInGame(string id) => _vehicles.ContainsKey(id);

    private void OnDestroy(string name)
    {
        // Taking the entry out frees the id for a new raft and keeps later signals from reaching
        // the destroyed body.
        if (_vehicles.Remove(name, out var vehicle))
            vehicle.DestroyManager();
    }

    private void OnPause(string name, float time) => _vehicles.GetValueOrDefault(name)?.OnVehiclePause(time);

    private void OnManagement(string name, VehicleChanges changes)
    {
        if (!_vehicles.TryGetValue(name, out var vehicle))
            return;

        if (changes.RemoveAllPassangers)
            vehicle.RemoveAllPassengers();
        if (changes.SpeedChange != 0)
            vehicle.ChangeSpeed(changes.SpeedChange);
        // Matches by scene object; one that isn't on board changes nothing.
        if (changes.PassangerForRemove is { } passenger)
            vehicle.RemovePassanger(passenger);
    }

    private void OnGamePause(bool isPause)
    {
        foreach (var vehicle in _vehicles.Values)
            if (isPause)
                vehicle.OnVehiclePause();
            else
                vehicle.OnVehicleResume();
    }
}
