using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>Lets one camera stand in for all that draw into the window.</summary>
public sealed class CameraOnOffController(Camera camera)
{
    private Camera[] _savedCameras = [];

    public void Show(bool show)
    {
        if (show)
            EnableCamera();
        else
            DisableCamera();
    }

    /// <summary>Notes the cameras that are drawing now, to bring those back later.</summary>
    public void RefreshCameras() =>
        _savedCameras = Array.FindAll(Camera.All.ToArray(), other => other != camera && other.Target is null);

    public void EnableCamera()
    {
        RefreshCameras();
        ChangeCameraEnabled(true);
    }

    public void DisableCamera() => ChangeCameraEnabled(false);

    public void ChangeCameraEnabled(bool enabled)
    {
        foreach (var other in _savedCameras)
            other.Enabled = !enabled;
        camera.Enabled = enabled;
    }
}
