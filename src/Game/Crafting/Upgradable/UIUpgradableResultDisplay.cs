using Driftwake.Crafting.Panels;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Records;
using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cards.Things;
using Driftwake.Items.Slots;
using Driftwake.Player.Effects;
using Driftwake.Quests.Targets;

namespace Driftwake.Crafting.Upgradable;

/// <summary>The chosen recipe of a station: what goes in, what comes out and what that does.</summary>
public sealed class UIUpgradableResultDisplay : View
{
    private const int EffectRows = 2;

    /// <summary>A station's recipe shows this many of its ingredients; the tables give none more.</summary>
    private const int InputSlots = 2;
    private const float ProductWidth = 200;

    private readonly IngredientRow _input = Create<IngredientRow>();
    private readonly UIUpgradableResultSlot _output = Create<UIUpgradableResultSlot>();
    private readonly EffectInfoView[] _effectViews =
    [
        .. Enumerable.Range(0, EffectRows).Select(_ => Create<EffectInfoView>()),
    ];
    private readonly Label _name = Theme.Title().Centered();
    private readonly Label _description = Theme.Paragraph().Colored(Theme.Muted);
    private readonly Label _duration = Theme.Number();
    private readonly Label _buttonText = Theme.Strong();
    private readonly UISimpleButton _back = Theme.Button("Buttons.Back");
    private UISelectorButton _cook = null!;
    private Widget _effectContent = null!;

    public void Listen(Action? onBack, Action? onCook)
    {
        _back.Listen(onBack);
        _cook.Listen(onCook);
    }

    public void SetRecipe(StationRecipe recipe, StackContainer container, List<WindowView> effects)
    {
        var product = recipe.Product.Item;
        _name.Localized($"{product.Uid}.Name");
        _description.Localized($"{product.Uid}.Description");
        _input.Show(
            new ArraySegment<Ingredient>(recipe.Consume, 0, Math.Min(InputSlots, recipe.Consume.Length)),
            container
        );
        // A thing to use or wear gets its full card on a tap, anything else the card of where to find it. All the
        // cards of a widget hear the tap, so the other one is switched off.
        var withCard = product.Kind == ThingClass.Consumable || product.EquipmentSlot is not null;
        if (withCard && _output.Root.Get<ItemObjectDescription>() is null)
            _output.Root.Add(new ItemObjectDescription());
        _output.Set(product, recipe.Product.Amount);
        _output.Root.Get<ItemObjectDescription>()?.Enabled = withCard;
        _output.Root.Get<ItemObjectFindDescription>()!.Enabled = !withCard;
        _cook.Plate.Style = container.Holds(recipe.Consume) ? ButtonStyle.Main : ButtonStyle.Secondary;
        _effectContent.IsActive = effects.Count > 0;
        foreach (var (i, row) in _effectViews.Index())
        {
            row.Root.IsActive = i < effects.Count;
            if (i < effects.Count)
                row.Show(effects[i].Localization, effects[i].Value, effects[i].Icon);
        }
    }

    public void SetOrder(string duration, string buttonText) =>
        (_duration.Text, _buttonText.Text) = (duration, buttonText);

    public void FocusButton(bool flashing) => _cook.ShowSelect(flashing);

    protected override Widget Build() =>
        new Column(
            _name,
            _description,
            new Row(
                _input,
                StationLayout.Arrow(_duration),
                _output,
                _effectContent = new Column(_effectViews.Select(row => row.Root)).Wide(ProductWidth)
            )
            {
                Justify = Align.Center,
                Align = Align.Start,
            }.Spaced(new(Top: Theme.Gap)),
            Theme.Actions(
                _back,
                // From below: from the screen's middle the lesson's hand lay over Back, beside the button.
                _cook = Theme
                    .SelectorButton(_buttonText)
                    .Named("Cook")
                    .Targeted("Cook")
                    .ComingFrom(InteractableHandForcedDirection.Down)
            )
        );
}
