using Brimora.Stepping;
using Driftwake.Islands.Chart;
using Driftwake.Islands.Data;
using Driftwake.Islands.Voyage;
using Driftwake.Raft.Daylight;

namespace Driftwake.Islands.SeaMap;

/// <summary>Brings the chart up, draws the state of the voyage on it, and keeps the raft moving there.</summary>
public sealed class MapWindowManager(
    MapWindowView view,
    MapIslandGenerator chart,
    Pause pause,
    IslandsSystem system,
    IslandPrefabs prefabs,
    GlobalMapManager map
) : IStepable
{
    private Action<int> _onBorder = null!;
    private Action<Index> _onIsland = null!;
    private Action<int> _onAnchor = null!;
    private bool _isWindowOpen;
    private bool _isSwimToAnchor;

    public bool IsPaused => false;

    /// <summary>A leg is drawn as the route to the higher of its anchors.</summary>
    public static int GetEndPlace(TripModel leg) => Math.Max(leg.Start, leg.End);

    public static float GetShift(TripModel leg) => leg.Start < leg.End ? leg.Progress : 1 - leg.Progress;

    public bool IsOpen() => view.SceneObject.IsActiveInHierarchy;

    public void Listen(Action<int> onBorder, Action<Index> onIsland, Action<int> onAnchor) =>
        (_onBorder, _onIsland, _onAnchor) = (onBorder, onIsland, onAnchor);

    public void Show()
    {
        pause.Fire(true);
        ShowSun(false);
        view.Show(true);
        ShowInitial();
        _isWindowOpen = true;
    }

    public void OnClose()
    {
        if (!IsOpen())
            return;
        _isWindowOpen = false;
        view.Show(false);
        ShowSun(true);
        pause.Fire(false);
        chart.Show(false);
    }

    public void Step()
    {
        if (!_isSwimToAnchor || !_isWindowOpen)
            return;
        var leg = map.GetCurrentAnchor();
        if (map.GetPlayerState() != Position.ToAnchor)
            ShowInitial();
        else if (GetShift(leg) != 0)
            chart.InstantMoveToAnchor(GetEndPlace(leg), GetShift(leg));
    }

    private static void ShowSun(bool show) => Scene.Find<Sun>(includeInactive: true)?.Show(show);

    private void ShowInitial()
    {
        chart.Show(true);
        var leg = map.GetCurrentAnchor();
        var place = GetEndPlace(leg);
        _isSwimToAnchor = map.GetPlayerState() == Position.ToAnchor;
        chart.SetVisibleAnchors(map.GetOpenRegion());
        chart.InstantMoveToAnchor(place, GetShift(leg));

        var islands = system.GetIslandsFromAnchor(place);
        chart.MarkerMigOn(islands, chart.MarkerForIsland(islands) is { } marked && map.IsIslandVisited(marked.Uid));

        chart.Unlisten();
        // Under way neither kind of tap sets off: the anchors offer no trip and the islands take no visit, going by
        // the state of the trip rather than by its shift, which is still 0 in the first moment of a leg. A trip or a
        // boat set off then would start on top of the leg that runs, with the raft leaving the islands it stood by.
        var isStanding = !_isSwimToAnchor;
        if (isStanding)
            chart.ListenAnchors(_onAnchor, map.GetAvailableAnchors());
        CreateIslands(place, isStanding);

        // These replace the trip to an anchor that is known but not scanned.
        var discover = map.GetAvailableToDiscoverRegions();
        chart.ListenAnchors(_onBorder, discover);
        chart.SetAnchorsForDiscover(discover, map.GetCloseRegion().Except(discover));
    }

    private void CreateIslands(int place, bool isStanding)
    {
        for (var slot = 0; slot < chart.GetMaxIslands(); slot++)
        {
            var row = system.GetModelIsland(new(slot));
            if (prefabs.GetMapIcon(row.Type) is { } icon)
                chart.SetIslandSprite(slot, icon);
            chart.ListenIslandButtons(
                _onIsland,
                slot,
                row.Island,
                isStanding && row.Anchor == place && map.IsIslandAvailable(row.Island)
            );
        }
    }
}
