/*
 * Runs the chart while it is shown: the island buttons and markers, the marks of the anchors, and
 * the hints that pulse. Islands are handled here, while calls about anchors and the raft go on to
 * _path. SetPulse and a started quest step only store which uid is to pulse, and Show hands it to
 * the animators. Listeners stay on the buttons until Unlisten, or until a listener of the same
 * kind replaces them.
 */
using Driftwake.Islands.SeaMap;
using Driftwake.Islands.Voyage;
using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;
using Engine.Rendering;

namespace Driftwake.Islands.Chart;

/// <summary>The chart: a flat picture in x and y, which also settles in which direction each island lies.</summary>
public sealed partial class MapIslandGenerator : Component
{
    private const string PULSE = "Pulse";

    [Inject]
    private readonly QuestsDatabase _quests = null!;

    [Inject]
    private readonly Lazy<StopTrainingManager> _stopTraining = null!;

    private string _pulseIsland = "";
    private string _pulseAnchor = "";
    private Action<Vector3>? _moveCameraTo;
    private Camera? _camera;

    public void Show(bool show)
    {
        SceneObject.IsActive = show;
        Pulse(_islandAnimators, show ? _pulseIsland : "");
        Pulse(_anchorAnimators, show ? _pulseAnchor : "");
    }

    public int GetMaxIslands() => _islandButtons.Count;

    /// <summary>
    /// The buttons are looked up by GetNumber, which counts from 1: index 2.3 gives (2 - 1) * 34 +
    /// 3 = 37, so element 36. If there is no such button the first one answers, and if there are
    /// none, the chart's own position.
    /// </summary>
    public Vector3 GetIsland(Index index) =>
        (_islandButtons.ElementAtOrDefault(index.GetNumber() - 1) ?? _islandButtons.FirstOrDefault())
            ?.SceneObject
            .Position
        ?? SceneObject.Position;

    public Vector3 GetAnchor(int anchor) => _path.GetAnchor(anchor).Position;

    public Vector3 GetPlayerPosition() => _path.GetPlayerPosition();

    public Vector2 MaxCoords() => _maxCoords;

    public Vector2 MinCoords() => _minCoords;

    public void SetIslandSprite(int slot, string sprite) =>
        _islandButtons.ElementAtOrDefault(slot)?.SceneObject.Require<WorldSprite>().Sprite = sprite;

    public void InstantMoveToAnchor(int anchor, float shift) => _path.InstantMoveToAnchor(anchor, shift);

    /// <summary>
    /// Takes a place, which is a route's position in the array, and not an anchor's number.
    /// </summary>
    public void MoveTo(int place) => _path.MoveToPlace(place);

    public void SetVisibleAnchors(IEnumerable<int> open) => _path.SetVisiblePoints(open);

    public void ListenAnchors(Action<int> callback, IEnumerable<int> anchors) => _path.Listen(callback, anchors);

    public void SetMoveCametaTo(Action<Vector3> move) => _moveCameraTo = move;

    /// <summary>The camera over the chart, which keeps what is said about an island on the screen.</summary>
    public void SetCamera(Camera camera) => _camera = camera;

    public void SetPulse(string island) => _pulseIsland = island;

    /// <summary>
    /// An open button gets a callback with an index, a closed one a plain callback. UIMapButton
    /// keeps the two apart and a click runs both, so call Unlisten before a slot changes from one
    /// to the other.
    /// </summary>
    public void ListenIslandButtons(Action<Index> onIslandClick, int slot, Index index, bool active)
    {
        if (_islandButtons.ElementAtOrDefault(slot) is not { } island)
            return;
        foreach (var button in (UIMapButton?[])[island, MarkerOf(index)?.SceneObject.Get<UIMapButton>()])
            if (active)
                button?.Listen(Choose, index);
            else
                button?.Listen(() => _noIslandText.Show(island.SceneObject.Position, _camera));

        void Choose(Index chosen)
        {
            // Only the animation stops. The uid stays in _pulseIsland, so the next Show(true)
            // starts it again unless it has changed.
            Pulse(_islandAnimators, "");
            onIslandClick(chosen);
        }
    }

    public PlaceIndex? MarkerForIsland(List<PlaceIndex> islands) =>
        islands.Find(island => MarkerOf(island.Uid) is not null);

    public void MarkerMigOn(List<PlaceIndex> islands, bool visited)
    {
        var shown = MarkerForIsland(islands) is { } marked ? MarkerOf(marked.Uid) : null;
        _islandMarkers.ForEach(marker => marker.Visible(marker == shown));
        if (shown is null)
            return;
        _migForIsland.SetPosition(shown.SceneObject.Position);
        if (!visited)
            _migForIsland.Mig();
    }

    /// <summary>A click on a closed mark shows the way to the one that can be scanned.</summary>
    public void SetAnchorsForDiscover(int[] forDiscover, IEnumerable<int> closed)
    {
        if (forDiscover.Length == 0)
            return;
        // SetVisibleAnchors resets the sprite of each mark, so it has to run before this, or the
        // border sprites are lost.
        _path.SetPointsForDiscover(forDiscover);
        var next = GetAnchor(forDiscover[0]);
        _migForAnchor.SetPosition(next);
        // This is the same kind of callback that ListenAnchors sets, so on a shared anchor the
        // later call wins.
        _path.Listen(PointOut, closed);

        void PointOut(int _)
        {
            _moveCameraTo?.Invoke(next);
            _migForAnchor.Mig();
        }
    }

    /// <summary>
    /// Inactive buttons are included because the mark under the raft may be switched off, and it
    /// would keep its callback.
    /// </summary>
    public void Unlisten() =>
        SceneObject.GetAllInChildren<UIMapButton>(includeInactive: true).ForEach(button => button.Unlisten());

    [Inject]
    private void FollowQuests(QuestStepStart stepStart) => stepStart.Listen(SetPulse);

    /// <summary>
    /// Steps of the types Anchor and Island both put their parameter in _pulseAnchor. Once training
    /// is stopped, both pulses are cleared.
    /// </summary>
    private void SetPulse(string quest, int step)
    {
        _pulseIsland = "";
        if (_stopTraining.Value.IsStop)
        {
            _pulseAnchor = "";
            return;
        }
        if (_quests.Get(quest)?.QuestTypes.ElementAtOrDefault(step) is not { } goal)
            return;
        if (goal.Type is Quest.Type.Anchor or Quest.Type.Island)
            _pulseAnchor = goal.Parameter;
        // A new step forgets the island that the quest panel asked to pulse for the one before.
        MapComplexManager.PulseUid = _pulseIsland;
    }

    private static void Pulse(List<IslandAnimator> animators, string uid) =>
        animators.ForEach(each => each.Animator.SetBool(PULSE, each.Uid == uid));

    private MarkerButton? MarkerOf(Index index) => _islandMarkers.Find(marker => marker.GetIndex == index);
}
