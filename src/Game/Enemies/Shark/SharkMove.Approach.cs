/*
 * Brings the shark from its ring to a piece of the raft, point by point, and keeps the points for
 * the way back. MoveToNearObject asks MapShark for a way and starts the approach, Update then
 * calls FollowPath on each frame, and the last point ends it with Done. NextPoint in the patrol
 * takes the points back through ReturnNode.
 */
using Driftwake.Enemies.SearchPath;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Shark;

public sealed partial class SharkMove
{
    private const float RingTolerance = 0.2f;
    /// <summary>
    /// Compared with the squared distance: about 0.77 from the goal, and 0.45 from a point before
    /// it.
    /// </summary>
    private const float SquaredReachOfGoal = 0.6f;
    private const float SquaredReachOfNode = 0.2f;

    /// <summary>The way in. The patrol that follows swims it backwards, using it up.</summary>
    private List<Vector3> _path = [];
    /// <summary>
    /// Index of the point last taken, -1 for none. On a way of three it climbs to 2; the goal is
    /// then dropped, and the patrol returns points 1 and 0, which leaves -1 and an empty path.
    /// </summary>
    private int _currentNode = -1;
    private Vector3 _target;

    private bool IsGoal => _path.Count == _currentNode + 1;

    public SceneObject? MoveToNearObject(float acceleration, Action? endMove)
    {
        if (SceneObject.Position.Length() >= Ring.GetRadius() - RingTolerance && FindWay() is { } piece)
        {
            Begin(Mode.Approach);
            _acceleration = acceleration;
            return piece;
        }
        Report(TypeEndAction.Fail);
        return null;
    }

    private SceneObject? FindWay()
    {
        var map = new MapShark(_builder.GetConstructions(), SceneObject.Position);
        if (map.Goal is null)
        {
            Log.Info("Null in [SharkMove].GetNearObject!!! no piece is within reach");
            return null;
        }
        _path = map.GetRealPath();
        return TakeNode() ? map.Goal : null;
    }

    private void FollowPath()
    {
        var left = SwimToward(_target);
        if (left * left > (IsGoal ? SquaredReachOfGoal : SquaredReachOfNode) || TakeNode())
            return;
        _actRotation = true;
        RearUp(_target + Vector3.Up * 0.1f);
    }

    private bool TakeNode()
    {
        if (_currentNode < _path.Count - 1)
        {
            _target = _path[++_currentNode];
            return true;
        }

        // The last point is in the raft's side, and no part of the way back.
        ReturnNode();
        return false;
    }

    private Vector3? ReturnNode()
    {
        if (_currentNode < 0 || _currentNode >= _path.Count)
            return null;
        var point = _path[_currentNode];
        _path.RemoveAt(_currentNode--);
        return point;
    }
}
