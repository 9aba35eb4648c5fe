using Driftwake.Art.Islands;
using Engine.Meshes;

namespace Driftwake.Islands.Chart;

/// <summary>Where everything lies on the chart. North is up.</summary>
[Table("islands/chart")]
public sealed class ChartLayout
{
    /// <summary>Where the raft's story began.</summary>
    public Vector2 Castaway;

    /// <summary>From anchor 1 on.</summary>
    public List<Vector2> Anchors = [];

    /// <summary>From island 1.1 on.</summary>
    public List<Vector2> Islands = [];
    public List<Vector2> Clouds = [];
    public List<Vector2> Shark = [];
    public List<Vector2> Roses = [];

    public Mesh Sheet => field ??= ChartSheet.Draw(Islands, Roses);
}
