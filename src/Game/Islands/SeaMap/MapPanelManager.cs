using Driftwake.Crafting.Placed;
using Driftwake.Hud.Controls;
using Driftwake.Islands.Chart;
using Driftwake.Islands.Voyage;
using Driftwake.Shell.Options;

namespace Driftwake.Islands.SeaMap;

/// <summary>Pans the chart, and decides what a click on it opens.</summary>
public sealed class MapPanelManager(
    MapPanelView view,
    MapIslandGenerator chart,
    MapWindowManager mapWindow,
    OnBack onBack,
    OpenStation openStation,
    Lazy<HudControlsManager> controls,
    GlobalMapManager map,
    PlayerOnIsland playerOnIsland,
    MapPanelManager.Transitions transitions,
    WindowsController windows
) : IPanel
{
    private const float SPEED_MOVE_CAMERA = 33.5f;

    /// <summary>The HUD and the map.</summary>
    private const int OwnWindows = 2;

    private bool _isListening;

    public string Uid => "MapPanel";
    public Vector2 MaxCoords => chart.MaxCoords() - Border;
    public Vector2 MinCoords => chart.MinCoords() + Border;

    private Vector2 Border => view.Mover.KoefBorder * view.Mover.SizeView;

    public void Attach(SceneObject parent) => view.Attach(parent);

    public void Detach() => view.Detach();

    public void Listen() { }

    public void Unlisten() => view.Unlisten();

    public void Show()
    {
        chart.SetPulse(MapComplexManager.PulseUid);
        chart.SetMoveCametaTo(view.MoveToCameraPosition);
        chart.SetCamera(view.Mover.Camera);
        mapWindow.Listen(OnBorderClick, OnIslandClick, OnAnchorClick);
        mapWindow.Show();
        if (!_isListening)
            playerOnIsland.Listen(PlayerSwimToIsland);
        _isListening = true;
        view.Listen(OnMoveX, OnMoveY);
        view.Listen(Close, OnSettings);
        MoveToPlayerPosition();
    }

    public void Close()
    {
        view.UnlistenOnClose();
        playerOnIsland.Unlisten(PlayerSwimToIsland);
        _isListening = false;
        onBack.Fire();
    }

    public void OnSettings() => transitions.Pause.Fire();

    /// <summary>Whether something lies over the map.</summary>
    public bool IsOneWindowOpened() => windows.OpenWindows() > OwnWindows;

    public void MoveToPlayerPosition() => view.MoveToCameraPosition(new(chart.GetPlayerPosition().XY, 0));

    private void OnMoveX(float drag)
    {
        // The touchpad reports a still finger too, which must not stop the camera's glide.
        if (drag == 0)
            return;
        var at = view.GetCameraX();
        view.MoveCamera(Panned(at, drag, MinCoords.X, MaxCoords.X) - at, 0);
    }

    private void OnMoveY(float drag)
    {
        // The touchpad reports a still finger too, which must not stop the camera's glide.
        if (drag == 0)
            return;
        var at = view.GetCameraY();
        view.MoveCamera(0, Panned(at, drag, MinCoords.Y, MaxCoords.Y) - at);
    }

    /// <summary>The camera moves against the drag and comes back to a bound only when dragged further past it.</summary>
    public static float Panned(float at, float drag, float min, float max) =>
        drag < 0 && at >= max ? max
        : drag > 0 && at <= min ? min
        : at - drag * SPEED_MOVE_CAMERA;

    private void PlayerSwimToIsland(bool isOnIsland, Index island)
    {
        // Only while the chart is up: a map left some other way still hears this, and its close would take back
        // whatever window is open at the landing.
        if (isOnIsland && mapWindow.IsOpen())
            Close();
    }

    private void OnAnchorClick(int anchor)
    {
        if (IsOneWindowOpened())
            return;
        Log.Info($"Click on anchor = {anchor}");
        transitions.AnchorSwim.Fire(anchor);
    }

    private void OnIslandClick(Index island)
    {
        if (IsOneWindowOpened())
            return;
        Log.Info($"click on island {island}");
        map.TryVisitIsland(island);
    }

    private void OnBorderClick(int region)
    {
        if (IsOneWindowOpened())
            return;
        Log.Info($"region ={region}");
        Close();
        if (Scene.FindAll<UIStationComponent>().Find(each => each.Station == PlayerPositionManager.Radar) is { } radar)
            openStation.Fire(radar);
        else
            controls.Value.OnCrafting(PlayerPositionManager.Radar);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AnchorSwimManager, int> AnchorSwim = windows.Window<AnchorSwimManager, int>();
        public readonly OpenSignal<PauseManager> Pause = windows.Window<PauseManager>();
    }
}
