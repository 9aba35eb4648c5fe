/*
 * Connects the marker signals to the HUD view that draws them. ListenMarker adds a widget and
 * UnlistenMarker removes it, both until the level unloads, and each LateStep has the view place
 * its widgets anew and decide which of them show.
 */
using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Hud;
using Driftwake.Shell.Save;

namespace Driftwake.Raft.Markers;

/// <summary>Passes markers on to the HUD. The sandbox has none.</summary>
public sealed class HudMarkerManager : IHud, ILateStepable
{
    private readonly UIHudMarkerView _view;

    public HudMarkerManager(UIHudMarkerView view, ListenMarker listen, UnlistenMarker unlisten, UnloadLevel unload)
    {
        _view = view;
        listen.ListenUntil(unload, CreateMarker);
        unlisten.ListenUntil(unload, RemoveMarker);
    }

    public string Uid => "Markers";
    /// <summary>
    /// Follows the view's object: with it or a parent switched off, this reports a pause.
    /// </summary>
    public bool IsPaused => !_view.SceneObject.IsActiveInHierarchy;

    public void CreateMarker(Marker marker)
    {
        if (!SaveGameManager.SandboxEnabled)
            _view.OnCreate(marker);
    }

    public void RemoveMarker(Marker marker)
    {
        if (!SaveGameManager.SandboxEnabled)
            _view.OnRemove(marker);
    }

    public void LateStep() => _view.Refresh();

    public void Attach(SceneObject parent) => _view.Attach(parent);

    public void Detach() { }

    public void Listen() { }

    public void Unlisten() { }
}
