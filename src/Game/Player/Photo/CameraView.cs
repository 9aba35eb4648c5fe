/*
 * Carries CameraData over to the camera once a frame, after the ordinary updates. Where a flag is
 * off, the last value taken stays in force, so the camera stops following without a jump.
 */
using Engine.Rendering;

namespace Driftwake.Player.Photo;

/// <summary>Keeps the photo camera where its data says.</summary>
public sealed class CameraView(Camera camera, CameraData data) : Component
{
    private Vector3 _center;
    private float _shoulder;

    protected override void LateUpdate()
    {
        camera.Orthographic = data.Orthographic;
        if (data.isRotation)
            SceneObject.Rotation = Quaternion.Euler(data.Rotation.X, data.Rotation.Y, data.Rotation.Z);
        if (data.isCenter)
            _center = data.Center;
        if (data.isShoulder)
            _shoulder = data.Shoulder;
        // Needs the rotation set above, since Forward comes from it. With a shoulder of -6 the
        // camera stands 6 behind the centre and looks at it.
        SceneObject.Position = _center + SceneObject.Forward * _shoulder;
    }
}
