using Driftwake.Shop.Bank;

namespace Driftwake.Items.Intake;

// What did not fit. Found things wait in the buffer and are lost if no room is made; bought things are mailed.
public sealed partial class InventoryObserver
{
    /// <summary>The quiet after the last overflow, so that a burst of it opens one popup.</summary>
    private const float PopupDelay = 0.05f;

    private readonly OrderedDictionary<string, int> _bufferedItems = [];
    private readonly OrderedDictionary<string, int> _toMail = [];

    /// <summary>The groups that wait in the buffer with an errand, and what each of them put there.</summary>
    private readonly List<(Action Errand, List<(string Uid, int Count)> Stacks)> _waitingGroups = [];
    private float? _sinceOverflow;
    private Action? _bufferedAction;

    [Inject]
    private readonly Lazy<ModernShopManager> _shop = null!;

    public void Tick()
    {
        if (_sinceOverflow is null || (_sinceOverflow += Time.Delta) < PopupDelay)
            return;

        _sinceOverflow = null;
        transitions.NotEnoughSpace.Fire([TakeBuffered, ClearBuffer]);
    }

    /// <summary>Sends what waits for the mailbox.</summary>
    public void Mail()
    {
        if (_toMail.Count == 0)
            return;

        _shop.Value.AddItems(new ItemsExchange([.. _toMail.Keys], [.. _toMail.Values]));
        _toMail.Clear();
        transitions.PurchasePopup.Fire(new(IsMoney: false, IsBigIcon: true, "lootbox_02", IsSuperBox: true));
    }

    /// <summary>Whether this errand waits in the buffer for room, with the things that it sent.</summary>
    public bool Awaits(Action errand) => _bufferedAction?.GetInvocationList().Contains(errand) == true;

    /// <summary>
    /// Takes a waiting group out of the buffer, errand and things. Its sender calls it when what the group was sent for
    /// has changed since, as loot taken by hand: given when room is made, that loot would be had twice.
    /// </summary>
    public void Withdraw(Action errand)
    {
        var index = _waitingGroups.FindIndex(group => group.Errand == errand);
        if (index < 0)
            return;

        foreach (var (uid, count) in _waitingGroups[index].Stacks)
        {
            var left = _bufferedItems.GetValueOrDefault(uid) - count;
            if (left > 0)
                _bufferedItems[uid] = left;
            else
                _bufferedItems.Remove(uid);
        }
        _waitingGroups.RemoveAt(index);
        _bufferedAction -= errand;
        if (_bufferedItems.Count == 0)
            _sinceOverflow = null;
    }

    private void Buffer(string uid, int count)
    {
        _bufferedItems[uid] = _bufferedItems.GetValueOrDefault(uid) + count;
        _sinceOverflow = 0;
    }

    private void TakeBuffered()
    {
        var then = _bufferedAction;
        TakeWhatFits(_bufferedItems);
        ClearBuffer();
        then?.Invoke();
    }

    private void ClearBuffer()
    {
        _bufferedItems.Clear();
        _waitingGroups.Clear();
        _bufferedAction = null;
    }

    private void OnAddBufferedItem()
    {
        // Whoever sent a group still holds it, so handing out a part of it here would double that part.
        if (_bufferedAction is not null)
        {
            _sinceOverflow = 0;
            return;
        }

        var waiting = _bufferedItems.ToArray();
        _bufferedItems.Clear();
        foreach (var (uid, count) in waiting)
            OnAddItem(uid, count, insensibly: false);
    }

    private void MailOrOfferRoom(List<(string Uid, int Count)> stacks)
    {
        foreach (var (uid, count) in stacks)
            _toMail[uid] = _toMail.GetValueOrDefault(uid) + count;

        if (_toMail.Count > 1)
            Mail();
        else
            transitions.NotEnoughSpace.Fire([() => TakeWhatFits(_toMail), Mail]);
    }

    /// <summary>
    /// Leaves in the list what the backpack has no room for: the list lives in memory only, and the close that follows
    /// mails what is still in it, so dropping an entry that only partly fitted would lose the rest. Coins that waited
    /// go to the wallet, as they do when they arrive: in the backpack they would be a thing, not money.
    /// </summary>
    private void TakeWhatFits(OrderedDictionary<string, int> waiting)
    {
        foreach (var (uid, count) in waiting.ToArray())
        {
            var taken = uid == Coins ? count : backpack.GetFitAmount(uid, count);
            if (uid == Coins)
                dublons.DublonAdd.Fire(count, "in_drop");
            else
                backpack.Put(uid, taken);

            if (taken == count)
                waiting.Remove(uid);
            else
                waiting[uid] = count - taken;
        }
    }
}
