using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cells;
using Driftwake.Items.LootPanels;

namespace Driftwake.Items.Slots;

/// <summary>The general slot for an item and a count: a price, a reward, an offer. A click tells what it is.</summary>
public sealed class UIUpgradableResultSlot(float size) : SlotView(size), IItemSlot
{
    /// <summary>For `current`: the count stands alone.</summary>
    public const int NotCounted = -1;

    private readonly ItemObjectFindDescription _description = new();
    private Item? _item;

    public UIUpgradableResultSlot()
        : this(CellFrame.Side) { }

    /// <param name="current">How many of them the player has.</param>
    public void Set(Item item, int count, bool withGrayBackground = false, int current = NotCounted)
    {
        _item = item;
        Frame.ShowItem(item, AmountText(count, current));
        if (withGrayBackground && item.BackgroundIcon == "")
            Frame.ShowBackdrop("gray-icons");
        InitAdditionalComponents(item);
        Root.IsActive = true;
    }

    /// <summary>Also serves a full item card or a hint that the slot's owner has added to it.</summary>
    public void InitAdditionalComponents(Item item)
    {
        _description.SetItem(item);
        Root.Get<ItemObjectDescription>()?.SetItem(item);
        Root.Get<HintStatusComponent>()?.Set(item.Uid.Uid, Root, new(0, 50, 0), HintStatusManager.HintDirection.Above);
    }

    /// <summary>Tells what the item is in a hint beside the slot, in place of its card.</summary>
    public void HintBeside(Vector3 shift, HintStatusManager.HintDirection direction)
    {
        if (Root.Get<HintStatusComponent>() is not { } hint)
            hint = Injector.Current.Inject(Root.Add(new HintStatusComponent()));
        hint.Set(_item?.Uid.Uid ?? "", Root, shift, direction);
        _description.Enabled = false;
    }

    /// <summary>Shows an empty cell, which has nothing to tell on a click.</summary>
    public void Clear()
    {
        _item = null;
        Frame.Show("");
        _description.SetItem(null);
    }

    public Item? GetItem() => _item;

    public void IconsSet(string icon, string background)
    {
        Frame.ShowBackdrop(background).Show(icon);
        _description.Enabled = icon != UIDropContainerCellUnknown.Sprite;
    }

    protected override Widget Build() => base.Build().Carrying(_description);

    private static string AmountText(int count, int current)
    {
        var needed = ItemFrames.CountText(count);
        var outOf = $"<size=18><color=#bdbdbd>/{needed}</color></size>";
        return current == NotCounted ? needed
            : current < count ? $"<color=#ff0000>{current}</color>{outOf}"
            : current != 0 ? current + outOf
            : needed;
    }
}
