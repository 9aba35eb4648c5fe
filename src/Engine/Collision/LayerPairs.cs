/*
 * Holds a mask of ignored layers for each layer index, which Separate only adds to and MetBy
 * inverts.
 */
namespace Engine.Collision;

/// <summary>Which layers meet which. At first all do.</summary>
internal sealed class LayerPairs
{
    private readonly LayerMask[] _ignored = new LayerMask[32];

    public LayerMask MetBy(Collider collider) => LayerMask.All.Except(_ignored[collider.SceneObject.Layer.Index]);

    public void Separate(LayerMask these, LayerMask those)
    {
        // Both directions are written, so either collider of a pair gets the same answer.
        for (var i = 0; i < _ignored.Length; i++)
        {
            if (these.Contains(new Layer(i)))
                _ignored[i] |= those;
            if (those.Contains(new Layer(i)))
                _ignored[i] |= these;
        }
    }
}
