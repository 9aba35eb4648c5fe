using Driftwake.Items.Slots;
using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Purchase;

/// <summary>Ingredients side by side, each over its name.</summary>
public sealed class IngredientRow : View
{
    /// <summary>No recipe or upgrade may ask for more kinds than this.</summary>
    public const int Capacity = 4;

    private const float SlotWidth = 82;

    private readonly List<(Widget Column, UIUpgradableResultSlot Slot, Label Name, Box Lack)> _slots = [];

    /// <param name="held">Where to count what the player has of each; null shows the amounts alone.</param>
    /// <param name="enough">The colour of the name of what the player has enough of; muted when not given.</param>
    public void Show(IReadOnlyList<Ingredient> ingredients, StackContainer? held, Color? enough = null)
    {
        foreach (var (i, (column, slot, name, lack)) in _slots.Index())
        {
            column.IsActive = i < ingredients.Count;
            if (!column.IsActive)
                continue;
            var need = ingredients[i];
            var count = held?.Count(need.Thing) ?? UIUpgradableResultSlot.NotCounted;
            slot.Set(need.Item, need.Amount, withGrayBackground: false, count);
            lack.IsActive = held is not null && count < need.Amount;
            name.Localized($"{need.Thing}.Name").Color = lack.IsActive ? Theme.Bad : enough ?? Theme.Muted;
        }
    }

    protected override Widget Build() =>
        new Row(Enumerable.Range(0, Capacity).Select(_ => Slot()))
        {
            Justify = Align.Center,
            Align = Align.Start,
            Spacing = Theme.Tight,
        };

    private Column Slot()
    {
        var (slot, name) = (Create<UIUpgradableResultSlot>(), Theme.Caption().Centered());
        var column = new Column(slot.Root.At(Anchor.Top), name) { Spacing = Theme.Tight }
            .Wide(SlotWidth)
            .Hidden();
        var lack = Theme.Selection().Set(ring => (ring.Color, ring.EdgeColor) = (Color.Clear, Theme.Bad));
        slot.Root.Holding(lack);
        _slots.Add((column, slot, name, lack));
        return column;
    }
}
