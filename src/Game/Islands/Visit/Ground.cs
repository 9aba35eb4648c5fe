using Engine.Collision;

namespace Driftwake.Islands.Visit;

/// <summary>Stands things on an island.</summary>
internal static class Ground
{
    private const float ProbeHeight = 100;
    private const float SpotReach = 50;
    private const float Elbowroom = 0.6f;
    private const int Tries = 10;
    private const int MostDegrees = 358;

    public static Vector3? Under(SceneObject spot, Layer layer) =>
        Physics.Raycast(new(spot.Position, Vector3.Down), out var hit, SpotReach, layer) ? hit.Point : null;

    public static Vector3? At(Vector3 point) => PointOnLayer.Get(point.X, point.Z, ProbeHeight, Layers.Island);

    public static Vector3 Near(Vector3 centre, float radius, float innerRadius = 0) =>
        PointOnLayer.RandomInCircle(Layers.Island, centre, radius, innerRadius, Tries, ProbeHeight);

    /// <summary>Ground with no tree or landmark on it, if a few tries find some. A walker would be stuck inside one.</summary>
    public static Vector3 OpenNear(Vector3 centre, float radius)
    {
        var point = Near(centre, radius);
        for (var i = 1; i < Tries && IsCovered(point); i++)
            point = Near(centre, radius);
        return point;

        static bool IsCovered(Vector3 point) =>
            Physics.SphereCast(
                new(point + Vector3.Up * ProbeHeight, Vector3.Down),
                Elbowroom,
                out _,
                ProbeHeight,
                Layers.Default
            );
    }

    /// <summary>
    /// A copy under the spot, sunk so deep into the ground there, else at the spot itself, and turned at random about
    /// the vertical.
    /// </summary>
    public static SceneObject Plant(Template template, SceneObject spot, float depth, int mostDegrees) =>
        template.Spawn(
            Under(spot, Layers.Island) is { } point ? point + Vector3.Down * depth : spot.Position,
            RandomTurn(spot.Rotation, mostDegrees),
            spot
        );

    public static SceneObject Plant(Template template, Vector3 point, SceneObject parent, float depth) =>
        template.Spawn(point + Vector3.Down * depth, RandomTurn(MostDegrees), parent);

    /// <summary>Debris under its spot: sunk and turned where the ground is found, else left as the spot has it.</summary>
    public static SceneObject Strew(Template template, SceneObject spot, float depth) =>
        Under(spot, Layers.Island) is { } point
            ? template.Spawn(point + Vector3.Down * depth, RandomTurn(spot.Rotation, MostDegrees), spot)
            : template.Spawn(spot.Position, spot.Rotation, spot);

    /// <summary>A whole number of degrees about the vertical.</summary>
    private static Quaternion RandomTurn(int mostDegrees) => RandomTurn(Quaternion.Identity, mostDegrees);

    /// <summary>A new turn about the vertical; the tilt about the other two axes is kept.</summary>
    private static Quaternion RandomTurn(Quaternion kept, int mostDegrees)
    {
        var angles = kept.EulerAngles;
        return Quaternion.Euler(angles.X, Rng.RangeInclusive(0, mostDegrees), angles.Z);
    }
}
