namespace Driftwake.Items.Cards.Things;

/// <summary>The item card: it holds a layout for each kind of item and shows one at a time.</summary>
public sealed class ItemDescriptionView : BaseDescription
{
    private readonly ItemCard _itemDescription = Create<ItemDescription>();
    private readonly ItemCard _foodDescription = Create<FoodDescription>();
    private readonly ItemCard _clothDescription = Create<ClothDescription>();
    private readonly ItemCard _itemFindDescription = Create<ItemFindDescription>();

    [Inject]
    private readonly ItemCardWriter _writer = null!;

    private ItemCard? _currentActive;

    public override DescriptionType Type => DescriptionType.Item;

    /// <summary>Fills the layout of that type, which the caller then shows by its source.</summary>
    /// <returns>The layout that was showing, if any, when the item's kind has no layout.</returns>
    public ItemCard? Init(ItemDescriptionType type, string uid, string icon, bool isForUse)
    {
        Active();
        try
        {
            var data = _writer.Write(type, uid, icon, isForUse);
            _currentActive = type switch
            {
                ItemDescriptionType.Food => _foodDescription,
                ItemDescriptionType.Cloth => _clothDescription,
                ItemDescriptionType.ItemFind => _itemFindDescription,
                _ => _itemDescription,
            };
            _currentActive.Init(data);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"[{nameof(ItemDescriptionView)}] Init exception. uid={uid}, icon={icon}. e = {exception}");
        }
        return _currentActive;
    }

    public override void Active() => Root.IsActive = true;

    public override void Hide()
    {
        _currentActive?.Hide();
        _currentActive = null;
        base.Hide();
    }

    protected override Widget Build() =>
        new(_itemDescription, _foodDescription, _clothDescription, _itemFindDescription);
}
