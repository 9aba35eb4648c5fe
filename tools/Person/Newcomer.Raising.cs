using System.Numerics;

namespace Person;

// Back on the raft: a wall at its edge, a floor upstairs on top of it, and a wooden floor below raised a level.
public sealed partial class Newcomer
{
    /// <summary>Seconds for the ghost to follow the view and turn green where it may stand.</summary>
    private const float GhostSettles = 0.6f;

    /// <summary>Seconds of study that the upper floor and the wooden floor ask for.</summary>
    private const float UpperFloorStudy = 45;
    private const float WoodenFloorStudy = 15;

    /// <summary>The nails that raising a wooden floor a level takes.</summary>
    private const int UpgradeNails = 2;

    /// <summary>Metres from the castaway at which a piece is aimed at most easily: a step off, not at the feet.</summary>
    private const float AimingDistance = 2.2f;

    /// <summary>Of the way from an outer edge to its square's middle, where a person aims to put a wall on the edge.</summary>
    private const float InsideTheEdge = 0.25f;

    /// <summary>Metres up to a wall's top, where an upper floor rests.</summary>
    private const float Upstairs = 2;

    /// <summary>
    /// The outer edges of the ring of floors that the lessons laid round the first raft, each with the square of the
    /// ring inside it, over which an upper floor on the wall goes; the bonfire's square is left out.
    /// </summary>
    private static readonly (Vector2 Edge, Vector2 Square)[] RingEdges =
    [
        (new(1, 3.5f), new(1, 3)),
        (new(3.5f, 0), new(3, 0)),
        (new(3.5f, 2), new(3, 2)),
        (new(-1.5f, 0), new(-1, 0)),
        (new(-1.5f, 1), new(-1, 1)),
        (new(1, -1.5f), new(1, -1)),
        (new(0, -1.5f), new(0, -1)),
        (new(2, -1.5f), new(2, -1)),
    ];

    /// <summary>
    /// Free squares just past the ring, where a new wooden floor joins it: first those in front of which no station
    /// stands, seen from the raft's middle where the way back sets the castaway down, since replace mode takes up
    /// whatever the view meets first.
    /// </summary>
    private static readonly Vector2[] PastTheRing = [new(2, 3), new(3, 3), new(3, -1), new(0, 3), new(-1, 2)];

    private (Vector2 Edge, Vector2 Square) _wall;
    private Vector3 _laidAt;

    /// <summary>A thatch wall is crafted and stood on an outer edge of the deck a step or two off.</summary>
    private string? BuildAWall()
    {
        if (Craft("Raft", "ThatchWall") is { } failure)
            return failure;
        var body = eyes.Next().Body;
        var edges = RingEdges.OrderBy(each => MathF.Abs(Flat(body, each.Edge) - AimingDistance)).ToArray();
        // Just inside the edge: aimed at the edge itself, the view's ray goes past the deck into the sea.
        var spots = Array.ConvertAll(edges, each =>
            new Vector3(each.Edge.X, 0.1f, each.Edge.Y)
            + new Vector3(each.Square.X - each.Edge.X, 0, each.Square.Y - each.Edge.Y) * InsideTheEdge
        );
        if (Put("ThatchWall", spots) is { } refused)
            return refused;
        _wall = edges[Array.FindIndex(spots, each => each == _laidAt)];
        return null;
    }

    /// <summary>
    /// A wooden floor upstairs, on the wall's top: the view goes up to the top edge, where the ghost shows, and a
    /// little further in over the square that the wall stands beside.
    /// </summary>
    private string? BuildAnUpperFloor()
    {
        if (Craft("Raft", "WoodenFloor", UpperFloorStudy) is { } failure)
            return failure;
        var (edge, square) = _wall;
        var inwards = (square - edge) * 0.2f;
        return Put(
            "WoodenFloor",
            [
                new(square.X, Upstairs, square.Y),
                new(edge.X + inwards.X, Upstairs, edge.Y + inwards.Y),
                new(square.X - inwards.X, Upstairs, square.Y - inwards.Y),
                new(edge.X, Upstairs - 0.05f, edge.Y),
            ]
        );
    }

