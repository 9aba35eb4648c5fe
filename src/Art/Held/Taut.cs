namespace Driftwake.Art.Held;

/// <summary>Stretches a part that is drawn along z to a sibling: half a bowstring, to its nock.</summary>
internal sealed class Taut(string siblingName) : Component
{
    private SceneObject _end = null!;

    protected override void Awake() => _end = SceneObject.Parent!.Find(siblingName)!;

    protected override void LateUpdate()
    {
        var span = _end.LocalPosition - SceneObject.LocalPosition;
        (SceneObject.LocalRotation, SceneObject.LocalScale) = (
            Quaternion.LookRotation(span),
            new(1, 1, span.Length() / WeaponShapes.StringLength)
        );
    }
}
