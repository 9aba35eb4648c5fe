/*
 * Grows its object from the given scale to FullScale over and over while enabled, and kills the
 * tween on disable so that the next enable starts a single fresh one.
 */
namespace Driftwake.Islands.Chart;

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
