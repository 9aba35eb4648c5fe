using Desktop.Graphics;
using Engine.UI;
using Engine.UI.Drawing;
using Engine.UI.Typography;
using Rlgl = Raylib_cs.Rlgl;
using Texture = Engine.Rendering.Texture;

namespace Desktop.Interface;

/// <summary>
/// Draws the interface. Nearly everything comes from the atlas, so it takes only a few draw calls. It is gathered
/// first, which needs nothing of the scene's pixels, and drawn over the finished scene after.
/// </summary>
/// <param name="textureOf">The graphics card's name for one of the game's textures.</param>
internal sealed class InterfaceRenderer(Atlas atlas, Func<Texture, uint> textureOf) : IDisposable
{
    /// <summary>Letters are placed to this fraction of a pixel, which keeps their spacing even.</summary>
    private const float PenSteps = 4;

    /// <summary>Above this many pixels, a plain area is worth a draw call of its own that filters no texture.</summary>
    private const float LargeArea = 200 * 200;

    /// <summary>The rows of an edge's corner are kept in bands of this many pixels.</summary>
    private const float RimBand = 16;

    private static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    private readonly DrawList _list = new();
    private readonly InterfaceBatch _batch = new();
    private Brush _brush;

    /// <summary>
    /// Lays out what <see cref="Draw"/> will draw, and brings the atlas up to date for it. It binds textures to the
    /// first slot and may bind a new render texture's framebuffer, so whoever calls it binds both again after.
    /// </summary>
    public void Gather()
    {
        _list.Refill();

        // The first use of a render texture makes its surface, which takes over as the place to draw.
        foreach (ref readonly var command in _list.Commands)
            if (command.Source is Texture texture)
                textureOf(texture);

        Rlgl.ActiveTextureSlot(0);
        var placement = -1;
        foreach (ref readonly var command in _list.Commands)
        {
            if (command.Placement != placement)
                _brush = new(_list.Placements[placement = command.Placement], Canvas.ScaleFactor, _batch);

            var rect = _brush.FromWidget(command.Rect);
            // A sliced sprite stretches its middle, a turned or scaled widget lies between the pixels, and a texture of
            // the game's is read through its own filter.
            var isStretched = command.Source is SpriteFile && command.Spread > 0;
            _batch.Sharp = _brush.IsOnPixels && !isStretched && command.Source is not Texture;
            switch (command.Source)
            {
                case Glyph glyph:
                    DrawGlyph(command, glyph, rect);
                    break;
                case SpriteFile sprite:
                    DrawSprite(command, sprite, Snap(rect));
                    break;
                case Texture texture:
                    _brush.Draw(textureOf(texture), Snap(rect), WholeTexture, command.Color, command.Color);
                    break;
                default:
                    DrawShape(command, rect);
                    break;
            }
        }
    }

    /// <summary>Draws what <see cref="Gather"/> laid out.</summary>
    public void Draw(Viewport viewport)
    {
        viewport.BeginFlatDrawing();
        _batch.Draw(viewport);
    }

    public void Dispose() => _batch.Dispose();

    private static float RoundTo(float value, float stepsPerPixel) =>
        MathF.Round(value * stepsPerPixel) / stepsPerPixel;

    /// <summary>Keeps the size steady as the rectangle moves, and with it the stamp.</summary>
    private Rect Snap(Rect rect)
    {
        if (!_brush.IsOnPixels)
            return rect;
        var size = Vector2.Max(Nearest(rect.Size), Vector2.One);
        var corner = Nearest(rect.Center - size / 2);
        return new(corner, corner + size);
    }

