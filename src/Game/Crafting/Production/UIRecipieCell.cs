/*
 * Draws one recipe as a plate: the product's icon and name, a blocked mark and a row of
 * ingredients, with one button over all of it. Set fills the widgets from a recipe and ends in
 * CanCreate, which can also be called alone when only the blocked mark has to change.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Production;

/// <summary>A production's recipe in its list: the product, and what goes into it.</summary>
public sealed class UIRecipieCell : View
{
    private readonly Image _recipieIcon = Theme.Icon("", Theme.LargeIcon);
    private readonly Label _recipieLable = Theme.Strong();
    private readonly Image _blockedSprite = Theme.Icon("warning", Theme.SmallIcon).Named("Blocked");
    /// <summary>
    /// Made once and refilled by each Set. Ingredients beyond IngredientRow.Capacity would be left
    /// out without an error.
    /// </summary>
    private readonly (Image Icon, Label Amount)[] _resources =
    [
        .. Enumerable.Range(0, IngredientRow.Capacity).Select(_ => (Theme.Icon(), Theme.Number())),
    ];
    private readonly UISimpleButton _button = new() { PressScale = 0.98f };

    public void Listen(Action onClick) => _button.Listen(onClick);

    public void Unlisten() => _button.Unlisten();

    public void Set(StationRecipe recipie, bool canCreate)
    {
        _recipieIcon.SetSprite(recipie.Product.Item.Icon);
        _recipieLable.Localized($"{recipie.Product.Thing}.Name");
        foreach (var (i, (icon, amount)) in _resources.Index())
        {
            // With two ingredients, pairs 0 and 1 show while 2 and 3 hide; a hidden pair keeps its
            // old icon and text.
            icon.IsActive = amount.IsActive = i < recipie.Consume.Length;
            if (recipie.Consume.ElementAtOrDefault(i) is { } need)
                (icon.Sprite, amount.Text) = (need.Item.Icon, $"{need.Amount}");
        }

        CanCreate(canCreate);
    }

    /// <summary>
    /// Switches the mark alone; the button's own state is not touched here.
    /// </summary>
    public void CanCreate(bool isCan) => _blockedSprite.IsActive = !isCan;

    protected override Widget Build() =>
        Theme
            .EntryPlate(
                _recipieIcon,
                _recipieLable.Growing(),
                _blockedSprite,
                new Row(_resources.SelectMany(each => new Widget[] { each.Icon, each.Amount }))
                {
                    Spacing = Theme.Tight,
                }
            )
            .Carrying(_button);
}
