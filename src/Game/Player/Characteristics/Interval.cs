namespace Driftwake.Player.Characteristics;

/// <summary>A named stretch of values, both ends included.</summary>
public class Interval(string name, int min, int max) : IMinMax
{
    public string Name => name;
    public int Max { get; protected set; } = max;
    public int Min { get; protected set; } = min;
}
