/*
 * Moves the chart's decorations by tweens on their own scene objects. The shark starts once and
 * then chains one swim to the next, while the cloud and the ring start a loop in OnEnable and kill
 * it in OnDisable, so that loops don't pile up.
 */
namespace Driftwake.Islands.Chart;

/// <summary>Swims round and round its points.</summary>
public sealed class SharkFun(Vector3[] points) : Component
{
    private const float Speed = 35;
    private const float TurnSeconds = 0.8f;

    private int _currentPoint = -1;

    protected override void Start() => SwimOn();

    private void SwimOn()
    {
        // Starting from -1, the first step gives point 0, and with four points 3 is followed by 0.
        // The array must not be empty, since the remainder by zero throws.
        var next = points[_currentPoint = (_currentPoint + 1) % points.Length];
        var way = next - SceneObject.LocalPosition;
        SceneObject.LocalRotateTo(new Vector3(0, way.X > 0 ? 180 : 0, 0), TurnSeconds);
        SceneObject.LocalMoveTo(next, way.Length() / Speed).Ease(Ease.Linear).OnComplete(SwimOn);
    }
}

/// <summary>Drifts along its parent's z, again and again.</summary>
public sealed class MapCloud(float duration, float length = 50) : Component
{
    private float? _zStart;

    protected override void OnEnable()
    {
        // The start is read at the first enable only. Later ones return to it, or each would begin
        // wherever the last drift was cut off.
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = _zStart ??= SceneObject.LocalPosition.Z };
        SceneObject.LocalMoveZTo(_zStart.Value + length, duration).Ease(Ease.Linear).Loops(yoyo: true);
    }

    protected override void OnDisable() => SceneObject.KillTweens();
}

/// <summary>Spreads like a ring on water.</summary>
public sealed class MapSelectionCircle(float duration, float scale = 0.9f) : Component
{
    private const float FullScale = 6;

    protected override void OnEnable()
    {
        SceneObject.LocalScale = Vector3.One * scale;
        SceneObject.ScaleTo(FullScale, duration).Ease(Ease.OutQuad).Loops();
    }

    protected override void OnDisable() => SceneObject.KillTweens();
}
