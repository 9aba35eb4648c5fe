namespace Driftwake.Shell.Signals;

/// <summary>An item uid and a quantity, to be taken in with a line in the feed.</summary>
public sealed class AddItem : Signal<string, int>;

/// <summary>As <see cref="AddItem"/>, without the line in the feed.</summary>
public sealed class AddItemInsensibly : Signal<string, int>;

/// <summary>As <see cref="AddItem"/>, with a callback for afterwards.</summary>
public sealed class AddItemAndEvent : Signal<string, int, Action>;

/// <summary>A line for the feed of gained items.</summary>
public sealed class AddItemMessage : Signal<ThingType, int>;

/// <summary>Offers again what did not fit.</summary>
public sealed class AddBufferedItem : Signal;

public sealed class RemoveItem : Signal<string, int>;

/// <summary>The item was eaten, drunk or used.</summary>
public sealed class Consume : Signal<Item>;

/// <summary>The collector with this uid caught so many of an item.</summary>
public sealed class CollectItems : Signal<string, Item, int>;

/// <summary>A special pickable was taken.</summary>
public sealed class AddSpecialItem : Signal<string>;

/// <summary>A special pickable was used up.</summary>
public sealed class RemoveSpecialItem : Signal<string>;

public sealed class BackpackClose : Signal;

/// <summary>Grows the backpack by one step.</summary>
public sealed class InventoryNext : Signal;

/// <summary>The crafting queue finished an item.</summary>
public sealed class ItemCrafted : Signal;

/// <summary>Moves the described item to the player.</summary>
public sealed class PutInPlayer : Signal;

/// <summary>From a cell of one storage to a cell of another.</summary>
public sealed class PutInBelt : Signal<int, IStorage, int, IStorage>;

/// <summary>The island pickable with this id was taken.</summary>
public sealed class GetPickable : Signal<int>;

public sealed class OpenDropContainer : Signal<int>;

/// <summary>The opened loot container is to be removed.</summary>
public sealed class RemoveDropContainer : Signal;

/// <summary>The opened loot container is to be destroyed.</summary>
public sealed class DestroyDropContainer : Signal;

public sealed class ResourceCollected : Signal<int>;
