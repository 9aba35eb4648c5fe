namespace Driftwake.Player.Photo;

/// <summary>Where the photo camera stands on its orbit.</summary>
public sealed class CameraData
{
    public bool Orthographic;
    public Vector3 Center = new(1, 0, 1);

    /// <summary>Degrees above the horizon.</summary>
    public float Pitch = 20;

    public float Yaw;

    /// <summary>The camera's offset from the centre along its own view: negative, since it stands behind.</summary>
    public float Shoulder = -6;
}
