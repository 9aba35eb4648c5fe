namespace Engine.Rendering;

/// <summary>Holds whatever the camera that targets it last saw.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
