/*
 * Fills the card's widgets from an ItemCardData and wires its buttons. One card serves many items
 * in turn, so Init sets the texts, the buttons and the effect rows afresh each time.
 */
using Driftwake.Items.Cells;
using Driftwake.Player.Effects;

namespace Driftwake.Items.Cards.Things;

/// <summary>What the layouts of the item card share. Each of its buttons also closes it.</summary>
public abstract partial class ItemCard(DescriptionType type, bool showsEffects) : BaseDescription
{
    [Inject]
    private readonly EffectsData _effectsData = null!;

    public override DescriptionType Type => type;

    public void Init(ItemCardData data)
    {
        _cell.ShowBackdrop(data.Item.BackgroundIcon).Show(data.Icon, data.Count);
        (_title.Text, _text.Text, _note.Text) = (data.Title, data.Text, data.Note);
        _note.IsActive = data.Note != "";

        _use.Caption!.Localized(UseKey(data.Item));
        Offer(_use, data.OnUse);
        Offer(_remove, data.OnRemove);
        Offer(_make, data.OnMake);
        Offer(_repair, data.OnRepair);
        Offer(_equip, data.OnEquip);
        // Takes the place of Remove, so the button row is never empty.
        _ok.IsActive = data.OnRemove is null;

        // The loop below only switches rows on, so those of the item shown before must go first.
        Array.ForEach(_effects, row => row.Root.IsActive = false);
        if (showsEffects)
            foreach (var (row, effect) in _effects.Zip(_effectsData.GetWindowView(data.Item.Uid.Uid)))
                row.Show(effect.Localization, effect.Value, effect.Icon);
    }

    protected override void Awake()
    {
        _close.Listen(Hide);
        _ok.Listen(Hide);
    }

    private static string UseKey(Item item) =>
        item.Kind switch
        {
            ThingClass.Food => "Card.Eat",
            ThingClass.Water => "Card.Drink",
            _ => "Card.Use",
        };

    private void Offer(UISimpleButton button, Action? action)
    {
        button.IsActive = action is not null;
        // Hide comes first in the combined delegate, so the card is closed before the action runs.
        // A null action leaves Hide alone.
        button.Listen(Hide + action);
    }
}
