/*
 * Pairs each piece's name with a function that builds its scene object: a root with box colliders,
 * its model, and the components that give it behaviour. The entries go through Piece or
 * StationTemplates, directly or by way of the helpers below, which add doors, climbing zones,
 * lights or foam. Boxes are given in the piece's own space, where y is 0 at floor level and
 * Piece.Deck on top of the deck. For a piece on an edge, x is its thickness and z runs along the
 * edge.
 */
using Driftwake.Art;
using Driftwake.Art.Building;
using Driftwake.Crafting.Placed;
using Driftwake.Player.Body;
using Driftwake.Raft.Daylight;
using Engine.Collision;
using Engine.Rendering;
using static Driftwake.Shop.NewYear.NewYearConstructionChanger;

namespace Driftwake.Raft.Pieces;

/// <summary>What the raft is built of and furnished with.</summary>
public static class PieceTemplates
{
    private const float Storey = 2;

    /// <summary>
    /// One whole cell, from floor level up to the top of the deck.
    /// </summary>
    private static readonly Bounds Slab = new(new(-0.5f, 0, -0.5f), new(0.5f, Piece.Deck, 0.5f));
    private static readonly Bounds FullWall = AlongEdge(Piece.Deck, Storey + Piece.Deck);
    /// <summary>
    /// The fence's height serves here as the distance of the top from the root, so the box itself
    /// is shorter than that by Piece.Deck.
    /// </summary>
    private static readonly Bounds LowWall = AlongEdge(Piece.Deck, FenceModels.Height);

    /// <summary>
    /// These names are the keys of ConstructionTemplates.Named, so each must differ from the
    /// station names too, and a renamed entry is no longer found under its old name.
    /// </summary>
    public static readonly Template[] All =
    [
        new("ThatchFoundation", () => Foundation(FoundationModels.Thatch)),
        new("WoodenFoundation", () => Foundation(FoundationModels.Wooden)),
        new("IronBoundFoundation", () => Foundation(FoundationModels.IronBound)),
        new("MetalFoundation", () => Foundation(FoundationModels.Metal)),
        new("WoodenFloor", () => Piece.Varied(FrameModels.Floor, Layers.Foundation, Slab)),
        new("ThatchRoof", () => Roof(RoofModels.Straw)),
        new("WoodenRoof", () => Roof(RoofModels.Shingles)),
        new("TiledRoof", () => Roof(RoofModels.Tiles)),
        new("ThatchWall", () => Piece.Varied(WallModels.Thatch, Layers.Wall, FullWall)),
        new("WoodenWall", () => Garlanded(Piece.Varied(WallModels.Wooden, Layers.Wall, FullWall), Storey)),
        new("BrickWall", () => Piece.Varied(WallModels.Brick, Layers.Wall, FullWall)),
        new("MetalWall", () => Piece.Varied(WallModels.Metal, Layers.Wall, FullWall)),
        new("WoodenWindow", () => Piece.Drawn(WallModels.Window, Layers.Wall, FullWall)),
        new("GlazedWindow", () => Piece.Drawn(WallModels.GlazedWindow, Layers.Wall, FullWall)),
        new("Entrance", Entrance),
        new("RopeFence", () => Piece.Drawn(FenceModels.Rope, Layers.Wall, LowWall)),
        new("WoodenFence", () => Garlanded(Piece.Drawn(FenceModels.Wooden, Layers.Wall, LowWall), FenceModels.Height)),
        new("MetalFence", () => Piece.Drawn(FenceModels.Metal, Layers.Wall, LowWall)),
        new("ChristmasFence1", () => Piece.Drawn(FenceModels.Festive, Layers.Wall, LowWall)),
        new("WoodenBarricade", () =>
            Piece.Drawn(FenceModels.Barricade, Layers.Barricade, AlongEdge(Piece.Deck, 1, thickness: 0.3f))
        ),
        new("WoodenPillar", () => Piece.Drawn(FrameModels.Pillar, Layers.Wall, Pole(Storey))),
        new("Ladder", Ladder),
        new("Boat", () =>
            Piece.Drawn(FurnitureModels.Dinghy, Layers.Barricade, Slab).Add(new Foam(new(0.6f, 1))).SceneObject
        ),
        new("Torchlight", () => Lamp(FurnitureModels.Torch, flicker: 0.25f)),
        new("Lantern", () => Lamp(FurnitureModels.Lantern, flicker: 0.05f)),
        new("Flagpole", Flagpole),
        new("PottedPalm", () => Piece.Standing(FurnitureModels.PottedPalm, Layers.Barricade, Pole(1.3f, width: 0.44f))),
        new("Stool", () => Piece.Standing(FurnitureModels.Stool, Layers.Barricade)),
        new("Table", () => Piece.Standing(FurnitureModels.Table, Layers.Barricade)),
        new("Hammock", () => Piece.Standing(FurnitureModels.Hammock, Layers.Barricade, Pole(1, width: 0.8f))),
        new("Noiser", () => Piece.Standing(FurnitureModels.Noiser, Layers.Barricade)),
        new("SharkTrophy", () => Piece.Standing(FurnitureModels.SharkTrophy, Layers.Barricade)),
        new("LotteryBox", () => StationTemplates.Station("LotteryBox", LotteryModels.Box)),
    ];

    /// <summary>
    /// Both low and high are measured from the root. The default thickness is split evenly about
    /// the edge, giving x from -0.06 to 0.06, while z spans the full side of a cell.
    /// </summary>
    private static Bounds AlongEdge(float low, float high, float thickness = 0.12f) =>
        new(new(-thickness / 2, low, -0.5f), new(thickness / 2, high, 0.5f));

