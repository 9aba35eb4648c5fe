using Driftwake.Islands.Chart;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Islands.SeaMap;

/// <summary>
/// Zooms the chart with the wheel, and passes presses on to what is drawn on it. On a desktop the mouse wheel stands
/// for the two-finger pinch: a notch away zooms in as fingers moving apart would, within the same limits.
/// </summary>
public sealed class UIMapMover : Component, IWheelHandler, IPointerDownHandler, IPointerUpHandler
{
    private const float ZoomMin = 120;
    private const float ZoomMax = 280;
    private const float ZoomPerNotch = 16;

    /// <summary>How far inside the outermost islands the camera stays, fully zoomed in and fully zoomed out.</summary>
    private readonly Vector2[] _koefBorder = [new(0.4f, 0.1f), new(0.9f, 0.35f)];

    [Inject]
    private readonly MapWindowView _mapWindowView = null!;

    private UIMapButton? _pressed;

    public Camera Camera => _mapWindowView.GetCamera();

    /// <summary>The camera's orthographic size; 1, with an error, once the camera is gone.</summary>
    public float SizeView
    {
        get
        {
            if (Camera is { IsAlive: true } camera)
                return camera.OrthographicSize;
            Log.Error($"[{nameof(UIMapMover)}]| Camera == null\n");
            return 1;
        }
    }

    /// <summary>How far inside the outermost islands the camera stays, in view sizes.</summary>
    public Vector2 KoefBorder =>
        Vector2.Lerp(_koefBorder[0], _koefBorder[1], Scalar.InverseLerp(ZoomMin, ZoomMax, SizeView));

    public void OnWheel(PointerEvent pointer)
    {
        if (!Camera.IsAlive)
            return;
        Camera.OrthographicSize = Math.Clamp(SizeView - pointer.Wheel * ZoomPerNotch, ZoomMin, ZoomMax);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressed = Physics.Raycast(Camera.ScreenRay(pointer.Position), out var hit, Camera.Far, Layers.Map)
            ? hit.SceneObject.Get<UIMapButton>()
            : null;
        _pressed?.OnPointerDown(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) => _pressed?.OnPointerUp(pointer.Position);
}
