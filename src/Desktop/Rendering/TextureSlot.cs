namespace Desktop.Rendering;

/// <summary>Where each texture is bound. A shader reads one by declaring a sampler of that name, with "u" in front.</summary>
internal enum TextureSlot
{
    Image,
    Noise,
    Shadows,
    Depth,
    Foam,
    Ink,
}
