namespace Driftwake.Islands.Chart;

/// <summary>Drifts along its parent's z, and starts over from where it set out.</summary>
public sealed class MapCloud(float duration, float length = 50) : Component
{
    private const int Drifts = 9999;

    private float? _zStart;

    /// <remarks>
    /// The start is taken once. Finishing the last drift and starting from there at every showing would move the start
    /// on by a length each time the chart opens, until the clouds had drifted off it.
    /// </remarks>
    protected override void OnEnable()
    {
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = _zStart ??= SceneObject.LocalPosition.Z };
        SceneObject.LocalMoveZTo(_zStart.Value + length, duration).Ease(Ease.Linear).Loops(Drifts);
    }

    protected override void OnDisable() => SceneObject.KillTweens();
}
