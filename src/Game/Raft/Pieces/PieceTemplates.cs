using Driftwake.Art;
using Driftwake.Art.Building;
using Driftwake.Crafting.Placed;
using Engine.Rendering;

namespace Driftwake.Raft.Pieces;

/// <summary>What the raft itself is built of.</summary>
public static class PieceTemplates
{
    public static readonly Template[] All =
    [
        new("ThatchFoundation", () => Foundation(FoundationModels.Thatch)),
        new("WoodenFoundation", () => Foundation(FoundationModels.Wooden)),
        new("LotteryBox", () => StationTemplates.Station("LotteryBox", LotteryModels.Box)),
    ];

    private static SceneObject Foundation(Model[] variants)
    {
        var root = Piece.Varied(variants, Layers.Foundation, Bounds.Around(Vector3.Zero, new(1, 2 * Piece.Deck, 1)));
        root.Add(new Foam(Vector2.One));
        return root;
    }
}
