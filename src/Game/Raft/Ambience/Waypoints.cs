/*
 * Hands out points on a circle in ring order, starting over after the last. Awake lays the ring
 * through SetSizeArea, and GetCurrentPoint lays one if there is still none. GetNextPoint returns
 * the current point before it advances, so the first call yields point 0.
 */
namespace Driftwake.Raft.Ambience;

/// <summary>A ring of points to patrol, as offsets from its middle.</summary>
public sealed class Waypoints(float radius) : Component
{
    private const int PointsPerMetre = 5;
    private const float FallbackRadius = 8;

    private float _radius = radius;
    private Vector3[] _points = [];
    private int _currentPoint;

    public float GetRadius() => _radius;

    public Vector3 GetPoint(int index) => _points[index];

    public Vector3 GetCurrentPoint()
    {
        if (_points.Length == 0)
            Lay(_radius > 0 ? _radius : FallbackRadius);
        // A smaller ring may have been laid since: index 44 of 45 points becomes 39 of 40.
        _currentPoint = Math.Min(_currentPoint, _points.Length - 1);
        return _points[_currentPoint];
    }

    public Vector3 GetNextPoint()
    {
        var point = GetCurrentPoint();
        _currentPoint = (_currentPoint + 1) % _points.Length;
        return point;
    }

    /// <summary>The ring only changes with each whole metre.</summary>
    public void SetSizeArea(float radius)
    {
        // Radius 8.9 gives 8 * 5 = 40 points, as 8 does, so an 8 m ring stays as it is.
        if (_radius != 0 && _points.Length != (int)radius * PointsPerMetre)
            Lay(radius);
    }

    protected override void Awake() => SetSizeArea(_radius);

    private void Lay(float radius)
    {
        (_radius, _points) = (radius, new Vector3[(int)radius * PointsPerMetre]);
        for (var i = 0; i < _points.Length; i++)
        {
            var angle = 360f * i / _points.Length;
            _points[i] = new Vector3(Scalar.Cos(angle), 0, Scalar.Sin(angle)) * radius;
        }
    }
}
