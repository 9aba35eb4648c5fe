namespace Driftwake.Crafting.Purchase;

/// <summary>Asks whether the player has these items, and offers what is missing. Taking them is up to the caller.</summary>
public sealed class TryRemoveItems : Signal<ItemsPurchaseManager.IngredientData>;

/// <summary>The same for points of hunger and thirst.</summary>
public sealed class TryRemoveStatus : Signal<ItemsPurchaseManager.StatusData>;
