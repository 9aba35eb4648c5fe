/*
 * Defines three roof coverings and, from each, a model of a roof on one lone cell. Static fields
 * initialise in the order they are written, so the coverings stay above the models whose lambdas
 * read them.
 */
namespace Driftwake.Art.Building;

public static class RoofModels
{
    public static readonly RoofCovering Straw = new(
        Palette.Straw,
        Palette.Straw.Shade(0.86f),
        width: 0.1f,
        thickness: 0.06f,
        ragged: 0.35f
    );
    public static readonly RoofCovering Shingles = new(
        Color.Lerp(Palette.RedWood, Palette.Wood, 0.4f),
        Palette.Driftwood.Shade(0.78f),
        width: 0.25f,
        thickness: 0.05f,
        ragged: 0.3f
    );
    /// <summary>
    /// At 1/6, six widths make up one unit exactly, and with ragged at zero the tiles alone have a
    /// crown.
    /// </summary>
    public static readonly RoofCovering Tiles = new(
        Palette.Red.Shade(0.92f),
        Palette.Clay.Shade(1.08f),
        width: 1 / 6f,
        thickness: 0.05f,
        ragged: 0,
        crown: 0.04f
    );

    // Each covering on a roof of one cell.
    public static readonly Model Thatch = new(m => Straw.Draw(m, RoofShape.Alone));
    public static readonly Model Wooden = new(m => Shingles.Draw(m, RoofShape.Alone));
    public static readonly Model Tiled = new(m => Tiles.Draw(m, RoofShape.Alone));
}
