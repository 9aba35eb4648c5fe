namespace Engine.UI;

/// <summary>Children from left to right, centred in height.</summary>
public class Row(params IEnumerable<Widget?> children) : Strip(Axis.Horizontal, Align.Center, children);
