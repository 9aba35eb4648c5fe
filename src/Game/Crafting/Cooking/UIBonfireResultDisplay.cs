/*
 * Shows a recipe as raw item, duration and product, above two buttons. SetRecipe only fills in the
 * widgets: the panel that holds this display decides when it is visible.
 */
using Brimora.Utils;
using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Records;
using Driftwake.Items.Slots;

namespace Driftwake.Crafting.Cooking;

/// <summary>What the raw thing will become, with the buttons to cook it or to take it back.</summary>
public sealed class UIBonfireResultDisplay : View
{
    private const float SlotSize = 64;

    private readonly UIBonfireResultSlot _input = Create(new UIBonfireResultSlot(SlotSize));
    private readonly UIBonfireResultSlot _output = Create(new UIBonfireResultSlot(SlotSize));
    private readonly Label _duration = Theme.Number();
    private readonly UISimpleButton _back = Theme.Button("Buttons.Back");
    private readonly UISimpleButton _cook = Theme.MainButton("Station.Cook");

    /// <summary>
    /// Null takes a handler away, which is how the panel stops listening.
    /// </summary>
    public void Listen(Action? onBack, Action? onCook)
    {
        _back.Listen(onBack);
        _cook.Listen(onCook);
    }

    public void SetRecipe(StationRecipe recipe)
    {
        // Only the first ingredient has a slot here, so any others would go unseen.
        _input.Set(recipe.Consume[0].Item, recipe.Consume[0].Amount);
        _output.Set(recipe.Product.Item, recipe.Product.Amount);
        // The duration is in seconds: 90 shows as "01:30".
        _duration.Text = TimeUtil.GetHMSFromSecons(recipe.Duration);
    }

    protected override Widget Build() =>
        new Column(Theme.Centered(_input, StationLayout.Arrow(_duration), _output), Theme.Actions(_back, _cook));
}
