namespace Driftwake.Hud.Kit.Widgets;

/// <param name="axis">Degrees a second about each of the object's own axes.</param>
public sealed class AxisRotator(Vector3 axis, float smooth = 1) : Component
{
    protected override void Update() => SceneObject.LocalRotation *= Quaternion.Euler(axis * Time.Delta * smooth);
}
