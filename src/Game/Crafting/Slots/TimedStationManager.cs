using Brimora.Stepping;
using Brimora.Utils;
using Driftwake.Art.Sounds;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Processes;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Currency;
using Condition = Driftwake.Items.Slots.UIBonfireProgressSlot.Condition;

namespace Driftwake.Crafting.Slots;

/// <summary>
/// The panel of a station with timed slots. However many of them run, the station holds one process, which lasts as
/// long as the longest.
/// </summary>
public abstract class TimedStationManager(string uid, UITimedStationPanel view) : StationPanel(uid, view), IStepable
{
    [Inject]
    private readonly AddItem _addItem = null!;

    [Inject]
    private readonly DublonSignals _dublons = null!;

    [Inject]
    protected ProcessesManager Processes { get; init; } = null!;

    [Inject]
    protected UpdateInterfaceTree UpdateTree { get; init; } = null!;

    protected TimedSlots Slots { get; private set; } = null!;

    /// <summary>What skipping the rest of each slot costs, as its button shows it since the last tick.</summary>
    protected int[] SpeedUpCosts { get; } = new int[StationInstance.TimedSlots];
    protected UIBonfireProgressContainerDisplay Row => view.Slots;

    /// <summary>A station that is working already needs no second process.</summary>
    // A slot that ran out behind a shut panel has given its process back: counting it would cook without one.
    protected bool HasProcess => Slots.Longest() is not null || !Processes.IsLimit();

    /// <summary>The price of the next locked slot.</summary>
    protected abstract int GetCost();

    /// <summary>Where products go.</summary>
    protected abstract StackContainer Backpack { get; }

    /// <summary>The name that its log lines go under.</summary>
    protected virtual string LogName => GetType().Name;

    public override void Listen()
    {
        BindSlots();
        RefreshSlots();
    }