    /// <summary>Layout often lands on half pixels; the bias keeps rounding errors from sending them different ways.</summary>
    private static Vector2 Nearest(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private void DrawGlyph(in DrawCommand command, Glyph glyph, Rect em)
    {
        var (pen, shift) = (em.Min, 0f);
        if (_brush.IsOnPixels)
        {
            var x = RoundTo(pen.X, PenSteps);
            (pen, shift) = (new(MathF.Floor(x), Nearest(pen).Y), x - MathF.Floor(x));
        }

        var stamp = atlas.Glyph(glyph, RoundTo(em.Height, 4), RoundTo(command.Spread * _brush.Scale, 4), shift);
        _brush.Draw(stamp.Texture, stamp.Bounds.Moved(pen), stamp.Uv, command.Color, command.Color);
    }

    private void DrawSprite(in DrawCommand command, SpriteFile sprite, Rect rect)
    {
        var isSliced = command.Spread > 0;
        var stamp = atlas.Sprite(sprite, isSliced ? sprite.Size * _brush.Scale : rect.Size);
        if (isSliced)
            DrawSliced(command, stamp, rect, MathF.Round(command.Spread * _brush.Scale));
        else
            _brush.Draw(stamp.Texture, rect, stamp.Uv, command.Color, command.Color);
    }

    private void DrawShape(in DrawCommand command, Rect rect)
    {
        // Square boxes are often laid side by side, where it matters more that they meet than that they match.
        var meets = command.Radius == 0 && _brush.IsOnPixels && rect is { Width: >= 1, Height: >= 1 };
        rect = meets ? new(Nearest(rect.Min), Nearest(rect.Max)) : Snap(rect);

        var scale = _brush.Scale;
        var radius = RoundTo(MathF.Min(command.Radius * scale, MathF.Min(rect.Width, rect.Height) / 2), 2);
        var spread = command.Spread > 0 ? MathF.Max(RoundTo(command.Spread * scale, 2), 1) : 0;
        var shape = new RoundedShape(command.Kind, radius, spread, Scalar.RoundToInt(command.Drop * scale));
        DrawSliced(command, atlas.Shape(shape), rect.Grown(shape.Outset), shape.Border, shape);
    }

    /// <summary>Draws the corners as they are and stretches what is between them.</summary>
    /// <param name="shape">What the stamp shows, if it is one of the shapes.</param>
    private void DrawSliced(in DrawCommand command, in Stamp stamp, Rect rect, float border, RoundedShape? shape = null)
    {
        var inset = Vector2.Min(new(border), rect.Size / 2);
        var uvInset = stamp.Uv.Size * inset / stamp.Bounds.Size;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + inset, rect.Max - inset, rect.Max];
        ReadOnlySpan<Vector2> uvs = [stamp.Uv.Min, stamp.Uv.Min + uvInset, stamp.Uv.Max - uvInset, stamp.Uv.Max];
        for (var y = 0; y < 3; y++)
        {
            var bottom = Color.Lerp(command.BottomColor, command.Color, (cuts[y].Y - rect.Min.Y) / rect.Height);
            var top = Color.Lerp(command.BottomColor, command.Color, (cuts[y + 1].Y - rect.Min.Y) / rect.Height);
            for (var x = 0; x < 3; x++)
            {
                var (cell, isMiddle) = (Cell(cuts, x, y), x == 1 && y == 1);
                if (cell.IsEmpty || (isMiddle && command.Kind is (DrawKind.Edge or DrawKind.Shadow)))
                    continue;
                if (command.Kind == DrawKind.Edge && shape is { } edge)
                {
                    DrawRim(edge, new(stamp.Texture, cell, Cell(uvs, x, y), bottom, top), x, y);
                    continue;
                }
                var isLargeAndPlain = isMiddle && command.Kind == DrawKind.Box && cell.Width * cell.Height > LargeArea;
                var texture = isLargeAndPlain ? Rlgl.GetTextureIdDefault() : stamp.Texture;
                _brush.Draw(texture, cell, Cell(uvs, x, y), bottom, top);
            }
        }
    }

    /// <summary>
    /// Draws the part of an edge's outer cell that holds its rim. The rest is the hole, which would cost as much to fill
    /// with nothing as with colour: a corner is kept in bands as wide as the rim reaches in them, a side only as deep.
    /// </summary>
    /// <param name="x">The cell's column: 0 and 2 lie on the outer sides, 1 between them. The same for the row.</param>
    private void DrawRim(in RoundedShape shape, in SliceCell cell, int x, int y)
    {
        var size = cell.Rect.Size;
        if (x == 1 || y == 1)
        {
            var deep = MathF.Min(MathF.Ceiling(shape.RimReach(float.PositiveInfinity)), x == 1 ? size.Y : size.X);
            cell.Draw(_brush, new(0, x == 1 ? size.X : deep), new(0, x == 1 ? deep : size.Y), x, y);
            return;
        }

        for (float start = 0, end; start < size.Y; start = end)
        {
            var wide = MathF.Min(MathF.Ceiling(shape.RimReach(start)), size.X);
            end = MathF.Min(start + RimBand, size.Y);
            // Bands as wide as the cell join into one.
            while (wide == size.X && end < size.Y && shape.RimReach(end) >= size.X)
                end = MathF.Min(end + RimBand, size.Y);
            cell.Draw(_brush, new(0, wide), new(start, end), x, y);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
}
