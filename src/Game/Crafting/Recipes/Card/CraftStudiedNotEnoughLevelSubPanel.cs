/*
 * Shows the reason a recipe is locked and, when money can lift the lock, a priced button under a
 * caption. Build creates the button and its price label, so Listen and Set need a built view.
 */
namespace Driftwake.Crafting.Recipes.Card;

/// <summary>Says what locks a recipe.</summary>
public sealed class CraftStudiedNotEnoughLevelSubPanel : View
{
    private readonly Label _description = Theme.Text().Colored(Theme.Gold);
    private readonly Label _header = Theme.Caption("Crafting.UnlockEarly").Centered();
    private Label _cost = null!;
    private UISimpleButton _unlockButton = null!;

    public void Listen(Action? onUnlock) => _unlockButton.Listen(onUnlock);

    /// <param name="cost">Null if money does not help.</param>
    public void Set(string text, int? cost)
    {
        (_description.Text, _cost.Text) = (text, $"{cost}");
        // A null cost leaves only the reason: the caption and button go, and the price text
        // formats to an empty string.
        _header.IsActive = _unlockButton.IsActive = cost is not null;
    }

    protected override Widget Build() =>
        new Column(
            Theme.Well(new Row(Theme.Icon("lock", Theme.SmallIcon), _description.Growing())),
            _header,
            _unlockButton = Theme.PriceButton("Crafting.Unlock", out _cost)
        );
}
