namespace Engine.UI.Drawing;

/// <summary>What all the commands of one widget share.</summary>
/// <param name="ToScreen">From the widget's space to pixels from the bottom left.</param>
/// <param name="Clip">In pixels.</param>
/// <param name="Frame">The widget's rectangle, which the fill amount is a part of.</param>
public readonly record struct Placement(Matrix3x2 ToScreen, Rect Clip, Rect Frame, FillMode FillMode, float FillAmount);
