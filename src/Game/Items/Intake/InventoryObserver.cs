using Brimora.Levels;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Statistics;

namespace Driftwake.Items.Intake;

/// <summary>
/// The one way by which gained items reach the player. Coins go to the wallet, the rest into the backpack, and what
/// does not fit waits while the player is offered a larger one.
/// </summary>
public sealed partial class InventoryObserver(
    [Inject("Backpack")] StackContainer backpack,
    [Inject("Belt")] StackContainer beltThenBackpack,
    ContainersFactory factory,
    AddItemMessage message,
    StatisticsAdd statistics,
    DublonSignals dublons,
    InventoryObserver.Transitions transitions
) : ITickable
{
    private const string Coins = "Dublon";

    /// <summary>A quest's reward that opens the prize wheel, and is nothing to carry.</summary>
    private const string SuperBox = "SuperBox";

    public bool BackpackEnoughSpaceCountIs(int need)
    {
        if (backpack.Storage.Cells.Count(cell => cell.IsEmpty) >= need)
            return true;

        transitions.NotEnoughSpace.Fire([null]);
        return false;
    }

    /// <summary>Hears the intake signals until the scene unloads.</summary>
    private void Construct(
        AddItem add,
        AddItemInsensibly addInsensibly,
        AddItemAndEvent addAndEvent,
        AddItemGroup addGroup,
        AddBufferedItem addBuffered,
        AddPurchasedItems addPurchased,
        RemoveItem remove,
        UnloadLevel unload
    )
    {
        add.ListenUntil(unload, (uid, count) => OnAddItem(uid, count, insensibly: false));
        addInsensibly.ListenUntil(unload, (uid, count) => OnAddItem(uid, count, insensibly: true));
        addAndEvent.ListenUntil(unload, (uid, count, then) =>
        {
            OnAddItem(uid, count, insensibly: false);
            then();
        });
        addGroup.ListenUntil(unload, OnAddItemGroup);
        addBuffered.ListenUntil(unload, OnAddBufferedItem);
        addPurchased.ListenUntil(unload, OnAddPurchasedItems);
        remove.ListenUntil(unload, OnRemoveItem);
    }

    private void OnAddItem(string uid, int count, bool insensibly)
    {
        if (uid == SuperBox)
            return;

        if (uid == Coins)
        {
            dublons.DublonAdd.Fire(count, "in_drop");
            Announce(count);
            return;
        }

        statistics.Fire("item.add." + uid, count);
        if (backpack.IsEnoughSpace(uid, count))
        {
            backpack.Put(uid, count);
            Announce(count);
            return;
        }

        for (var i = 0; i < count; i++)
        {
            if (backpack.Put(uid, 1))
                Announce(1);
            else
                Buffer(uid, 1);
        }

        void Announce(int gained)
        {
            if (!insensibly)
                message.Fire(uid, gained);
        }
    }

    private void OnAddItemGroup(Data data)
    {
        var target = data.ContainerId == "Belt" ? beltThenBackpack : backpack;
        var trial = CopyOf(target.Storage);
        List<(string Uid, int Count)> stacks = [];
        var fits = true;
        // An empty cell is no stack to test, and a superbox never becomes a thing in the backpack, as a single one
        // does not: neither may fail the group, and neither waits in the buffer or the mail for room.
        foreach (var cell in data.Cells.Where(cell => !cell.IsEmpty && !cell.Contains(SuperBox)))
        {
            if (fits && cell.Contains(Coins))
            {
                dublons.DublonAdd.Fire(cell.Quantity, data.Placement);
                continue;
            }
            stacks.Add((cell.Thing!.Uid.Uid, cell.Quantity));
            if (data.Insensibly)
                statistics.Fire("item.add." + cell.Thing.Uid.Uid, cell.Quantity);
            fits = fits && trial.Put(cell.Thing.Uid, cell.Quantity);
        }

        // A group that waits in the buffer keeps its errand (a craft pays for its things when they are taken) until
        // the buffer is settled: a later group that fits, or one that waits beside it, must not drop it.
        if (!fits && !data.IfNotEnoughPlaceThenSendToMail)
        {
            _bufferedAction += data.BufferedAction;
            if (data.BufferedAction is { } errand)
                _waitingGroups.Add((errand, stacks));
        }
        else if (_bufferedItems.Count == 0)
            ClearBuffer();
        if (fits)
        {
            foreach (var (uid, count) in stacks)
                PutAndAnnounce(target, uid, count, announce: !data.Insensibly);
            data.OnSpaceEnough?.Invoke();
        }
        else if (data.IfNotEnoughPlaceThenSendToMail)
            MailOrOfferRoom(stacks);
        else
            stacks.ForEach(stack => Buffer(stack.Uid, stack.Count));
    }

    private void OnAddPurchasedItems(ItemsExchange purchase, Action<ItemsExchange> onNotFit)
    {
        var notFit = new ItemsExchange();
        foreach (var (uid, count) in purchase.Items.Zip(purchase.Quantity))
        {
            if (uid == Coins)
            {
                dublons.DublonAdd.Fire(count, "shop");
                continue;
            }

            var fitting = backpack.GetFitAmount(uid, count);
            if (fitting < count)
                notFit.Put(uid, count - fitting);
            if (fitting > 0)
                PutAndAnnounce(backpack, uid, fitting);
        }
        onNotFit(notFit);
    }

    private void OnRemoveItem(string uid, int amount)
    {
        if (!backpack.Remove(uid, amount))
            beltThenBackpack.Remove(uid, amount);
    }

    private void PutAndAnnounce(StackContainer target, string uid, int count, bool announce = true)
    {
        target.Put(uid, count);
        if (announce)
            message.Fire(uid, count);
    }

    /// <summary>Cells to try a group in, so that the player's own are touched only if all of it fits.</summary>
    private StackContainer CopyOf(IStorage storage)
    {
        var copy = new Storage(new(storage.Uid, storage.Length));
        foreach (var (cell, original) in copy.Cells.Zip(storage.Cells))
            cell.CopyFrom(original);
        return factory.Stack(copy);
    }
}
