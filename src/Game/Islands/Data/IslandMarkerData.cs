namespace Driftwake.Islands.Data;

public enum IconScale
{
    Normal,
    Large,
}

/// <param name="Marker">The shape behind the icon.</param>
public sealed record MarkerData(
    IslandTypes Type,
    [RefersTo("Sprite")] string Icon = "map_marter_modern_06",
    IconScale Scale = IconScale.Normal,
    [RefersTo("Sprite")] string Marker = "map_marter_modern_04"
)
{
    public float Factor => Scale == IconScale.Large ? 0.75f : 0.5f;
}

/// <summary>The signs that hang over the islands on the horizon.</summary>
[Table("islands/markers")]
public sealed class IslandMarkerData
{
    public List<MarkerData> Markers = [];

    public MarkerData GetMarkerData(IslandTypes type) => Markers.Find(row => row.Type == type) ?? new(type);
}
