namespace Desktop.Rendering;

/// <summary>
/// Which masks of facing groups a mesh keeps the triangles of, each in a slot of its own. A moving camera meets ever new
/// masks, so there are at most so many slots, and a new mask takes over the slot of the one drawn least lately, unless
/// that one is still in use: then the new mask does without, since making parts over and over would cost far more
/// than drawing some copies whole.
/// </summary>
internal sealed class FacingParts(int most)
{
    private readonly Dictionary<long, int> _slotOf = [];
    private readonly List<(long Mask, int Frame)> _slots = [];

    public int Count => _slots.Count;

    /// <summary>The slot that holds the mask's triangles, and whether they are still to be made there.</summary>
    public (int Slot, bool IsNew)? Take(long mask, int frame)
    {
        if (_slotOf.TryGetValue(mask, out var slot))
        {
            _slots[slot] = (mask, frame);
            return (slot, false);
        }

        if (_slots.Count < most)
        {
            // One that makes a part goes on making them as it moves: room for all of them now spares it growing in play.
            if (_slots.Count == 0)
            {
                _slots.Capacity = most;
                _slotOf.EnsureCapacity(most);
            }
            slot = _slots.Count;
            _slots.Add(default);
        }
        else if (_slots[slot = LeastLately()].Frame >= frame - 1)
            return null;
        else
            _slotOf.Remove(_slots[slot].Mask);
        _slots[slot] = (mask, frame);
        _slotOf.Add(mask, slot);
        return (slot, true);
    }

    private int LeastLately()
    {
        var least = 0;
        for (var slot = 1; slot < _slots.Count; slot++)
            if (_slots[slot].Frame < _slots[least].Frame)
                least = slot;
        return least;
    }
}
