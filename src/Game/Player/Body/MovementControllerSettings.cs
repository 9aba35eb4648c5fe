namespace Driftwake.Player.Body;

/// <summary>Speeds are metres a second, and angles degrees.</summary>
[Table("player/movement")]
public sealed class MovementControllerSettings
{
    /// <summary>The downward speed that keeps a walker on the ground.</summary>
    public float AntiBumpFactor;

    public float Walk;
    public float Swiming;

    /// <summary>On the islands.</summary>
    public float Run;

    /// <summary>Out of the water, onto a raft that is within <see cref="Radius"/>.</summary>
    public float Jump;

    public float Radius;

    /// <summary>The name of the layer whose pieces a swimmer climbs out onto.</summary>
    public string Layer = "";

    public float Gravity;

    /// <summary>Seconds between steps.</summary>
    public float Footstep;

    /// <summary>Seconds between strokes.</summary>
    public float Splash;

    /// <summary>The turn for each unit of look input.</summary>
    public float Yaw;

    public float Pitch;
    public float YawClamp;
    public float PitchClamp;
}
