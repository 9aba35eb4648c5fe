namespace Engine.UI;

/// <param name="Blur">How far it spreads beyond the shape.</param>
/// <param name="Drop">How far below the shape it lies.</param>
public readonly record struct Shadow(Color Color, float Blur = 0, float Drop = 0);
