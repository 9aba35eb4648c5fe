using Engine.Meshes;
using Engine.Rendering;

namespace Driftwake.Islands.Chart;

/// <summary>Lays the dots of a route.</summary>
public sealed record PathBuilder(SceneObject Parrent, string Image, float Spacing, float Size)
{
    /// <summary>Along a gentle curve, up to but not on its end.</summary>
    public void Paint(Vector3 from, Vector3 to)
    {
        const float bend = 0.14f;
        var (way, count) = (to - from, Math.Max(2, (int)(Vector3.Distance(from, to) / Spacing)));
        foreach (var place in Paths.Bow(from, to, new Vector3(-way.Y, way.X, 0) * bend, count + 1)[..count])
        {
            var point = Parrent.AddChild("Point", place);
            point.Add<PathMarker>();
            point.Add(new WorldSprite(Image) { Size = new(Size) });
        }
    }

    public void Clear() => Array.ForEach([.. Parrent.Children], point => point.Destroy());
}
