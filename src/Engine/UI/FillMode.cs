namespace Engine.UI;

/// <summary>The way a partly filled graphic grows. The round ones start at twelve o'clock.</summary>
public enum FillMode
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    Anticlockwise,
}
