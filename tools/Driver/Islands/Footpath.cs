/*
 * Searches a grid of half-metre cells laid out from the start, taking next the open cell nearest
 * the goal in a straight line. The length walked so far plays no part, so the way found need not
 * be the shortest. Cells are probed only as the search reaches them, and the finished chain is cut
 * down to its turns.
 */
using Driftwake;
using Driftwake.Shell.Assets;
using Engine.Collision;

namespace Driver.Islands;

/// <summary>Finds a way over an island's dry ground, round whatever stands on it.</summary>
public static class Footpath
{
    private const float Stride = 0.5f;
    private const float Elbowroom = 0.55f;
    private const float ProbeHeight = 100;

    private static readonly LayerMask Obstacles = Layers.Default | Layers.ResOnIsland | Layers.DropContainer;
    private static readonly Vector2[] Steps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(1, -1),
        new(-1, 1),
        new(-1, -1),
    ];

    /// <summary>The corners of a way that ends within reach of the goal; null when there is none.</summary>
    public static List<Vector3>? Find(Vector3 from, Vector3 to, float reach)
    {
        // Doubles as the visited set; the start is its own parent, so it is never added again.
        Dictionary<Vector2, Vector2> cameFrom = new() { [Vector2.Zero] = Vector2.Zero };
        PriorityQueue<Vector2, float> open = new([(Vector2.Zero, 0)]);
        while (open.TryDequeue(out var cell, out _))
        {
            if (Vector2.Distance(PlaceOf(cell).XZ, to.XZ) <= reach)
                return CornersTo(cell);
            // TryAdd comes first, so a blocked cell is recorded too and not probed twice.
            foreach (var next in Steps.Select(step => cell + step))
                if (cameFrom.TryAdd(next, cell) && IsFree(PlaceOf(next)))
                    open.Enqueue(next, Vector2.Distance(PlaceOf(next).XZ, to.XZ));
        }
        return null;

        Vector3 PlaceOf(Vector2 cell) => from + new Vector3(cell.X, 0, cell.Y) * Stride;

        List<Vector3> CornersTo(Vector2 end)
        {
            List<Vector3> corners = [];
            // Walks back from the end, keeping a cell where the step into it differs from the step
            // out. Of (0,0), (1,0), (2,0), (2,1) it keeps (2,0) and (2,1); a start already within
            // reach gives an empty list.
            for (
                var (cell, heading) = (end, Vector2.Zero);
                cell != Vector2.Zero;
                (cell, heading) = (cameFrom[cell], cell - cameFrom[cell])
            )
                if (cell - cameFrom[cell] != heading)
                    corners.Insert(0, PlaceOf(cell));
            return corners;
        }
    }

    /// <summary>
    /// The two spheres together span from 0.05 below the ground to 1.85 above it.
    /// </summary>
    private static bool IsFree(Vector3 place) =>
        PointOnLayer.Get(place.X, place.Z, ProbeHeight, Layers.Island) is { Y: > 0 } ground
        && !Physics.CheckSphere(ground + Vector3.Up * 0.5f, Elbowroom, Obstacles, triggers: false)
        && !Physics.CheckSphere(ground + Vector3.Up * 1.3f, Elbowroom, Obstacles, triggers: false);
}
