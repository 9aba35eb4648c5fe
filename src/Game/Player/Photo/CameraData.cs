namespace Driftwake.Player.Photo;

public enum CameraControllers
{
    Sphere,
}

/// <summary>Where the photo camera stands on its orbit. Each flag tells whether the camera follows that value.</summary>
public sealed class CameraData
{
    public CameraControllers Controller = CameraControllers.Sphere;
    public bool Orthographic;

    public Vector3 Center = new(1, 0, 1);
    public bool isCenter = true;

    /// <summary>Euler angles: degrees above the horizon, then round the centre.</summary>
    public Vector3 Rotation = new(20, 0, 0);
    public bool isRotation = true;

    /// <summary>The camera's offset from the centre along its own view: negative, since it stands behind.</summary>
    public float Shoulder = -6;
    public bool isShoulder = true;
}
