using Driftwake.Art;
using Driftwake.Art.Building;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Raft.Pieces;

/// <summary>
/// The shapes that a piece's template can have. Its root lies at floor level in the middle of its cell or edge, and
/// carries the collider, since that is what rays look for the piece on.
/// </summary>
public static class Piece
{
    public const float Deck = FoundationModels.DeckHeight;

    /// <summary>A model that stands on the deck, in a box of its own size unless it is given another.</summary>
    public static SceneObject Standing(Model model, Layer layer, Bounds? box = null)
    {
        var root = Solid(layer, box ?? Bounds.Around(model.Bounds.Center + Vector3.Up * Deck, model.Bounds.Size));
        root.AddChild(model.Build(Vector3.Up * Deck));
        return root;
    }

    /// <summary>A model that is drawn about the root.</summary>
    public static SceneObject Drawn(Model model, Layer layer, params ReadOnlySpan<Bounds> boxes)
    {
        var root = Solid(layer, boxes);
        root.AddChild(model.Build());
        return root;
    }

    /// <summary>The same, in whichever variant its place calls for.</summary>
    public static SceneObject Varied(Model[] variants, Layer layer, params ReadOnlySpan<Bounds> boxes)
    {
        var root = Solid(layer, boxes);
        root.Add(new MeshRenderer(variants[0].Mesh));
        root.Add(new PieceVariant(variants));
        return root;
    }

    public static SceneObject Solid(Layer layer, params ReadOnlySpan<Bounds> boxes)
    {
        var root = new SceneObject("Piece") { Layer = layer };
        foreach (var box in boxes)
            root.Add(BoxCollider.Around(box));
        return root;
    }
}
