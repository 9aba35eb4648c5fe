using Brimora.Persistence;
using Driftwake.Shell.Save;

namespace Driftwake.Shop.Mail;

/// <summary>Stacks that the player has received and not yet taken, in the order they came.</summary>
public sealed class MailManager(IDataService dataService, ItemDatabase items)
{
    private const string MainGameKey = "mail.messages.data";
    private const string SandboxKey = "mail.messages.sandbox";

    // The sandbox saves nothing of the player's, so what it took from the main game's mail would be lost.
    private readonly string _saveKey = CurrentKey;
    private readonly MailMessages _record = dataService.GetObject(CurrentKey, new MailMessages());

    private static string CurrentKey => SaveGameManager.SandboxEnabled ? SandboxKey : MainGameKey;

    public List<MailMessage> GetMessages() => _record.Messages ??= [];

    public int CountMessages() => GetMessages().Count;

    /// <summary>More than a stack becomes several messages.</summary>
    public void PutMessage(MailMessage message)
    {
        // An item without a stack size counts as stacking one at a time, which keeps the split from dividing by 0.
        var stack = Math.Max(items.Get(message.Item).StackSize, 1);
        if (message.Quantity <= stack)
            GetMessages().Add(new(message.Item, message.Quantity));
        else
            for (var left = message.Quantity; left > 0; left -= stack)
                GetMessages().Add(new(message.Item, Math.Min(left, stack)));
        dataService.SetObject(_saveKey, _record);
    }

    public void RemoveMessage(int index)
    {
        if (index < 0 || index >= CountMessages())
            return;

        GetMessages().RemoveAt(index);
        dataService.SetObject(_saveKey, _record);
    }
}
