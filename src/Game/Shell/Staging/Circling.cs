namespace Driftwake.Shell.Staging;

/// <summary>Carries its children round itself.</summary>
public sealed class Circling(float degreesPerSecond) : Component
{
    protected override void Update() => SceneObject.Rotate(0, degreesPerSecond * Time.Delta, 0);
}