    /// <summary>
    /// A wooden floor is laid and raised a level in replace mode: its button, the floor in the middle of the view,
    /// Take, Upgrade, and the popup's Upgrade, which takes the price from the backpack.
    /// </summary>
    private string? UpgradeAPiece()
    {
        if (Craft("Raft", "WoodenFoundation", WoodenFloorStudy) is { } failure)
            return failure;
        if (
            Put("WoodenFoundation", Array.ConvertAll(PastTheRing, each => new Vector3(each.X, 0.1f, each.Y))) is
            { } refused
        )
            return refused;
        // The floors laid before may have spent the nails that the upgrade asks for: a person makes more from scrap.
        if (eyes.Next().Count("Nail") < UpgradeNails && Craft("Materials", "Nail") is { } noNails)
            return noNails;
        var nails = eyes.Next().Count("Nail");
        for (var attempt = 0; attempt < 3; attempt++)
        {
            ClearTheScreen();
            if (eyes.Next().Button("Replace") is not { } replace)
                return "the replace button was not shown on the raft";
            Click(replace, "replace-mode");
            LookAt(_laidAt);
            eyes.Photograph($"{++_move:000}-aim-at-the-floor");
            if (!eyes.Await(r => r.Button("Replacing/Take") is not null, 2, out var aimed))
                continue;
            Click(aimed.Button("Replacing/Take")!, "take");
            // The panel's buttons slide in as the piece comes up: a person waits for them to stand still.
            if (!eyes.Await(r => r.Button("Replacing/Upgrade") is not null, 2, out _))
                continue;
            if (Pay(eyes.After(0.5f)) is { } popup)
            {
                Click(popup, "pay");
                if (eyes.Await(r => r.Count("Nail") < nails && r.Windows.Count == 0, 3, out _))
                {
                    eyes.After(1);
                    eyes.Photograph($"{++_move:000}-raised");
                    return null;
                }
                return "the upgrade took no nails";
            }
        }
        return "replace mode offered no upgrade of the wooden floor";
    }

    /// <summary>Upgrade brings up the price; a press that went unheard is made again.</summary>
    private Spot? Pay(Report held)
    {
        for (var press = 0; press < 2; press++)
        {
            if (held.Button("Replacing/Upgrade") is not { } upgrade)
                return null;
            Click(upgrade, "upgrade");
            if (eyes.Await(r => UpgradeAsked(r) is not null, 2, out var asked))
                return UpgradeAsked(asked);
            held = eyes.Latest;
        }
        return null;
    }

    /// <summary>The popup's own Upgrade, which pays the price shown.</summary>
    private static Spot? UpgradeAsked(Report report) =>
        report.Buttons.Find(each => each.Path.Contains("UIConstructionUpgradePopup/") && each.Is("Upgrade"));

    /// <summary>
    /// The piece being placed goes where the view points: a person aims at each spot in turn, and Place puts the
    /// ghost down where it stands allowed.
    /// </summary>
    private string? Put(string piece, Vector3[] spots)
    {
        var refusals = new List<string>();
        foreach (var spot in spots)
        {
            var before = LookAt(spot).Pieces.Count(each => each.Name == piece);
            // A red ghost says why under the aim; a press on it would put nothing down, so a person aims elsewhere.
            var allowed = eyes.Await(r => r.Refusal is null, GhostSettles, out var aimed);
            eyes.Photograph($"{++_move:000}-aim-{piece}");
            if (aimed.Button(PlaceButton) is not { } place)
                return $"no Place button was shown for the {piece}";
            if (!allowed)
            {
                refusals.Add(aimed.Refusal!);
                continue;
            }
            Click(place, $"place-{piece}");
            if (eyes.Await(r => r.Pieces.Count(each => each.Name == piece) > before, 2, out _))
            {
                _laidAt = spot;
                eyes.After(0.5f);
                eyes.Photograph($"{++_move:000}-{piece}-stands");
                // The ghost of the next one comes up where the piece now stands: a person lets it go.
                if (eyes.Next().Button("Replacing/Cancel") is { } cancel)
                {
                    Click(cancel, "done-placing");
                    eyes.Await(r => r.Button(PlaceButton) is null, 2, out _);
                }
                return null;
            }
        }
        Key("Escape", "close");
        return $"the {piece} was allowed at none of the spots aimed at ({string.Join(", ", refusals)})";
    }

    private static float Flat(Vector3 body, Vector2 spot) => Vector2.Distance(new(body.X, body.Z), spot);
}
