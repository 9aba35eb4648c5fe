/*
 * Keeps the marks at the ends of the routes and moves the raft along their dots. Each route is a
 * scene object whose children are its points in order, with the anchor's mark as the last. Methods
 * that take an anchor turn it into a place through FindPlace and then work on that route.
 */
using Engine.Rendering;

namespace Driftwake.Islands.Chart;

/// <summary>The routes, their anchors' marks and the raft. A place is the route that ends at an anchor.</summary>
public sealed class PathOnMap(SceneObject player, SceneObject[] placesOnPath)
{
    public const string OpenRegion = "chart_open";
    public const string BorderRegion = "chart_border";
    public const string CloseRegion = "chart_closed";

    private const float StepSeconds = 0.5f;

    /// <summary>
    /// Taken once, at construction, so the mark must already be the last child of its route by
    /// then.
    /// </summary>
    private readonly SceneObject[] _endPoints = Array.ConvertAll(placesOnPath, place => place.Children[^1]);

    /// <summary>
    /// An unknown anchor is logged and answered with place 0, so the caller then acts on the first
    /// route.
    /// </summary>
    public int FindPlace(int anchor)
    {
        for (var place = 0; place < _endPoints.Length; place++)
            if (_endPoints[place].Require<AnchorViewUid>().Anchor == anchor)
                return place;
        Log.Error($"Не найден путь для якоря {anchor}");
        return 0;
    }

    public SceneObject GetAnchor(int anchor) => _endPoints[FindPlace(anchor)];

    public Vector3 GetPlayerPosition() => player.Position;

    public void InstantMoveToAnchor(int anchor, float shift) => InstantMoveToPlace(FindPlace(anchor), shift);

    /// <param name="shift">How far along the route; 0 stands the raft at its end, in place of the mark.</param>
    public void InstantMoveToPlace(int place, float shift)
    {
        for (var i = 0; i < _endPoints.Length; i++)
            _endPoints[i].IsActive = i != place || shift != 0;
        var points = placesOnPath[place].Children;
        // With 10 children, a shift of 0.5 gives child 5, and 0.02 rounds to 0 and is raised to 1.
        // A shift of 1 gives 10, which is past the end, so the raft stays where it is. A route
        // needs at least two children.
        var point = shift == 0 ? points.Count - 1 : (int)MathF.Round(points.Count * shift);
        if (point < points.Count)
            player.Position = points[Math.Max(1, point)].Position;
    }

    public void MoveToAnchor(int anchor) => MoveToPlace(FindPlace(anchor));

    public void MoveToPlace(int place) => Move(place, 1);

    /// <summary>
    /// Each hop starts the next when it completes, until no child is left. A hop takes StepSeconds
    /// whatever its length, so 11 children walked from 1 take 10 hops, or 5 seconds.
    /// </summary>
    public void Move(int place, int fromPoint)
    {
        if (placesOnPath[place].Children.ElementAtOrDefault(fromPoint) is { } point)
            player
                .MoveTo(point.Position, StepSeconds)
                .Ease(Ease.Linear)
                .OnComplete(() =>
                {
                    Log.Info($"current={fromPoint + 1}");
                    Move(place, fromPoint + 1);
                });
    }

    public void SetVisiblePoints(IEnumerable<int> open)
    {
        // This also switches on a mark that InstantMoveToPlace had hidden under the raft, so the
        // order of the two calls matters.
        foreach (var mark in _endPoints)
            (mark.IsActive, mark.Require<WorldSprite>().Sprite) = (true, CloseRegion);
        Dress(open, OpenRegion);
    }

    public void SetPointsForDiscover(IEnumerable<int> regions) => Dress(regions, BorderRegion);

    public void Listen(Action<int> callback, IEnumerable<int> anchors)
    {
        foreach (var anchor in anchors)
            GetAnchor(anchor).Require<UIMapButton>().Listen(callback, anchor);
    }

    public void Unlisten() => Array.ForEach(_endPoints, mark => mark.Require<UIMapButton>().Unlisten());

    private void Dress(IEnumerable<int> anchors, string sprite)
    {
        foreach (var anchor in anchors)
            GetAnchor(anchor).Require<WorldSprite>().Sprite = sprite;
    }
}
