using Driftwake.Shell.Save;

namespace Driftwake.Items.Containers;

/// <summary>One stack of one item, with what is left of its durability.</summary>
public sealed class Cell
{
    /// <summary>The cap of a cell that leaves the limit to its item.</summary>
    public const int Uncapped = int.MaxValue;

    private const string CountTooSmall = "Count can't be smaller than 1";

    private static readonly PerRun<Action<Item>?> BrokeListeners = new();

    [Saved]
    private Item? _thing;

    [Saved]
    private int _quantity;

    [Saved]
    private int _durability;

    [Saved]
    private bool _isAvailable = true;

    [Saved]
    private int _stackSize = Uncapped;

    /// <summary>
    /// Runs after wear, also after the wear that broke the item and emptied the cell: a cell on screen lets the
    /// broken item go at once, instead of showing it until something else redraws it.
    /// </summary>
    public Action? OnUpdateDurability;

    public bool Selected;

    public Cell() { }

    public Cell(Item item, int count, int durability = 0) => Set(item, count, durability);

    /// <summary>An item in any cell has worn out.</summary>
    public static event Action<Item> Broke
    {
        add => BrokeListeners.Value += value;
        remove => BrokeListeners.Value -= value;
    }

    public Item? Thing => _thing;
    public int Quantity => _quantity;
    public int Durability => _durability;

    /// <summary>The cell's own cap, as a station's input has one.</summary>
    public int StackSize => _stackSize;

    /// <summary>False greys the cell out.</summary>
    public bool IsAvailable => _isAvailable;

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(false, nameof(Thing))]
    public bool IsEmpty => Thing is null;

    public bool IsBroken => _durability <= 0;
    public float DurabilityPercent => _thing is { Durability: > 0 } ? (float)_durability / _thing.Durability : 0;

    /// <summary>Adds to the stack and makes it fresh.</summary>
    public void Put(Item item, int count)
    {
        (_thing, _durability) = (item, item.Durability);
        Add(count);
    }

    /// <param name="durability">0 means fresh.</param>
    public void Set(Item? item, int count, int durability)
    {
        (_thing, _quantity) = (item, count);
        if (item is not null)
            _durability = durability == 0 ? item.Durability : durability;
    }

    /// <summary>Adds past any cap.</summary>
    public void Add(int count)
    {
        if (count <= 0)
        {
            Log.Error(CountTooSmall);
            Log.Error("очень странно что это происходит");
        }
        _quantity += Math.Max(count, 1);
    }

    public void SafeAdd(int count) =>
        _quantity =
            count > 0
                ? Math.Min(_quantity + count, _thing!.StackSize)
                : throw new InvalidOperationException(CountTooSmall);

    public void Remove(int count)
    {
        count = Math.Abs(count);
        if (count > _quantity)
            throw new InvalidOperationException($"Not enough of items{_quantity - count}/{count}");

        _quantity -= count;
        if (_quantity == 0)
            Reset();
    }

    /// <summary>Takes from a stack of the same item until it holds <paramref name="cap"/>.</summary>
    public void TopUpFrom(Cell other, int cap)
    {
        var moved = Math.Min(cap - _quantity, other._quantity);
        if (moved <= 0)
            return;

        Add(moved);
        other.Remove(moved);
    }

    public void Reset() => (_thing, _quantity, _durability, Selected) = (null, 0, 0, false);

    public void CopyFrom(Cell other) =>
        (_thing, _quantity, _durability, Selected) = (other._thing, other._quantity, other._durability, other.Selected);

    /// <summary>Does nothing when <paramref name="other"/> is empty. Each cell keeps its own cap.</summary>
    public void Swap(Cell other)
    {
        if (other.IsEmpty)
            return;

        (_thing, other._thing) = (other._thing, _thing);
        (_quantity, other._quantity) = (other._quantity, _quantity);
        (_durability, other._durability) = (other._durability, _durability);
        (_isAvailable, other._isAvailable) = (other._isAvailable, _isAvailable);
        Selected = other.Selected = false;
    }

    public bool Contains(ThingType id) => _thing?.Is(id) == true;

    public bool EqualByThingClass(ThingUse use) => _thing?.Use == use;

    public void SetAvailable(bool available) => _isAvailable = available;

    public void SetStackSize(int cap) => _stackSize = cap;

    public void SetDurability(int durability) => _durability = durability;

    public void Repair() => _durability = _thing!.Durability;

    /// <summary>Wears the item. One that wears out is gone.</summary>
    public void UseItem(int value)
    {
        if (SaveGameManager.SandboxEnabled || _durability == 0)
            return;

        _durability -= value;
        if (IsBroken)
        {
            BrokeListeners.Value?.Invoke(_thing!);
            Reset();
        }
        OnUpdateDurability?.Invoke();
    }
}
