namespace Driftwake.Art.Effects;

/// <summary>Makes a tongue of flame leap and twist about its foot.</summary>
public sealed class FlameDance : Component
{
    private const float LeapsPerSecond = 7;
    private const float Leap = 0.28f;
    private const float LeanDegrees = 7;
    private const float TwistPerSecond = 110;

    protected override void Update()
    {
        // The object's number keeps neighbouring tongues out of step.
        float Waver(int channel) => Noise.Smooth(new(Time.Now * LeapsPerSecond, channel), SceneObject.Id);

        var stretch = Waver(0) * Leap;
        SceneObject.LocalScale = new(1 - stretch / 3, 1 + stretch, 1 - stretch / 3);
        SceneObject.LocalEulerAngles = new(Waver(1) * LeanDegrees, Time.Now * TwistPerSecond + SceneObject.Id * 70, 0);
    }
}
