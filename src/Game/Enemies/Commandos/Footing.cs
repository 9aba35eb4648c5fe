using Engine.Collision;

namespace Driftwake.Enemies.Commandos;

/// <summary>What a commando finds under its feet and in its way on the player's raft.</summary>
internal sealed class Footing
{
    private const float FloorRadius = 0.4f;
    private const int Directions = 10;
    private const int Tries = 5 * Directions;
    private const float Stride = 0.4f;
    private const float ShinHeight = 0.3f;

    // Floors stand on their own layer here, and the body stands in its floor: a test that counted them would find every
    // step blocked, and would send the commando to hack out the floor under its feet.
    private static readonly LayerMask Obstacles = LayerMask.All.Except(
        Layers.Enemy | Layers.Player | Layers.Water | Layers.Foundation
    );

    private readonly List<Collider> _found = [];

    public static bool HasFloor(Vector3 place) =>
        Physics.CheckSphere(place + Vector3.Down / 2, FloorRadius, Layers.Foundation);

    /// <summary>A place on the deck that is one clear stride away, if there is any.</summary>
    public static Vector3? FindFreePlace(Vector3 from)
    {
        for (var i = 0; i < Tries; i++)
        {
            var way = Quaternion.Euler(0, 360f / Directions * Rng.Range(0, Directions), 0) * Vector3.Forward;
            var isClear = !Physics.Raycast(new(from + Vector3.Up * ShinHeight, way), out _, Stride, Obstacles, false);
            if (isClear && HasFloor(from + way * Stride))
                return from + way * Stride;
        }
        Log.Info("нужно рушить, идти некуда");
        return null;
    }

    public SceneObject? FindObstacle(Vector3 place, float radius) =>
        Physics.OverlapSphere(place, radius, Obstacles, triggers: false, _found) is [var first, ..]
            ? first.SceneObject
            : null;
}
