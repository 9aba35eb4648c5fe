namespace Engine.UI;

/// <summary>Children from top to bottom, stretched to its width.</summary>
public class Column(params IEnumerable<Widget?> children) : Strip(Axis.Vertical, Align.Stretch, children);
