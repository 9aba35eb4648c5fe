/*
 * Moves its object up to the given height and back in an endless loop, where one full cycle takes
 * twice the duration.
 */
namespace Driftwake.Islands.Launcher;

/// <summary>Bobs a raft at the origin.</summary>
public sealed class MapRaftMovement(float duration, float height) : Component
{
    protected override void Start() =>
        Tween
            .Sequence(this)
            .Then(SceneObject.MoveTo(Vector3.Up * height, duration).Ease(Ease.InCubic))
            .Then(SceneObject.MoveTo(Vector3.Zero, duration).Ease(Ease.OutCubic))
            .Loops();
}
