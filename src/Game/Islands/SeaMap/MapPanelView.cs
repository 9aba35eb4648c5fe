/*
 * Connects the touchpad and buttons to the handlers it is given, and moves the chart's camera. The
 * camera belongs to Mover; it either jumps by a drag's offset or glides to a point, and both keep
 * its Z. Both Listen overloads are undone together by UnlistenOnClose.
 */
using Driftwake.Hud.Controls;

namespace Driftwake.Islands.SeaMap;

/// <summary>What lies over the chart: the area to drag it by, its buttons and its legend.</summary>
public sealed partial class MapPanelView : AbstractPanel
{
    private const float GlideSeconds = 0.75f;

    private readonly UITouchpad _touchpad = new(sens: 0.1f);

    public UIMapMover Mover { get; } = new();

    private SceneObject Eye => Mover.Camera.SceneObject;

    public void Listen(Action<float> onMoveX, Action<float> onMoveY) => _touchpad.Listen(onMoveX, onMoveY);

    public void Listen(Action onClose, Action onSettings)
    {
        _homeButton.Listen(onClose);
        _settings.Listen(onSettings);
    }

    public void UnlistenOnClose()
    {
        _touchpad.Unlisten();
        _homeButton.Unlisten();
        _settings.Unlisten();
    }

    public float GetCameraX() => Eye.Position.X;

    public float GetCameraY() => Eye.Position.Y;

    public void SetCameraPosition(float x, float y)
    {
        if (!Mover.Camera.IsAlive)
            return;
        // Ends a running glide, which would otherwise go on pulling the camera away from the
        // position set here.
        Eye.KillTweens();
        Eye.Position = new(x, y, Eye.Position.Z);
    }

    public void MoveCamera(float dx, float dy)
    {
        if (Mover.Camera.IsAlive)
            SetCameraPosition(GetCameraX() + dx, GetCameraY() + dy);
    }

    public void MoveToCameraPosition(Vector3 point)
    {
        if (!Mover.Camera.IsAlive)
            return;
        // A new glide replaces the one under way, so two never steer the camera at once.
        Eye.KillTweens();
        Eye.MoveTo(point with { Z = Eye.Position.Z }, GlideSeconds);
    }
}
