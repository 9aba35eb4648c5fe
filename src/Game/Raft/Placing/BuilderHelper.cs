using Brimora.Levels;
using Driftwake.Player.Body;
using Driftwake.Raft.Structure;
using Engine.Collision;

namespace Driftwake.Raft.Placing;

/// <summary>Turns the view to the nearest spot where a piece could go, so that its ghost shows at once.</summary>
public sealed class BuilderHelper
{
    private const float TurnSeconds = 0.6f;
    private const int CandidateAngle = 90;

    /// <summary>Of the view's half height, what the top of a piece may take: the lessons' panels cover the rest.</summary>
    private const float ViewShare = 0.9f;

    /// <summary>
    /// How far, along each grid axis, the aim may go from a spot's middle towards its far side and still put the ghost
    /// there: the aim snaps to the nearest half step, a quarter of a cell either way.
    /// </summary>
    private const float FarSide = 0.15f;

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
        if (_builder.GetElement(uid) is not { } construction)
            return;
        var spots = Spots(construction.Placement, construction.SectionType);
        if (spots.Count == 0)
            return;

        Log.Info("***TryBuild = True***");
        _lockInput.Fire(TurnSeconds);
        _playerLookAt.Fire(InView(spots, construction), TurnSeconds);
    }

    public bool TryBuild(Air placement, SectionType type, out Vector3 look)
    {
        var spots = Spots(placement, type);
        look = spots.FirstOrDefault();
        return spots.Count > 0;
    }

    /// <summary>
    /// The spot to turn to. The ghost stands where the middle of the view meets the floor, so a tall piece on the
    /// nearest spot, a step from the feet, is seen from above with its top cut off: a tall piece goes to the nearest
    /// spot in sight that shows it whole, or to the one that shows the most of it. A low piece takes the nearest. The view
    /// meets the floor on the spot's far side, which lifts it a little more.
    /// </summary>
    private Vector3 InView(List<Vector3> spots, Construction construction)
    {
        var eye = _player.Head.Position;
        Vector3 FarSideOf(Vector3 spot)
        {
            var away = (spot - eye).Flat;
            var longer = MathF.Max(MathF.Abs(away.X), MathF.Abs(away.Z));
            return longer == 0 ? spot : spot + away * (FarSide / longer);
        }

        if (construction.Template(0).Sample.Get<BoxCollider>() is not { } box)
            return FarSideOf(spots[0]);
        var top = Bounds.Around(box.Center, box.Size).Max.Y * construction.Scale;
        var room = ViewShare * _player.Eye.FieldOfView / 2;

        // Degrees by which the top stands above the view's upper edge, with the view's middle on the spot.
        float Beyond(Vector3 spot)
        {
            var (across, drop) = ((FarSideOf(spot) - eye).Flat.Length(), eye.Y - spot.Y);
            return (MathF.Atan2(drop, across) - MathF.Atan2(drop - top, across)) * Scalar.ToDegrees - room;
        }

        // A spot behind a station or a wall would show its ghost through them.
        bool IsInSight(Vector3 spot)
        {
            var middle = spot + Vector3.Up * (top / 2);
            return !Physics.Raycast(new Ray(eye, middle - eye), out _, Vector3.Distance(eye, middle), triggers: false);
        }

        var seen = spots.FindAll(IsInSight);
        var best = seen.Count > 0 ? seen[0] : spots[0];
        foreach (var spot in seen)
        {
            if (Beyond(spot) <= 0)
                return FarSideOf(spot);
            if (Beyond(spot) < Beyond(best))
                best = spot;
        }
        return FarSideOf(best);
    }

    /// <summary>The free spots near the feet where the piece would be supported, nearest first.</summary>
    private List<Vector3> Spots(Air placement, SectionType type)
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

        return GetChilds(LocationOf(_player.Position + Down), type)
            .Where(slot => IsFree(slot) && IsSupported(slot))
            .Select(slot => slot.Position)
            .OrderBy(spot => Vector3.DistanceSquared(spot, _player.Position))
            .ToList();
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
