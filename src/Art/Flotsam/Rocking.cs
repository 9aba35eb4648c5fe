namespace Driftwake.Art.Flotsam;

/// <summary>Rocks and slowly turns a floating thing.</summary>
public sealed class Rocking : Component
{
    private const float RockDegrees = 4;
    private const float TurnPerSecond = 4;
    private const float RocksPerSecond = 0.22f;

    protected override void Update()
    {
        // The object's number gives each piece a heading and a beat of its own.
        var heading = SceneObject.Id * 137 % 360;
        var rock = Scalar.Sin(Time.Now * RocksPerSecond * 360 + heading);
        SceneObject.LocalEulerAngles = new(rock * RockDegrees, heading + Time.Now * TurnPerSecond, 0);
    }
}
