namespace Driftwake.Items.Cards.Things;

/// <summary>For a material, a tool or something to build.</summary>
public sealed class ItemDescription() : ItemCard(DescriptionType.Item, showsEffects: false);

public sealed class FoodDescription() : ItemCard(DescriptionType.Food, showsEffects: true);

public sealed class ClothDescription() : ItemCard(DescriptionType.Cloth, showsEffects: true);

/// <summary>For an item that the player has yet to get.</summary>
public sealed class ItemFindDescription() : ItemCard(DescriptionType.ItemFind, showsEffects: false);
