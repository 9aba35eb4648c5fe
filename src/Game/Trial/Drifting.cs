namespace Driftwake.Trial;

/// <summary>Bobs past the raft toward -z, and comes round again from the far side.</summary>
public sealed class Drifting(float heading) : Component
{
    private const float Speed = 0.5f;
    private const float Reach = 35;

    protected override void Update()
    {
        var position = SceneObject.Position;
        var swell = MathF.Sin(Time.Now * 1.4f + heading);
        SceneObject.Position = position with
        {
            Y = swell * 0.03f,
            Z = Scalar.Repeat(position.Z - Speed * Time.Delta + Reach, 2 * Reach) - Reach,
        };
        SceneObject.Rotation = Quaternion.Euler(swell * 4, heading + Time.Now * 4, 0);
    }
}
