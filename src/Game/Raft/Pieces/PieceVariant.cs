/*
 * Replaces the first mesh, given by Piece.Varied, with the one its position picks, each time it is
 * enabled.
 */
using Driftwake.Art;
using Engine.Rendering;

namespace Driftwake.Raft.Pieces;

/// <summary>Keeps neighbours from looking alike.</summary>
public sealed class PieceVariant(Model[] variants) : Component
{
    protected override void OnEnable() =>
        SceneObject.Require<MeshRenderer>().Mesh = variants.For(SceneObject.Position).Mesh;
}
