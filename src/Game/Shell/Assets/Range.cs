namespace Driftwake.Shell.Assets;

/// <summary>Whole numbers from one to another, both included. In a table it is written `[3, 5]`.</summary>
public sealed class Range(int min, int max)
{
    public int Min = min;
    public int Max = max;

    public int Random() => Rng.Range(Min, Max + 1);

    public Range Clone() => new(Min, Max);
}
