/*
 * Fills a scene through Definition, which hands Populate to the engine. Populate adds the
 * surroundings, the raft, the drifting flotsam, and last the walker and the help popup. BuildRaft
 * reads the raft's shape from Plan and puts the capital W at the world's origin, which is why the
 * walker can simply be added at Deck. Flotsam and the things on the raft are placed in the same
 * coordinates, one unit to a raft cell.
 */
using Driftwake.Art;
using Driftwake.Art.Building;
using Driftwake.Art.Camp;
using Driftwake.Art.Flotsam;
using Driftwake.Art.Nature;
using Driftwake.Art.Sounds;
using Engine.Audio;
using Engine.Collision;
using Engine.Rendering;
using Engine.UI;

namespace Driftwake.Trial;

/// <summary>A raft to walk about on, among flotsam and off an island: the place to judge the game's look.</summary>
public static class TrialScene
{
    public static readonly SceneDefinition Definition = new("Trial", Populate);

    private static readonly Vector3 Deck = Vector3.Up * FoundationModels.DeckHeight;

    /// <summary>Seen from above with z up the page: w is wood and t is thatch. The walker starts on the capital.</summary>
    private static readonly string[] Plan = ["www..", "www..", "wwwtt", "wwwtt", "wwwtt", "wwWtt", "wwwww"];

    private static readonly (Model Model, float X, float Z)[] Flotsam =
    [
        (FlotsamModels.Plank, -5.5f, 7.5f),
        (FlotsamModels.Barrel, -3.8f, 11),
        (FlotsamModels.PalmLeaves, 4.4f, 7),
        (FlotsamModels.Crate, 3.4f, 13),
        (FlotsamModels.Bottle, 3, 8.5f),
        (FlotsamModels.Scrap, -8, 12),
        (FlotsamModels.Coconut, -4.5f, 17),
        (FlotsamModels.RopeCoil, 7.5f, 11),
        (FlotsamModels.TreasureChest, 6, 18),
        (FlotsamModels.Plank, 4, 24),
        (FlotsamModels.Barrel, -9, 27),
        (FlotsamModels.PalmLeaves, -6, -4),
        (FlotsamModels.Plank, 5, -9),
    ];

    private static void Populate(Scene scene)
    {
        scene.Add("Sky").Add<Sky>();
        scene.Add("Sea").Add<Sea>();
        scene.Add("Surf").Add(new SoundSource(Sfx.Surf) { IsSpatial = false });
        scene.Add(IslandModels.PalmIsland.Build(new(34, 0, 78)));
        BuildRaft(scene.Add("Raft"));

        foreach (var (model, x, z) in Flotsam)
        {
            var piece = scene.Add(model.Build(new(x, 0, z)));
            // The heading sets both the piece's turn and the phase of its bobbing, so taking it
            // from z keeps neighbours out of step: z 7.5 gives 300, and z 11 gives 440.
            piece.Add(new Drifting(heading: z * 40));
            piece.Add(new Foam(model.Bounds.Size.XZ / 2));
        }
        scene.Add("Walker", Deck).Add<Walker>();
        scene.Add(new Canvas()).Add<TrialPopup>();
    }

    private static void BuildRaft(SceneObject raft)
    {
        // Plan must hold a capital W: without one the row is -1, and the next line throws.
        var startRow = Array.FindIndex(Plan, line => line.Contains('W'));
        var startColumn = Plan[startRow].IndexOf('W');
        foreach (var (row, line) in Plan.Index())
        foreach (var (column, kind) in line.Index().Where(cell => cell.Item != '.'))
        {
            // With the W at row 5, column 2, the first letter of the first row lands at x -2, z 5,
            // and the last row at z -1.
            var place = new Vector3(column - startColumn, 0, startRow - row);
            // The capital W takes the wooden branch too, as would any other letter that is not t.
            var variants = kind == 't' ? FoundationModels.Thatch : FoundationModels.Wooden;
            var piece = raft.AddChild(variants.For(place).Build(place));
            // Centred on the piece's origin at height 0, a box of twice the deck's height has its
            // top level with the deck.
            piece.Add(new BoxCollider { Size = new(1, 2 * FoundationModels.DeckHeight, 1) });
            piece.Add(new Foam(Vector2.One));
        }

        // Each x and z should fall on a filled cell of Plan. The barrel at 1.9, 2.9 stands on row
        // 2, column 4, which is thatch.
        void Stand(Model model, float x, float z, float yaw) =>
            raft.AddChild(model.Build(Deck + new Vector3(x, 0, z), yaw)).Add(BoxCollider.Around(model.Bounds));

        Stand(CampModels.Campfire, -1.3f, 3.9f, 0);
        Stand(CampModels.Spit, -1.3f, 3.9f, -15);
        Stand(CargoModels.Crate, 0, 4.9f, 18);
        Stand(CargoModels.Barrel, 1.9f, 2.9f, 200);
    }
}
