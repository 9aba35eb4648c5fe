/*
 * Keeps an image as one byte array of RGBA rows, bottom row first, and moves it to and from Skia,
 * whose rows start at the top. Painting and encoding each go through a temporary bitmap and
 * CopyFlipped, and decoding is painting the decoded image. Writers get the bytes from Edit, which
 * raises Version so that holders of a copy can tell theirs is stale.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Pixels in memory, with straight alpha. Like screen points, rows count from the bottom.</summary>
public sealed class Picture(int width, int height) : Texture(width, height)
{
    private const int Channels = 4;

    private readonly byte[] _bytes = new byte[width * height * Channels];

    /// <summary>Goes up with every write, for those who keep a copy.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and alpha for each pixel.</summary>
    public ReadOnlySpan<byte> Bytes => _bytes;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Bytes.Slice(OffsetOf(x, y), Channels);
            return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }
        set
        {
            var pixel = Edit().Slice(OffsetOf(x, y), Channels);
            // Clamping comes before the cast to a byte, which could otherwise wrap: 1.5 is stored
            // as 255, not as the low byte of 383.
            for (var channel = 0; channel < Channels; channel++)
                pixel[channel] = (byte)Scalar.RoundToInt(Scalar.Clamp01(value.ToVector()[channel]) * 255);
        }
    }

    public static Picture Filled(int width, int height, Color color)
    {
        var picture = new Picture(width, height) { [0, 0] = color };
        // The setter has already encoded the colour into the first four bytes, so copying them as
        // one uint gives the same result in either byte order. Width and height must be at least
        // 1, or that setter throws.
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Edit());
        pixels.Fill(pixels[0]);
        return picture;
    }

    /// <summary>A picture painted through Skia, whose y runs downward.</summary>
    public static Picture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var picture = new Picture(width, height);
        using var bitmap = new SKBitmap(picture.Format);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        picture.CopyFlipped(bitmap.GetPixelSpan(), picture.Edit());
        return picture;
    }

    /// <summary>Reads a JPEG or a PNG.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither.</exception>
    public static Picture Decode(ReadOnlySpan<byte> file)
    {
        // Empty input is turned into null, as Skia does with bytes it can't decode, so both end in
        // the same exception.
        using var image = (file.IsEmpty ? null : SKImage.FromEncodedData(file))
            ?? throw new InvalidDataException("The file is not a picture.");
        return Painted(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>The same bytes as <see cref="Bytes"/>, to write to.</summary>
    public Span<byte> Edit()
    {
        // Counts the handing out of the span, not the writes themselves, so call this anew for
        // each later batch of writes.
        Version++;
        return _bytes;
    }

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Format);
        CopyFlipped(_bytes, bitmap.GetPixelSpan());
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    /// <summary>
    /// Both spans must be tightly packed, with no padding between rows. With a height of 3, row 0
    /// goes to row 2 and row 1 stays; flipping twice restores the order, so one method serves both
    /// directions.
    /// </summary>
    private void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var row = Width * Channels;
        for (var y = 0; y < Height; y++)
            from.Slice(y * row, row).CopyTo(to[((Height - 1 - y) * row)..]);
    }

    /// <summary>
    /// As a uint, -1 becomes 4294967295, so one comparison rejects both ends. Unchecked, an x equal
    /// to Width would land on the next row. In a picture 4 wide, (2, 1) gives (4 + 2) * 4 = 24.
    /// </summary>
    private int OffsetOf(int x, int y) =>
        (uint)x < Width && (uint)y < Height
            ? (y * Width + x) * Channels
            : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) is outside a {Width} x {Height} picture.");
}