    /// <summary>
    /// The box starts on the deck, so height is where its top lies above the root and not its
    /// length: Pole(1.3f, width: 0.44f) ends at y = 1.3 and reaches 0.22 to each side. It must
    /// exceed Piece.Deck.
    /// </summary>
    private static Bounds Pole(float height, float width = 0.24f) =>
        new(new(-width / 2, Piece.Deck, -width / 2), new(width / 2, height, width / 2));

    /// <summary>
    /// Centred on the root with twice the deck's height, the box reaches as far below floor level
    /// as above it, unlike Slab. Add returns the component, hence the step back to its SceneObject.
    /// </summary>
    private static SceneObject Foundation(Model[] variants) =>
        Piece
            .Varied(variants, Layers.Foundation, Bounds.Around(Vector3.Zero, new(1, 2 * Piece.Deck, 1)))
            .Add(new Foam(Vector2.One))
            .SceneObject;

    /// <summary>
    /// Starts from Solid, without a model, because RoofTile brings its own renderer. The flat slab
    /// remains beside the sloped collider that RoofTile adds later.
    /// </summary>
    private static SceneObject Roof(RoofCovering covering) =>
        Piece.Solid(Layers.Foundation, Slab).Add(new RoofTile(covering)).SceneObject;

    /// <summary>Nothing is built behind an object with "Door" in its name, so only the leaf may be called that.</summary>
    private static SceneObject Entrance()
    {
        // Each jamb is centred 0.48 from the middle and 0.08 wide, so it covers 0.44 to 0.52.
        // Together with the lintel, whose underside is at 1.95, they leave an opening 0.88 wide.
        var jamb = new Vector3(0.13f, Storey, 0.08f);
        var frame = Piece.Drawn(
            WallModels.Doorway,
            Layers.Wall,
            AlongEdge(1.95f, Storey + Piece.Deck),
            Bounds.Around(new(0, 1.1f, -0.48f), jamb),
            Bounds.Around(new(0, 1.1f, 0.48f), jamb)
        );

        // The leaf's origin lies at one side of the opening, so turning the leaf swings it as on a
        // hinge.
        var leaf = frame.AddChild(WallModels.DoorLeaf.Build(new(0, 1, -0.4f)));
        (leaf.Name, leaf.Layer) = ("Door", Layers.Wall);
        // Shifted by 0.4 to make up for the leaf's origin at z = -0.4: in the frame's space the
        // box covers z from -0.4 to 0.4 and y from 0.15 to 1.85.
        leaf.Add(new BoxCollider { Center = new(0, 0, 0.4f), Size = new(0.05f, 1.7f, 0.8f) });
        leaf.Add(
            new BoxCollider
            {
                Center = new(0, 0, 0.4f),
                Size = new(0.7f, 1.2f, 0.6f),
                IsTrigger = true,
            }
        );
        leaf.Add<DoorController>();
        // Hung on the frame and not on the leaf, so it stays put when the leaf turns. It reaches
        // 0.75 to either side of the doorway.
        Zone(frame, Vector3.Up, new(1.5f, 1.2f, 0.9f)).Add(new TriggerPlayerDetect(leaf));
        return frame;
    }

    private static SceneObject Ladder()
    {
        // Half a storey above the deck, so the solid box runs from Piece.Deck to Storey +
        // Piece.Deck. The zone shares this centre, and its extra 0.16 carries it 0.08 past each
        // end.
        var middle = new Vector3(0, Storey / 2 + Piece.Deck, FrameModels.LadderOffset);
        var ladder = Piece.Drawn(FrameModels.Ladder, Layers.Wall, Bounds.Around(middle, new(0.62f, Storey, 0.1f)));

        // A climber faces this object, so it lies in the rungs and not in the middle of the cell.
        // It ends a little above the upper floor, so that one who backs over the edge is caught by it.
        Zone(ladder, middle, new(0.5f, Storey + 0.16f, 0.3f)).Add<LadderController>();
        return ladder;
    }

    /// <summary>Neither the axe nor replace mode sees a high structure's layer, so they find it by its foot.</summary>
    private static SceneObject Flagpole()
    {
        // Standing lifts the model by Piece.Deck, so the same amount is added to find the top. For
        // a HighStructure construction, HasHeadroom in BuilderPreviewManager reads the height from
        // the root's BoxCollider, which must therefore span the whole model.
        var model = FurnitureModels.Flagpole;
        var pole = Piece.Standing(model, Layers.HighStructure, Pole(Piece.Deck + model.Bounds.Max.Y));
        pole.AddChild(Piece.Solid(Layers.Barricade, Pole(Storey)));
        return pole;
    }

    private static SceneObject Lamp(Model model, float flicker)
    {
        // The model has to contain a child called "Lamp"; the light goes on that child, and
        // without it the next lines fail on null.
        var stand = Piece.Standing(model, Layers.Barricade, Pole(1.6f, width: 0.3f));
        var lamp = stand.Find("Lamp")!;
        lamp.Add(new Light { Color = Color.Lerp(Palette.Flame, Palette.Bone, 0.35f), Flicker = flicker });
        lamp.Add<NightLight>();
        return stand;
    }

    /// <summary>
    /// The child is placed at the centre and its box left unshifted, so a component added to the
    /// returned object finds the zone's middle at its own position.
    /// </summary>
    private static SceneObject Zone(SceneObject piece, Vector3 center, Vector3 size)
    {
        var zone = piece.AddChild(new SceneObject("Zone") { LocalPosition = center, Layer = Layers.IgnoreRaycast });
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone;
    }
}
