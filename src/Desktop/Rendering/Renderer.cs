using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>Draws what the game's cameras see.</summary>
internal sealed class Renderer : IPhotographer, IDisposable
{
    public void Draw(Viewport viewport) => viewport.Clear(Sky.Current.Horizon.ToVector());

    public Picture Photograph(Camera camera, int width, int height)
    {
        using var surface = new Surface(width, height);
        Draw(surface.Viewport);
        return surface.Read(opaque: false);
    }

    public void Dispose() { }
}
