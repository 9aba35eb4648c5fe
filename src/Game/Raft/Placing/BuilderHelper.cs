using Brimora.Levels;
using Driftwake.Player.Body;
using Driftwake.Raft.Pieces;
using Driftwake.Raft.Structure;

namespace Driftwake.Raft.Placing;

/// <summary>Turns the view to the nearest spot where a piece could go, so that its ghost shows at once.</summary>
public sealed class BuilderHelper
{
    private const float TurnSeconds = 0.6f;
    private const int CandidateAngle = 90;

    /// <summary>From the body's origin to a point that is surely within the storey that it stands on.</summary>
    private static readonly Vector3 Down = new(0, -0.5f, 0);

    // Offsets in half cells, from a corner, from a cell's middle and from an edge.
    private static readonly Location[] WallsAtJoint = Steps((0, 3), (0, -3), (3, 0), (-3, 0));
    private static readonly Location[] WallsAtCell = Steps(
        (1, 2),
        (1, -2),
        (-1, 2),
        (-1, -2),
        (2, 1),
        (-2, 1),
        (2, -1),
        (-2, -1)
    );
    private static readonly Location[] WallsAtEdge = Steps((0, 2), (0, -2), (2, 0), (-2, 0));
    private static readonly Location[] CellsAtJoint = Block(5, 5);
    private static readonly Location[] CellsAtCell = [.. Block(4, 4).Where(step => step != default)];
    private static readonly Location[] CellsAtEdgeAlongX = Block(4, 3);
    private static readonly Location[] CellsAtEdgeAlongZ =
    [
        .. CellsAtEdgeAlongX.Select(step => new Location(step.Y, step.X, 0)),
    ];

    private readonly Coordinates _coordinates;
    private readonly Building _building;
    private readonly Builder _builder;
    private readonly Movement _player;
    private readonly PlayerLookAt _playerLookAt;
    private readonly LockInput _lockInput;

    public BuilderHelper(
        Coordinates coordinates,
        Building building,
        Builder builder,
        Movement player,
        PlayerLookAt playerLookAt,
        LockInput lockInput,
        FindConstructionPlace findConstructionPlace,
        UnloadLevel unloadLevel
    )
    {
        (_coordinates, _building, _builder) = (coordinates, building, builder);
        (_player, _playerLookAt, _lockInput) = (player, playerLookAt, lockInput);
        findConstructionPlace.ListenUntil(unloadLevel, TryFindBuildPlace);
    }

    public void TryFindBuildPlace(string uid)
    {
        if (
            _builder.GetElement(uid) is not { } construction
            || !TryBuild(construction.Placement, construction.SectionType, out var look)
        )
            return;

        Log.Info("***TryBuild = True***");
        _lockInput.Fire(TurnSeconds);
        // At the spot's floor, where the aim meets it, so that the crosshair comes to rest on the ghost's middle.
        _playerLookAt.Fire(look + Vector3.Up * Piece.Deck, TurnSeconds);
    }

    public bool TryBuild(Air placement, SectionType type, out Vector3 look)
    {
        bool IsSupported(SectionChild slot) =>
            slot.Z == 0 && placement == Air.Ground
            || _builder.HasSupport(
                new Section
                {
                    X = slot.X,
                    Y = slot.Y,
                    Z = slot.Z,
                    Orientation = placement,
                    Angle = CandidateAngle,
                },
                type
            );

        var spots = GetChilds(LocationOf(_player.Position + Down), type)
            .Where(slot => IsFree(slot) && IsSupported(slot))
            .Select(slot => slot.Position)
            .OrderBy(spot => Vector3.DistanceSquared(spot, _player.Position))
            .ToList();
        look = spots.FirstOrDefault();
        return spots.Count > 0;
    }

    /// <summary>The slots near a grid position that suit a kind of piece.</summary>
    public SectionChild[] GetChilds(Location location, SectionType section)
    {
        // By oddness, not by a remainder of 1: a negative odd index has the remainder -1, and would take a cell or a
        // joint far out on the raft's negative side for a wall place.
        var (walls, cells) = (int.IsOddInteger(location.X), int.IsOddInteger(location.Y)) switch
        {
            (false, false) => (WallsAtJoint, CellsAtJoint),
            (true, true) => (WallsAtCell, CellsAtCell),
            (true, false) => (WallsAtEdge, CellsAtEdgeAlongX),
            (false, true) => (WallsAtEdge, CellsAtEdgeAlongZ),
        };
        SectionChild[] Slots(Location[] steps, Air air) =>
            Array.ConvertAll(steps, step => new SectionChild(location + step, air));

        return section switch
        {
            SectionType.Wall => Slots(walls, Air.Wall),
            SectionType.Center => Slots(cells, Air.Center),
            SectionType.Ground or SectionType.InWater or SectionType.InWaterConnected => Slots(cells, Air.Ground),
            _ => throw new ArgumentOutOfRangeException("supportType", section, "No piece of this kind is placed."),
        };
    }

    /// <summary>Whether a wall stands close to the point.</summary>
    public bool HasWall(Vector3 look) => !Array.TrueForAll(GetChilds(LocationOf(look), SectionType.Wall), IsFree);

    private static Location[] Steps(params (int X, int Y)[] steps) =>
        [.. steps.Select(step => new Location(step.X, step.Y, 0))];

    /// <summary>Every second step within these reaches, row by row.</summary>
    private static Location[] Block(int reachX, int reachY) =>
        [
            .. from row in Enumerable.Range(0, reachY + 1)
            from column in Enumerable.Range(0, reachX + 1)
            select new Location(2 * column - reachX, 2 * row - reachY, 0),
        ];

    private Location LocationOf(Vector3 point) => _coordinates.ToGrid(_coordinates.ToPosition(point));

    private bool IsFree(SectionChild slot) => _building.IsEmpty(slot.Position, slot.Orientation);
}
