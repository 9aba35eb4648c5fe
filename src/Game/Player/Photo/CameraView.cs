using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>Keeps the photo camera where its data says.</summary>
public sealed class CameraView(Camera camera, CameraData data) : Component
{
    protected override void LateUpdate()
    {
        camera.Orthographic = data.Orthographic;
        SceneObject.Rotation = Quaternion.Euler(data.Pitch, data.Yaw, 0);
        SceneObject.Position = data.Center + SceneObject.Forward * data.Shoulder;
    }
}
