/*
 * Holds the mail record that MailManager saves; its GetMessages replaces a null list.
 */
namespace Driftwake.Shop.Mail;

public sealed class MailMessage(string item, int quantity)
{
    public string Item = item;
    public int Quantity = quantity;
}

public sealed class MailMessages
{
    public List<MailMessage>? Messages = [];
}
