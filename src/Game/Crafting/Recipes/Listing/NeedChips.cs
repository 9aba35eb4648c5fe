/*
 * Lays out a fixed row of icon and amount pairs, made once, which Show fills from a recipe's
 * ingredients and from what the player holds.
 */
using Driftwake.Crafting.Purchase;
using Driftwake.Shell.Rating;

namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>A recipe's ingredients in small, each amount in red while the player has too little.</summary>
public sealed class NeedChips : View
{
    /// <summary>
    /// The pairs are reused for each recipe; ingredients beyond IngredientRow.Capacity are not
    /// shown.
    /// </summary>
    private readonly (Image Icon, Label Amount)[] _chips =
    [
        .. Enumerable
            .Range(0, IngredientRow.Capacity)
            .Select(_ => (Theme.Icon("", 20), Theme.Number(size: 14).Spaced(new(Right: 3)))),
    ];

    public void Show(Ingredient[] ingredients, StackContainer held)
    {
        foreach (var (i, (icon, amount)) in _chips.Index())
        {
            // Hides both halves of a pair left over from a longer recipe.
            icon.IsActive = amount.IsActive = i < ingredients.Length;
            // The number is the amount needed, not held: needing 5 and holding 3 shows 5 in Bad,
            // while holding 5 shows it in Cream.
            if (ingredients.ElementAtOrDefault(i) is { } need)
                (icon.Sprite, amount.Text, amount.Color) = (
                    need.Item.Icon,
                    $"{need.Amount}",
                    held.Count(need.Thing) < need.Amount ? Theme.Bad : Theme.Cream
                );
        }
    }

    protected override Widget Build() =>
        new Row(_chips.SelectMany(chip => new Widget[] { chip.Icon, chip.Amount })) { Spacing = 1 };
}
