using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Placed;

/// <summary>The player tapped a station or its marker.</summary>
public sealed class OpenStation : Signal<UIStationComponent>;

/// <summary>A recipe was chosen in a station's list.</summary>
public sealed class StationRecipeSelect : Signal<StationRecipe>;
