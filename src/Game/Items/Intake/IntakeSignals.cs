namespace Driftwake.Items.Intake;

/// <summary>Several stacks, to be taken all together or not at all.</summary>
public sealed class AddItemGroup : Signal<InventoryObserver.Data>;

/// <summary>Takes what fits, and hands the rest to the callback.</summary>
public sealed class AddPurchasedItems
    : Signal<InventoryObserver.ItemsExchange, Action<InventoryObserver.ItemsExchange>>;
