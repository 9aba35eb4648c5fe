/*
 * Fills the simple card from the table row whose id is the source's name, then shows it beside
 * that source.
 */
namespace Driftwake.Items.Cards.Notes;

public sealed class ObjectDescriptionManager(DescriptionBase descriptions, LocalizationManager localization)
    : BaseDescriptionManager(ObjectDescriptionType.Standart, DescriptionType.Simple)
{
    public override void Show(BaseObjectDescription source, BaseDescription card)
    {
        var row = descriptions.GetDescription(source.Name);
        ((SimpleDescription)card).Init(Translate(row.TitleKey), Translate(row.TextKey));
        card.ShowBy(source);
    }

    /// <summary>
    /// An unknown id yields a row of empty keys, which stay empty text instead of being looked up.
    /// </summary>
    private string Translate(string key) => key == "" ? "" : localization.Get(key);
}
