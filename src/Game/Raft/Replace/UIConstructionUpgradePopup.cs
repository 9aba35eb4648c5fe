/*
 * Shows what an upgrade costs: the icons of both levels and a fixed row of ingredient slots that
 * each call to Show fills again.
 */
using Driftwake.Items.Slots;

namespace Driftwake.Raft.Replace;

public sealed partial class UIConstructionUpgradePopup : UIPopupWindow2Buttons
{
    /// <summary>No upgrade may ask for more kinds of item than this.</summary>
    public const int Slots = 4;

    private readonly UIUpgradableResultSlot[] _ingredients =
    [
        .. Enumerable.Range(0, Slots).Select(_ => Create<UIUpgradableResultSlot>()),
    ];
    private Image _currentLevel = null!;
    private Image _nextLevel = null!;
    private Label _header = null!;

    public void Show(string currentIcon, string nextIcon, Ingredient[] price, Func<ThingType, int> held, string header)
    {
        _currentLevel.SetSprite(currentIcon);
        _nextLevel.SetSprite(nextIcon);
        _header.Text = header;
        // Hides what a longer price may have left from the last call.
        foreach (var slot in _ingredients)
            slot.Root.IsActive = false;
        // Zip stops at the shorter side, so a price of two items sets two slots and leaves the
        // other two hidden.
        foreach (var (slot, ingredient) in _ingredients.Zip(price))
            slot.Set(ingredient.Item, ingredient.Amount, false, held(ingredient.Thing));
    }
}
