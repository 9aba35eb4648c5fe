/*
 * Classifies items by what they are and what they work as, and recipes by class.
 */
namespace Driftwake.Items.Things;

/// <summary>What an item is.</summary>
public enum ThingClass
{
    Trash,
    Food,
    Consumable,
    Tools,
    Weapon,
    Build,
    Resources,
    /// <summary>
    /// Hat to Boots must stay consecutive: Item.EquipmentSlot subtracts Hat, giving 0 for Hat and 3
    /// for Boots.
    /// </summary>
    Hat,
    Cape,
    Pants,
    Boots,
    Water,
    Region,
    LongrangedWeapon,
}

/// <summary>What an item works as.</summary>
public enum ThingUse
{
    None,
    Hammer,
    MetalHammer,
    Spear,
    Axe,
    Hook,
    MetalHook,
    FishingRod,
    PickAxe,
    Consume,
    NonThing,
    Weapon,
    LongrangeWeapon,
    Bow,
}

public enum RecipeClass
{
    Resources,
    Tools,
    Structures,
    Consumables,
    None,
    DropContainers,
}
