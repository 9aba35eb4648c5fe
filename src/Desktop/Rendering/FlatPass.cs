/*
 * Draws the scene's flat sprites and texts as textured quads, ordered on the CPU. Draw gathers the
 * flats in the wanted layers that have an image, sorts them, and batches neighbours in that order
 * that share a texture. The entry list is kept between calls, so Draw must clear it before it
 * returns.
 */
using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>World sprites and text, by sorting order and then from far to near.</summary>
internal sealed class FlatPass(Textures textures) : IDisposable
{
    private readonly ShaderProgram _program = new("Quad", "IMAGE");
    private readonly QuadBatch _quads = new();
    private readonly List<Entry> _entries = [];

    public void Draw(in View view, LayerMask layers)
    {
        foreach (var flat in Flat.All)
            if (layers.Contains(flat.SceneObject.Layer) && ImageOf(flat) is ({ } image, var size))
                _entries.Add(new(flat, image, size, view.DepthOf(flat.SceneObject.Position)));
        _entries.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        _program.Use();
        GpuTexture? bound = null;
        foreach (var (flat, image, size, _) in _entries)
        {
            if (image != bound)
            {
                // Quads already queued belong to the previous texture, so they go out before
                // another is bound.
                _quads.Flush();
                (bound = image).Bind((int)TextureSlot.Image);
            }

            var place = flat.SceneObject;
            var (rotation, half) = (flat.FacesCamera ? view.Rotation : place.Rotation, size * place.WorldScale.XY / 2);
            _quads.Add(
                place.Position,
                rotation * Vector3.Right * half.X,
                rotation * Vector3.Up * half.Y,
                flat.Color.ToVector(),
                default
            );
        }
        _quads.Flush();
        _entries.Clear();
    }

    public void Dispose()
    {
        _program.Dispose();
        _quads.Dispose();
    }

    /// <summary>
    /// The first match wins, so a texture is preferred to a sprite name; empty text gives a null
    /// image, which Draw skips.
    /// </summary>
    private (GpuTexture? Image, Vector2 Size) ImageOf(Flat flat) =>
        flat switch
        {
            WorldSprite { Texture: { } texture } sprite => (textures[texture], sprite.Size),
            WorldSprite { Sprite: { } name } sprite => (textures.Sprite(name), sprite.Size),
            WorldText { Text.Length: > 0 } text when textures.Caption(text.Text) is var caption => (
                caption,
                caption.Size * (text.Height / Caption.FontSize)
            ),
            _ => default,
        };

    private readonly record struct Entry(Flat Flat, GpuTexture Image, Vector2 Size, float Depth)
    {
        /// <summary>
        /// Negated depth puts the farther first: depths 3 and 10 rank as -3 and -10, so 10 is drawn
        /// first. The id settles ties, since List.Sort is not stable.
        /// </summary>
        public (int, float, int) Rank => (Flat.SortingOrder, -Depth, Flat.SceneObject.Id);
    }
}
