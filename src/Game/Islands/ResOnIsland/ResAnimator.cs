using Driftwake.Art.Sounds;

namespace Driftwake.Islands.ResOnIsland;

/// <summary>Fells a spent tree.</summary>
public sealed class ResAnimator(float angle) : Component
{
    private const float FallSeconds = 2;
    private const float LyingSeconds = 1;

    public void Show()
    {
        Sfx.Creak.Play(SceneObject.Position);
        SceneObject
            .RotateTo(SceneObject.EulerAngles with { Z = angle }, FallSeconds)
            // Gathering speed as it goes over. Flash would not do here: it goes out and comes back, so the tree
            // would stand up again before it lay down.
            .Ease(Ease.InQuad)
            .OnComplete(Land);
    }

    private void Land()
    {
        Sfx.Break.Play(SceneObject.Position);
        Tween.RealDelay(LyingSeconds, () => SceneObject.IsActive = false).For(SceneObject);
    }
}
