namespace Driftwake.Art.Flotsam;

/// <summary>Cargo that stands on a deck or a beach.</summary>
public static class CargoModels
{
    public static readonly Model Barrel = new(m => m.Barrel(0.31f, 0.8f));

    public static readonly Model Crate = new(m => m.Crate(0.66f));
}
