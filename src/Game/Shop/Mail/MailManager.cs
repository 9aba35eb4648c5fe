using Brimora.Persistence;

namespace Driftwake.Shop.Mail;

/// <summary>Stacks that the player has received and not yet taken, in the order they came.</summary>
public sealed class MailManager(IDataService dataService, ItemDatabase items)
{
    private const string SaveKey = "mail.messages.data";

    private readonly MailMessages _record = dataService.GetObject(SaveKey, new MailMessages());

    public List<MailMessage> GetMessages() => _record.Messages ??= [];

    public int CountMessages() => GetMessages().Count;

    /// <summary>More than a stack becomes several messages.</summary>
    public void PutMessage(MailMessage message)
    {
        var stack = Math.Max(items.Get(message.Item).StackSize, 1);
        for (var left = message.Quantity; left > 0; left -= stack)
            GetMessages().Add(new(message.Item, Math.Min(left, stack)));
        dataService.SetObject(SaveKey, _record);
    }

    public void RemoveMessage(int index)
    {
        if (index < 0 || index >= CountMessages())
            return;

        GetMessages().RemoveAt(index);
        dataService.SetObject(SaveKey, _record);
    }
}
