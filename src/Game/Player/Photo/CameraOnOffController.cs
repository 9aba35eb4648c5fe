using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>Lets one camera stand in for all that draw into the window.</summary>
public sealed class CameraOnOffController(Camera camera)
{
    private Camera[] _savedCameras = [];

    public void Show(bool show)
    {
        if (show)
            _savedCameras = Array.FindAll(Camera.All.ToArray(), other => other != camera && other.Target is null);
        foreach (var other in _savedCameras)
            other.Enabled = !show;
        camera.Enabled = show;
    }
}
