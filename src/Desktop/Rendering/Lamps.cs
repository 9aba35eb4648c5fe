using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>Picks the lights that matter to a view. The directional ones are merged into one.</summary>
internal sealed class Lamps
{
    /// <summary>A light reaches a little further than its range says, against rounding where it fades to nothing.</summary>
    private const float ReachMargin = 1.01f;

    private readonly Nearest<Light> _points = new();
    private readonly (Vector3 Place, float SquaredReach)[] _reaches = new (Vector3, float)[FrameValues.ListLength];

    public void Describe(ref FrameValues values, in View view, LayerMask layers)
    {
        var (fill, fillDirection) = (Vector3.Zero, Vector3.Zero);
        _points.Clear();
        foreach (var light in Light.All)
        {
            var place = light.SceneObject;
            if (!layers.Contains(place.Layer) || light.Intensity <= 0)
                continue;

            if (light.Directional)
            {
                fill += ColorOf(light);
                fillDirection -= place.Forward * light.Intensity;
            }
            else if (light.Range > 0 && view.Sees(place.Position, light.Range))
                _points.Offer(light, Vector3.Distance(place.Position, view.Eye) - light.Range);
        }

        (values.Fill, values.FillDirection) = (new(fill, 0), new(fillDirection.Normalized, 0));
        values.Counts.X = _points.Count;
        for (var i = 0; i < _points.Count; i++)
        {
            var light = _points[i];
            values.PointPositions[i] = new(light.SceneObject.Position, 1 / (light.Range * light.Range));
            values.PointColors[i] = new(ColorOf(light), 0);
            _reaches[i] = (light.SceneObject.Position, light.Range * light.Range * ReachMargin);
        }
    }

    /// <summary>A bit for each point light of the last <see cref="Describe"/> whose light may fall into a box.</summary>
    public int Reaching(in Bounds bounds)
    {
        var reaching = 0;
        for (var i = 0; i < _points.Count; i++)
        {
            var (place, squaredReach) = _reaches[i];
            if (Vector3.DistanceSquared(place, Vector3.Clamp(place, bounds.Min, bounds.Max)) < squaredReach)
                reaching |= 1 << i;
        }
        return reaching;
    }

    private static Vector3 ColorOf(Light light)
    {
        var phase = FrameValues.Clock + light.SceneObject.Id;
        var waver = 0.6f * MathF.Sin(phase * 9.3f) + 0.4f * MathF.Sin(phase * 15.1f);
        return FrameValues.Linear(light.Color) * light.Intensity * (1 + light.Flicker * waver);
    }
}
