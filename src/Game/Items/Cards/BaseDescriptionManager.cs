namespace Driftwake.Items.Cards;

/// <summary>Fills one kind of card from one kind of source.</summary>
public abstract class BaseDescriptionManager(ObjectDescriptionType type, DescriptionType typeDescription)
{
    public ObjectDescriptionType Type => type;
    public DescriptionType TypeDescription => typeDescription;

    public abstract void Show(BaseObjectDescription source, BaseDescription card);
}
