namespace Driftwake.Hud.Feed;

/// <summary>
/// Marks what shows over the world for a moment only: a banner, a line of the feed. The world's markers that it would
/// cover step aside until it has gone, so that neither is read through the other.
/// </summary>
public sealed class CoversMarkers : Component
{
    private static readonly PerRun<List<CoversMarkers>> Shown = new(() => []);

    private Widget _widget = null!;

    /// <summary>Whether one that can be seen lies over any of the rectangle, in pixels.</summary>
    public static bool Covers(Rect rect)
    {
        foreach (var cover in Shown.Value)
            if (cover._widget.EffectiveOpacity > 0 && !cover._widget.ScreenRect.Intersect(rect).IsEmpty)
                return true;
        return false;
    }

    protected override void OnEnable()
    {
        _widget = (Widget)SceneObject;
        Shown.Value.Add(this);
    }

    protected override void OnDisable() => Shown.Value.Remove(this);
}
