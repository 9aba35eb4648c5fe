namespace Driftwake.Enemies.Vehicles;

/// <summary>A vehicle's waypoints, and which of them it is making for.</summary>
public sealed class Path(IReadOnlyList<Vector3> points)
{
    private int _currenWayPoint;

    public void Initialiaze() => _currenWayPoint = 0;

    public Vector3 GetNextPoint() => points[++_currenWayPoint];

    public int GetCurrentPoint() => _currenWayPoint;

    /// <summary>Whether the present leg is the last.</summary>
    public bool EndPath() => _currenWayPoint >= points.Count - 1;

    public Vector3 GetPoint(int index) => points[index];
}
