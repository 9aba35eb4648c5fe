namespace Driftwake.Crafting.Records;

/// <summary>The stations that have rules of their own.</summary>
public static class StationIds
{
    public const string FishNet = "FishNet";
    public const string RainCatcher = "RainCatcher";
    public const string Radar = "Radar";
    public const string FoodStorage = "FoodStorage";
    public const string WaterStorage = "WaterStorage";
    public const string Canopy = "Canopy";
}
