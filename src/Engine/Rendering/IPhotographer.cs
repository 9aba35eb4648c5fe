namespace Engine.Rendering;

/// <summary>Whoever can really draw: the window.</summary>
public interface IPhotographer
{
    Picture Photograph(Camera camera, int width, int height);
}
