/*
 * Delivers what was bought or received, and shows the mailbox as rows of the shop. Deliver serves
 * both purchases and AddItems, and refreshes the counter on the mail tab. Taking a letter hands
 * its thing to the item intake, with a callback that removes the message and rebuilds the rows.
 */
using Brimora.Levels;
using Driftwake.Items.Intake;
using Driftwake.Shop.Mail;

namespace Driftwake.Shop.Bank;

public sealed partial class ModernShopManager
{
    /// <summary>Credits the coins and mails the rest. Nothing goes to the backpack.</summary>
    public void AddItems(InventoryObserver.ItemsExchange received) =>
        Deliver(received.Items.Zip(received.Quantity), "purchase");

    /// <returns>What was mailed.</returns>
    private List<(string Uid, int Amount)> Deliver(IEnumerable<(string Uid, int Amount)> received, string placement)
    {
        // A lookup gives an empty group for a missing key, so deliveries of only coins or only
        // items need no case of their own.
        var byIsCoins = received.ToLookup(each => each.Uid == Thing.Coins);
        foreach (var (_, amount) in byIsCoins[true])
            dublons.DublonAdd.Fire(amount, placement);
        foreach (var (uid, amount) in byIsCoins[false])
            mail.PutMessage(new(uid, amount));

        RefreshMailCounter();
        return [.. byIsCoins[false]];
    }

    /// <summary>
    /// Does nothing while the tabs are not yet built or the layout has no mail rubric, as
    /// ElementAtOrDefault then gives null.
    /// </summary>
    private void RefreshMailCounter() =>
        _tabs
            .ElementAtOrDefault(layout.GetRubricPosition(TypeModernShopRubric.Mail))
            ?.SetMailCounter(mail.CountMessages());

    private List<Widget> MailRows() =>
        mail.CountMessages() == 0 ? [MailCells.Empty(texts)] : mail.GetMessages().ConvertAll(MailRow);

    private Widget MailRow(MailMessage message)
    {
        var thing = new Thing(items.Get(message.Item), message.Quantity);
        // Outside the game scene a letter gets no action for taking it.
        return MailCells.Letter(
            thing,
            texts,
            Scene.Active.Name == SceneNames.Game ? () => OnMailTakeClick(message, thing) : null
        );
    }

    private void OnMailTakeClick(MailMessage message, Thing thing)
    {
        // By the message and not its place, which may be another's by the time that room has been made.
        void Taken()
        {
            mail.RemoveMessage(mail.GetMessages().IndexOf(message));
            RefreshMailCounter();
            OpenRubric(_lastOpenRubric);
        }

        // Both callbacks are the same, so the letter goes whichever of them is called.
        addItemGroup?.Fire(
            new()
            {
                Cells = [thing.ToCell()],
                Placement = "from_mail",
                BufferedAction = Taken,
                OnSpaceEnough = Taken,
            }
        );
    }
}
