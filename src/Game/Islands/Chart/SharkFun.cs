/*
 * Swims from point to point at an even speed, each finished move starting the next.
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
        var next = points[_currentPoint = (_currentPoint + 1) % points.Length];
        var way = next - SceneObject.LocalPosition;
        SceneObject.LocalRotateTo(new Vector3(0, way.X > 0 ? 180 : 0, 0), TurnSeconds);
        // Dividing by Speed keeps the pace the same on long and short legs: 70 units take 2
        // seconds.
        SceneObject.LocalMoveTo(next, way.Length() / Speed).Ease(Ease.Linear).OnComplete(SwimOn);
    }
}
