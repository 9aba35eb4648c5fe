namespace Driftwake.Items.Cards;

/// <summary>Routes each request for a card to the manager of its kind.</summary>
public sealed class DescriptionManager
{
    private readonly List<BaseDescriptionManager> _managers;
    private readonly Dictionary<DescriptionType, BaseDescription> _cards;

    public DescriptionManager(
        List<BaseDescriptionManager> managers,
        List<BaseDescription> cards,
        DescriptionClick onClick,
        DescriptionHide onHide
    )
    {
        _managers = managers;
        _cards = cards.ToDictionary(card => card.Type);
        onClick.Listen(OnClick);
        onHide.Listen(OnHide);
    }

    public void OnClick(BaseObjectDescription source)
    {
        var manager = ManagerOf(source);
        if (GetDescriptionByType(manager.TypeDescription) is { } card)
            manager.Show(source, card);
    }

    /// <summary>Hidden once more even when it was showing, so that its source always hears that it is gone.</summary>
    public void OnHide(BaseObjectDescription source) => GetDescriptionByType(ManagerOf(source).TypeDescription)?.Hide();

    /// <summary>Hides the card if it is showing, so that a new request starts it afresh.</summary>
    public BaseDescription? GetDescriptionByType(DescriptionType type)
    {
        var card = _cards.GetValueOrDefault(type);
        if (card is { Root.IsActive: true })
            card.Hide();
        return card;
    }

    private BaseDescriptionManager ManagerOf(BaseObjectDescription source) =>
        _managers.Single(manager => manager.Type == source.Type);
}
