namespace Driftwake.Islands.Chart;

/// <summary>Drifts along its parent's z, again and again.</summary>
public sealed class MapCloud(float duration, float length = 50) : Component
{
    private float? _zStart;

    protected override void OnEnable()
    {
        SceneObject.LocalPosition = SceneObject.LocalPosition with { Z = _zStart ??= SceneObject.LocalPosition.Z };
        SceneObject.LocalMoveZTo(_zStart.Value + length, duration).Ease(Ease.Linear).Loops(yoyo: true);
    }

    protected override void OnDisable() => SceneObject.KillTweens();
}
