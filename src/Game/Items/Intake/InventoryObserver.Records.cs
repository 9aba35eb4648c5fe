using Driftwake.Items.Capacity;
using Driftwake.Shop.Receipts;

namespace Driftwake.Items.Intake;

public sealed partial class InventoryObserver
{
    /// <summary>A group of stacks to take in.</summary>
    public sealed class Data
    {
        /// <summary>They are only read.</summary>
        public required Cell[] Cells;

        /// <summary>"Belt" fills the belt before the backpack.</summary>
        public string ContainerId = "Backpack";

        public Action? OnSpaceEnough;

        /// <summary>Runs instead if the group did not fit, and the player made room for it.</summary>
        public Action? BufferedAction;

        /// <summary>Where the group's coins came from.</summary>
        public string Placement = "Unknow";

        public bool IfNotEnoughPlaceThenSendToMail;

        /// <summary>
        /// Taken in as a single insensible stack is: each stack counted under "item.add." + uid, none of it shown in
        /// the gained-items feed.
        /// </summary>
        public bool Insensibly;
    }

    /// <summary>Uids and their counts, side by side.</summary>
    public sealed class ItemsExchange(List<string> items, List<int> quantity)
    {
        public List<string> Items = items;
        public List<int> Quantity = quantity;

        public ItemsExchange()
            : this([], []) { }

        public void Put(string item, int count)
        {
            Items.Add(item);
            Quantity.Add(count);
        }
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<NotEnoughSpacePopupManager, Action?[]> NotEnoughSpace = windows.Window<
            NotEnoughSpacePopupManager,
            Action?[]
        >();
        public readonly OpenSignal<PurchasePopupManager, PurchasePopupValue> PurchasePopup = windows.Window<
            PurchasePopupManager,
            PurchasePopupValue
        >();
    }
}