    public virtual void Step()
    {
        if (!IsWhole)
            return;
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            if (Slots.IsDue(slot))
            {
                Slots.Finish(slot);
                Sfx.CraftDone.Play();
                RefreshSlots();
                // It starts to blink from the next update on.
                continue;
            }

            Row.SetBlink(slot, Slots[slot] == Condition.Ready);
            if (Slots[slot] == Condition.InProgress)
                ShowTime(slot);
        }
    }

    protected abstract void Refresh();

    protected abstract void OnSpeedUp(int slot);

    protected abstract void OnFirstBuy(int slot);

    protected virtual void OnCollect(int slot)
    {
        var cell = Instance.StorageOutput.Cells[slot];
        if (cell.Thing is not { } item)
            return;
        if (Backpack.IsEnoughSpace(item.Uid, cell.Quantity))
            Take();
        else
            OfferRoom(Take);

        void Take()
        {
            _addItem.Fire(item.Uid.Uid, cell.Quantity);
            Clear(slot, gained: cell.Quantity);
        }
    }

    /// <summary>Frees a slot whose product has been handed over.</summary>
    /// <param name="gained">The number that floats up from it; 0 for none.</param>
    protected virtual void Clear(int slot, int gained)
    {
        var cell = Instance.StorageOutput.Cells[slot];
        if (gained != 0)
            Row.ShowHint(slot, $"+{gained}", cell.Thing!.Icon);
        Sfx.PickUp.Play();
        cell.Reset();
        Instance.StorageOutput.Fire();
        Slots[slot] = Condition.Empty;
        Changed();
    }

    /// <summary>Tells the player why, if there is none.</summary>
    protected int? FreeSlot()
    {
        var slot = Slots.First(Condition.Empty);
        if (slot is null)
            Alert(GetCondition());
        return slot;
    }

    /// <summary>Why no slot is free.</summary>
    private string GetCondition() =>
        Slots.First(Condition.Locked) is not null ? "CanBuySlot"
        : Slots.First(Condition.Ready) is not null ? "CanTakeItem"
        : "ItemInProgress";

    protected void Cook(int slot, Ingredient product, long ticks)
    {
        Instance.StorageOutput.Cells[slot].Set(product.Item, product.Amount, 0);
        RefreshProcessesOnCook(slot, ticks);
    }

    /// <summary>Starts a slot; when it outlasts the others, the station's process moves to it.</summary>
    private void RefreshProcessesOnCook(int slot, long ticks)
    {
        ChangeTimes(() => Slots.Start(slot, ticks));
        if (Slots.ProcessesCount <= 1 || Slots.Longest() is not { } longest)
            return;
        Log.Info($"Max = {longest}");
        // The new slot outlasts the others: the process moved to it from the one that was longest before.
        if (longest == slot && Slots.Longest(except: slot) is { } second)
            Log.Info($"Second = {second}");
    }

    /// <summary>Takes time off a running slot; when it was the longest, the process goes to the longest after the cut.</summary>
    protected void RefreshProcessesOnSpeedUp(int slot, long ticks)
    {
        var longest = Slots.ProcessesCount > 1 ? Slots.Longest() : null;
        if (longest is not null)
            Log.Info($"Max = {longest}");
        ChangeTimes(() => Slots.Shorten(slot, ticks));
        if (longest == slot && Slots.Longest() is { } next)
            Log.Info($"Second = {next}");
    }

    /// <summary>Makes a change to the slots' times, and moves the station's process to whichever is the longest then.</summary>
    protected void ChangeTimes(Action change)
    {
        var before = LongestSeconds();
        change();
        var after = LongestSeconds();
        Changed();
        if (after == before)
            return;
        if (before is { } ended)
            Processes.RemoveProcessByTime(ended);
        if (after is { } seconds)
            Processes.StartProcess(seconds);
    }

    protected void OnBuy(int slot) => Pay(GetCost(), "buy_craft_cell", () => Unlock(slot));

    protected void Unlock(int slot)
    {
        Slots[slot] = Condition.Empty;
        Changed();
    }

    protected void Pay(int price, string purpose, Action onPaid) =>
        _dublons.DublonSubtract.Fire(price, onPaid, null, $"{Instance.Name}.{purpose}");

    /// <summary>Asks the player to make room for a product, and then to take it.</summary>
    protected abstract void OfferRoom(Action then);

    /// <summary>Reads the shown station's slots and binds the row to them, drawing nothing yet.</summary>
    protected void BindSlots()
    {
        SetData();
        Row.Listen(OnBuy, OnCollect, OnSpeedUp, OnFirstBuy);
    }

    private void SetData() => Slots = new(Instance);

    private int? LongestSeconds() => Slots.Longest() is { } slot ? Slots.SecondsLeft(slot) : null;

    private void Changed()
    {
        Slots.SetNext();
        RefreshSlots();
        Refresh();
    }

    /// <summary>A record with other than four slots is a mistake in the tables: told once, and no slot is shown.</summary>
    protected bool IsWhole => Slots.Count == StationInstance.TimedSlots;

    /// <returns>False, and told, for a record whose slots cannot be shown.</returns>
    protected bool RefreshSlots()
    {
        if (!IsWhole)
        {
            Log.Error($"[{LogName}] RefreshSlots - длина массива задана неправильно!");
            for (var slot = 0; slot < StationInstance.TimedSlots; slot++)
                Row.Activate(slot, false);
            return false;
        }

        for (var slot = 0; slot < Slots.Count; slot++)
            RefreshSlot(slot);
        ActivateSlots();

        Row.SetCostBuyCells(GetCost(), firstBuy: true);
        UpdateTree.Fire();
        return true;
    }

    /// <summary>Shows the slots that the station has, locked or not.</summary>
    private void ActivateSlots()
    {
        for (var slot = 0; slot < Slots.Count; slot++)
            Row.Activate(slot, Slots.Exists(slot));
    }

    /// <summary>A slot that cannot be drawn is told, not thrown: the window stays up with the others.</summary>
    private void RefreshSlot(int slot)
    {
        if (view is null)
        {
            Log.Error($"[{GetType().Name}] can't refresh slot cauze _view == null");
            return;
        }
        if (slot < 0 || slot >= Slots.Count)
        {
            Log.Error(
                $"[{GetType().Name}] can't refresh slot cauze index in _cellConditions not right. index = {slot}, _cellConditions.L={Slots.Count}"
            );
            return;
        }

        Row.SetSlot(slot, Slots[slot]);
        if (Slots[slot] >= Condition.InProgress && Instance.StorageOutput.Cells[slot] is { Thing: { } item } cell)
            Row.SetItem(
                slot,
                item,
                cell.Quantity,
                Texts
                    .Get(item.Kind == ThingClass.Region ? "Station.Chest.VideoSmall" : "Buttons.Take")
                    .ToUpperInvariant()
            );
        else
            Row.ResetItem(slot);
        if (Slots[slot] == Condition.InProgress)
            ShowTime(slot);
    }

    /// <summary>The price of skipping the rest follows the time shown.</summary>
    private void ShowTime(int slot)
    {
        var seconds = Math.Max(Slots.SecondsLeft(slot), 0);
        SpeedUpCosts[slot] = Cost.GetInt(seconds);
        if (Row.SetTimer(slot, seconds))
            Row.SetCostSpeedUp(slot, SpeedUpCosts[slot]);
    }
}
