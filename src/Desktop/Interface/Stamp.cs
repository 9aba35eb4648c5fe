namespace Desktop.Interface;

/// <summary>A small premultiplied picture in an atlas, good until the end of the frame.</summary>
/// <param name="Uv">The minimum belongs to the picture's bottom left, the maximum to its top right.</param>
/// <param name="Bounds">In pixels, y up, about the picture's own origin: a glyph's pen, else the bottom left.</param>
internal readonly record struct Stamp(uint Texture, Rect Uv, Rect Bounds);
