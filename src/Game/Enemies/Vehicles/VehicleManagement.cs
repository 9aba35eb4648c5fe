namespace Driftwake.Enemies.Vehicles;

/// <summary>The vehicle's name and what is to change on it.</summary>
public sealed class VehicleManagement : Signal<string, VehicleChanges>;

/// <param name="SpeedChange">The speed of the legs to come; 0 keeps the present one.</param>
public sealed record VehicleChanges(
    float SpeedChange = 0,
    bool RemoveAllPassangers = false,
    SceneObject? PassangerForRemove = null
);
