using Driftwake.Art.Islands;
using Driftwake.Islands.Chart;
using Driftwake.Player.Photo;
using Engine.Rendering;

namespace Driftwake.Islands.SeaMap;

/// <summary>The camera that looks at the chart.</summary>
public sealed class MapWindowView(Camera camera) : Component
{
    public static readonly Template<MapWindowView> Template = new("MapCamera", () =>
    {
        var view = new SceneObject("MapCamera")
        {
            IsActive = false,
            LocalPosition = MapIslandGenerator.Origin + Vector3.Back * 100,
        };
        var camera = new Camera
        {
            Orthographic = true,
            // Wide enough that, from the middle anchors, the names a region away clear the HUD bar and the legend.
            OrthographicSize = 180,
            Layers = Layers.Map,
            Backdrop = ChartSheet.Sea,
            Far = 300,
        };
        view.Add(new MapWindowView(view.Add(camera)));
        return view;
    });

    private readonly CameraOnOffController _switcher = new(camera);

    public Camera GetCamera() => camera;

    public void Show(bool show)
    {
        if (show == SceneObject.IsActive)
            return;
        SceneObject.IsActive = show;
        _switcher.Show(show);
    }
}
