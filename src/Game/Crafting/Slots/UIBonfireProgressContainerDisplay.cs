/*
 * Shows a station's timed slots as a row whose length is fixed at StationInstance.TimedSlots, and
 * passes each call on to the slot widget at the given index. The owner pairs Listen with Unlisten
 * and pushes state in through the setters. The only state kept here is the seconds last shown per
 * slot, which lets SetTimer skip redraws.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Items.Slots;

namespace Driftwake.Crafting.Slots;

/// <summary>A station's row of timed slots.</summary>
public sealed class UIBonfireProgressContainerDisplay : View
{
    private readonly UIBonfireProgressSlot[] _slots =
    [
        .. Enumerable.Range(0, StationInstance.TimedSlots).Select(_ => Create<UIBonfireProgressSlot>()),
    ];
    /// <summary>
    /// Null until a slot's first SetTimer, so even a first value of 0 differs from it and is drawn.
    /// </summary>
    private readonly int?[] _shownSeconds = new int?[StationInstance.TimedSlots];

    public void Listen(Action<int> onBuy, Action<int> onTake, Action<int> onSpeedUp, Action<int> onFirstBuy)
    {
        // Each pass has its own i, so a slot's callbacks keep reporting that slot's index.
        foreach (var (i, slot) in _slots.Index())
            slot.Listen(() => onBuy(i), () => onTake(i), () => onSpeedUp(i), () => onFirstBuy(i));
    }

    public void Unlisten() => Array.ForEach(_slots, slot => slot.Unlisten());

    public void SetSlot(int index, UIBonfireProgressSlot.Condition condition) => _slots[index].ChangeState(condition);

    public void SetItem(int index, Item? item, int count, string buttonText)
    {
        // A null item or an index outside the row is ignored here, while the setters that index
        // _slots directly would throw on such an index.
        if (item is not null && _slots.ElementAtOrDefault(index) is { } slot)
            slot.SetItem(item, buttonText, count);
    }

    public void ResetItem(int index) => _slots[index].ResetItem();

    /// <returns>False if the slot shows these seconds already, which is most frames.</returns>
    public bool SetTimer(int index, int seconds)
    {
        if (_shownSeconds[index] == seconds)
            return false;
        _shownSeconds[index] = seconds;
        _slots[index].SetTimer(seconds);
        return true;
    }

    public void SetCostSpeedUp(int index, int cost) => _slots[index].SetCostSpeedup(cost);

    public void SetBlink(int index, bool on) => _slots[index].SetBlink(on);

    public void ShowHint(int index, string text, string icon) => _slots[index].ShowHint(text, icon);

    public void SetCostBuyCells(int cost, bool firstBuy) =>
        Array.ForEach(_slots, slot => slot.SetCostBuy(cost, firstBuy));

    public void SetDublonIcon(bool on) => Array.ForEach(_slots, slot => slot.SetDublonIcon(on));

    public void Activate(int index, bool on) => _slots[index].Root.IsActive = on;

    protected override Widget Build() => Theme.Centered(_slots.Select((slot, i) => slot.Root.Named($"Slot{i}")));
}
