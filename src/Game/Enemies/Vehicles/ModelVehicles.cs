namespace Driftwake.Enemies.Vehicles;

/// <summary>The kinds of raft that bring enemies, each with the course that it sails.</summary>
[Table("enemies/vehicles")]
public sealed class ModelVehicles
{
    /// <summary>Brings the first zombie.</summary>
    public const string Raft = "Raft";

    /// <summary>Brings a raiding party.</summary>
    public const string BigRaft = "BigRaft";

    public Vehicle[] Vehicles = [];

    public IReadOnlyList<Vehicle> GetAll() => Vehicles;

    public Template GetModel(string uid) => VehicleTemplates.Named(Find(uid)?.Prefab ?? uid);

    public Vector3[]? GetWaypoints(string uid) => Find(uid)?.Path;

    public float GetSpeed(string uid) => Find(uid)?.StartSpeed ?? 0;

    private Vehicle? Find(string uid) => Array.Find(Vehicles, vehicle => vehicle.Uid == uid);

    public sealed class Vehicle
    {
        public string Uid = "";
        public string Prefab = "";

        /// <summary>At least two places in the world. The raft dwindles on its way to one below the water.</summary>
        public Vector3[] Path = [];

        /// <summary>In metres a second.</summary>
        public float StartSpeed;
    }
}
