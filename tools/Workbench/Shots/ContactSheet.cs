/*
 * Lays pictures out in a grid and writes the grid as numbered PNG sheets. Write sizes one cell
 * from the first picture, splits the files into pages that fit, and has Draw paint each page. It
 * is an iterator, so a sheet is drawn and saved when the caller asks for its path, and not before.
 */
using SkiaSharp;

namespace Workbench.Shots;

/// <summary>Pictures of one group side by side, each above its name.</summary>
internal static class ContactSheet
{
    private const int Width = 1920;
    private const int MostHeight = 1200;
    private const int CaptionHeight = 22;

    /// <returns>The sheets written; a long group takes several.</returns>
    public static IEnumerable<string> Write(List<string> files, string pathWithoutExtension)
    {
        if (files.Count == 0)
            yield break;

        var first = SKBitmap.DecodeBounds(files[0]);
        // A 1920 by 1080 picture is wider than 1.2 times its height and gets 3 columns; a square
        // one gets 6.
        var columns = first.Width > first.Height * 1.2f ? 3 : 6;
        // For 1920 by 1080 the cell is 640 wide and 360 + 22 = 382 high.
        var cell = new SKSizeI(Width / columns, Width / columns * first.Height / first.Width + CaptionHeight);
        // With cells 382 high, 1200 / 382 gives 3 rows, so 9 pictures a sheet. Max keeps one row
        // when a single cell is taller than the limit.
        foreach (var (index, page) in files.Chunk(columns * Math.Max(MostHeight / cell.Height, 1)).Index())
        {
            var path = $"{pathWithoutExtension}-{index + 1}.png";
            File.WriteAllBytes(path, Draw(page, columns, cell));
            yield return path;
        }
    }

    private static byte[] Draw(string[] files, int columns, SKSizeI cell)
    {
        // The division rounds the rows up: 4 files in 3 columns make (4 - 1) / 3 + 1 = 2 rows.
        using var surface = SKSurface.Create(new SKImageInfo(Width, cell.Height * ((files.Length - 1) / columns + 1)));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x10, 0x26, 0x2f));

        foreach (var (index, file) in files.Index())
        {
            var (x, y) = (index % columns * cell.Width, index / columns * cell.Height);
            using var picture = SKImage.FromEncodedData(file);
            // Leaves 2 pixels clear at the top and sides; AspectFit then centres a picture of
            // another shape without stretching it.
            var room = SKRect.Create(x + 2, y + 2, cell.Width - 4, cell.Height - CaptionHeight - 2);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(picture, room.AspectFit(new(picture.Width, picture.Height)), sampling);
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(file),
                room.MidX,
                y + cell.Height - 6,
                SKTextAlign.Center,
                font,
                ink
            );
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
