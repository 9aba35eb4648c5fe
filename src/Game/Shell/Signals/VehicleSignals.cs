namespace Driftwake.Shell.Signals;

/// <summary>The vehicle's name and the waypoint it reached.</summary>
public sealed class VehicleArrivedToPoint : Signal<string, int>;

public sealed class VehicleDestroy : Signal<string>;

public sealed class VehiclePause : Signal<string, float>;
