using Driftwake.Crafting.Placed;

namespace Driftwake.Raft.Markers;

/// <summary>A station's marker. Its maker turns it into a bubble where a timer is wanted.</summary>
public sealed class StationMarker(
    string uid,
    string icon,
    Vector3 position,
    float drawDistance,
    bool less,
    bool isAlwaysVisible,
    bool isPulse,
    Action? onClick,
    StationInstance instance
) : Marker(uid, icon, position, drawDistance, less, isAlwaysVisible, isPulse, onClick)
{
    public StationInstance Instance => instance;
    public override IEnumerable<LongEntry> Entries => instance.Data;
}
