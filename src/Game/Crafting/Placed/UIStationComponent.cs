using Driftwake.Crafting.Records;
using Driftwake.Raft.Structure;

namespace Driftwake.Crafting.Placed;

/// <summary>Marks a raft piece as a station.</summary>
/// <param name="station">Its row in the station table.</param>
/// <param name="icon">The sprite of its marker.</param>
public sealed class UIStationComponent(string station, string icon) : Component, IDestroyable
{
    /// <summary>The builder is about to remove the piece.</summary>
    public event Action? Disposed;

    public string Station => station;
    public string Icon => icon;

    /// <summary>Empty on a template. The builder appends a dot and the section's uid, so it lasts across saves.</summary>
    public string Uid { get; set; } = "";

    /// <summary>Null on a preview of the piece.</summary>
    public StationInstance? Instance { get; set; }

    public void OnDestroyed() => Disposed?.Invoke();
}
