/*
 * Keeps the enabled roof tiles in a shared table by rounded position. A tile that comes or goes
 * has those within RoofShape.Reach rebuild their mesh and sloped collider from the neighbours then
 * standing.
 */
using Driftwake.Art.Building;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Raft.Pieces;

/// <summary>Shapes a roof piece to its neighbours, so that together they make one roof. It only works when they change.</summary>
public sealed class RoofTile(RoofCovering covering) : Component
{
    private static readonly PerRun<Dictionary<Vector3, RoofTile>> Standing = new(() => []);

    private readonly MeshRenderer _renderer = new(covering.MeshOf(RoofShape.Alone));
    private MeshCollider? _slopes;
    private Routine? _reshaping;
    private Vector3 _cell;

    protected override void OnAttach() => SceneObject.Add(_renderer);

    protected override void OnEnable()
    {
        // _cell is set before the stirring, which looks up from it, and is kept so that OnDisable
        // removes the same key.
        Standing.Value[_cell = Vector3.Round(SceneObject.Position)] = this;
        StirNeighbours();
    }

    protected override void OnDisable()
    {
        Standing.Value.Remove(_cell);
        StirNeighbours();
    }

    /// <summary>
    /// Offsets are in the tile's own axes, turned to the world's; rounding clears the rotation's
    /// small errors, which would miss the key.
    /// </summary>
    private RoofTile? Neighbour(int x, int z) =>
        Standing.Value.GetValueOrDefault(_cell + Vector3.Round(SceneObject.TransformDirection(new(x, 0, z))));

    private void StirNeighbours()
    {
        // Step (0, 0) is the tile itself, so it reshapes on enabling, but on disabling it has
        // already left the table.
        for (var x = -RoofShape.Reach; x <= RoofShape.Reach; x++)
        for (var z = -RoofShape.Reach; z <= RoofShape.Reach; z++)
            if (Neighbour(x, z) is { _reshaping: not { IsRunning: true } } tile)
                tile._reshaping = tile.StartRoutine(tile.Reshape());
    }

    /// <summary>Waits, since a load brings a whole roof in one frame.</summary>
    private IEnumerator<Wait> Reshape()
    {
        yield return Wait.EndOfFrame;
        var shape = new RoofShape((x, z) => Neighbour(x, z) is not null);
        _renderer.Mesh = covering.MeshOf(shape);
        _slopes?.Destroy();
        _slopes = SceneObject.Add(new MeshCollider(RoofCovering.SurfaceOf(shape)));
    }
}
