using Driftwake.Raft.Pieces;
using Driftwake.Raft.Structure;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Raft.Placing;

/// <summary>
/// Finds the point that the player aims at: on the floor of their storey, or on its ceiling when they look up. The view
/// meets a floor where the player sees it: from above on top of the deck, which stands above the storey's height, and
/// from below on its underside. A plane at the storey's height lay behind the deck that the crosshair is on, and the
/// farther the aim, the farther the ghost drifted beyond it, onto the next square.
/// </summary>
public sealed class HorizontalPlane(Coordinates coordinates)
{
    private const float Parallel = 1e-6f;

    public bool Cast(Vector3 position, Quaternion rotation, out Vector3 hit)
    {
        var looksUp = rotation.EulerAngles.X >= 180;
        var height = (looksUp ? coordinates.Ceil(position) : coordinates.Floor(position)).Y;
        var ray = Camera.Main!.ScreenRay(Screen.Size / 2);
        var found = Raycast(Vector3.Up, -(looksUp ? height : height + Piece.Deck), ray, out var enter);

        // At the storey's own height: heights are floored, so a rounding error below it would be a whole step down.
        hit = found ? ray.At(enter) with { Y = height } : Vector3.Zero;
        return found;
    }

    /// <summary>
    /// Where the station stands that rises into the view between the eye and the aimed point, if one does: the player
    /// looks at it, not at the floor hidden behind it.
    /// </summary>
    public Vector3? StationBefore(Vector3 hit)
    {
        var ray = Camera.Main!.ScreenRay(Screen.Size / 2);
        return
            Physics.Raycast(ray, out var met, Vector3.Distance(ray.Origin, hit), Layers.Station, triggers: false)
            && met.SceneObject.GetInParents<ConstructionInstance>() is { } station
            ? station.SceneObject.Position with
            {
                Y = hit.Y,
            }
            : null;
    }

    public bool Raycast(Vector3 normal, float distance, Ray ray, out float enter)
    {
        var approach = Vector3.Dot(ray.Direction, normal);
        enter = MathF.Abs(approach) < Parallel ? 0 : (-Vector3.Dot(ray.Origin, normal) - distance) / approach;
        return enter > 0;
    }
}
