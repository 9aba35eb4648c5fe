using Brimora.Persistence;
using Driftwake.Items.Loot;
using Driftwake.Shell.Save;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Mail;

namespace Driftwake.Shop.Superbox;

/// <summary>
/// A spin that was paid for and whose prize has not been taken. A game left meanwhile hands the prize over at its next
/// start, as Take would have done, so that the price is not lost. A free spin left so is simply gone.
/// </summary>
public sealed class OwedSpin(IDataService dataService, DropContainers loot, ItemDatabase items, ModernShopManager shop)
    : IInitializable
{
    private const string MainGameKey = "save.superbox.owed";
    private const string SandboxKey = "save.superbox.owed.sandbox";

    // Like the mailbox it ends in, the sandbox keeps its own.
    private static string Key => SaveGameManager.SandboxEnabled ? SandboxKey : MainGameKey;

    /// <summary>Every prize of the wheel's table, each in an amount of its own.</summary>
    public List<Thing> Prizes() =>
        loot.GetAllPrizes(TypeDropContainers.SuperBox)
            .ConvertAll(prize => new Thing(items.Get(prize.Item), prize.Quantity));

    /// <summary>Called as soon as the spin is paid for, since the wheel may take a few frames to come up.</summary>
    public void Owe() => Keep(new("", 0));

    /// <summary>Draws the prize among the wheel's and, for a paid spin, keeps it until it is taken.</summary>
    public Thing Draw(List<Thing> prizes)
    {
        var drawn = loot.GetRandomPizeFromContainer(TypeDropContainers.SuperBox)?.Item ?? "";
        var prize = prizes.Find(each => each.Item.Is(drawn)) ?? prizes[0];
        if (dataService.Has(Key))
            Keep(new(prize.Item.Uid.Uid, prize.Quantity));
        return prize;
    }

    /// <summary>Hands the prize over and forgets it, in the same frame, so that it is given once.</summary>
    public void Take(Thing prize)
    {
        dataService.Delete(Key);
        shop.AddItems(new([prize.Item.Uid.Uid], [prize.Quantity]));
        dataService.Save();
    }

    public void Initialize()
    {
        if (dataService.GetObject<MailMessage>(Key) is not { } owed)
            return;

        // Left before the wheel drew: the draw is made now.
        var prize = owed.Item == "" ? Draw(Prizes()) : new(items.Get(owed.Item), owed.Quantity);
        Log.Info($"[{nameof(OwedSpin)}] The spin left before Take brings {prize.Quantity} {prize.Item.Uid.Uid}");
        Take(prize);
    }

    private void Keep(MailMessage prize)
    {
        dataService.SetObject(Key, prize);
        dataService.Save();
    }
}
