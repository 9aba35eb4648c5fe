/*
 * Builds the mail rubric's rows, a notice for an empty mailbox and a row for a letter, as new
 * widgets that keep no state here.
 */
namespace Driftwake.Shop.Mail;

/// <summary>The rows of the shop's mail rubric.</summary>
internal static class MailCells
{
    /// <summary>
    /// The title is looked up by hand, not passed as a key, because it has to be put in capitals.
    /// </summary>
    public static Widget Empty(LocalizationManager texts) =>
        Theme.Panel(
            Theme
                .Stack(
                    Theme.Icon("mail", Theme.HugeIcon),
                    Theme.Heading().Set(title => title.Text = texts.Get("Mail.Empty").ToUpperInvariant()),
                    Theme.Paragraph("Mail.About").Colored(Theme.Muted)
                )
                .Padded(Theme.Loose)
        );

    /// <param name="onTake">Null where there is no backpack to take it into.</param>
    public static Widget Letter(Thing thing, LocalizationManager texts, Action? onTake)
    {
        var take = Theme
            .Button(ButtonStyle.Main, Theme.Number(texts.Get("IslandReward.Take").ToUpperInvariant()))
            .Named("Take");
        // With a null onTake the letter is still shown, but its button cannot be pressed.
        take.Interactable = onTake is not null;
        take.Listen(onTake);
        return Theme
            .Panel(
                new Row(thing.ToSlot(Theme.LargeIcon), Theme.Strong($"{thing.Item.Uid}.Name").Growing(), take)
                {
                    Spacing = Theme.Wide,
                }
            )
            .Named("Letter");
    }
}
