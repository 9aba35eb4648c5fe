namespace Driftwake.Crafting.Production;

/// <summary>A fuel meter, in seconds of burning.</summary>
public sealed class Heat(int capacity)
{
    public int Fuel { get; private set; }
    public bool IsBurning => Fuel > 0;

    public void Add(int seconds) => Fuel = Math.Min(Fuel + seconds, capacity);

    public void Burn(int seconds) => Fuel = Math.Max(Fuel - seconds, 0);
}
