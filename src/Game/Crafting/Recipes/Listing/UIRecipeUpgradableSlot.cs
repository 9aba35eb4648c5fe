/*
 * Shows a recipe's icon, name and marks, and reports clicks by index. Set fills the entry, Listen
 * gives it the index and callback that OnPointerClick uses, and Unlisten drops the callback.
 * Subclasses add a widget under the name by overriding Details, which Build calls once while it
 * composes the plate.
 */
using Driftwake.Items.Cards.Sources;

namespace Driftwake.Crafting.Recipes.Listing;

/// <summary>An entry of a recipe list. A long press tells what it makes.</summary>
public class UIRecipeUpgradableSlot : View, IPointerClickHandler, IItemSlot
{
    protected const float Faded = 0.5f;

    /// <summary>The look of an entry that could be made right now.</summary>
    protected static readonly ButtonStyle Craftable = ButtonStyle.Entry with
    {
        Top = Color.Hex(0x2c6250),
        Bottom = Color.Hex(0x234f45),
        Edge = Theme.Good,
    };

    private const float IconSize = 44;

    private static readonly AnimationGraph TextClips = AnimationGraph.Triggers(
        new Clip("Show", 0.5f).At(0.12f).Scale("", 1.12f).Tint("", Theme.Bad).AtEnd().Rest()
    );

    private readonly Image _icon = Theme.Icon("", IconSize);
    private readonly Image _lock = Theme.Icon("lock", Theme.SmallIcon).Floating(Anchor.BottomRight, -Theme.Tight);
    private readonly Image _premium = Theme.Icon("star", Theme.SmallIcon).Floating(Anchor.TopLeft, -Theme.Tight);
    private readonly Label _name = Theme.Strong();
    /// <summary>
    /// Steady frame of the chosen entry, switched by Select and Deselect; the pulsing one below is
    /// separate, so both can show at once.
    /// </summary>
    private readonly Box _selection = Theme.Selection();
    private readonly Box _selecter = Theme.Selection().Named("Flash");
    private readonly Animator _textAnimator = new(TextClips);
    private readonly CraftObjectDescription _description = new();
    private Action<int>? _onSelect;
    private int _index;
    private Item? _item;

    public void Set(string header, string icon, bool isAvailable, bool isPremiumRecipe, Item? item)
    {
        (_item, _name.Text) = (item, header);
        _icon.SetSprite(icon);
        _premium.IsActive = isPremiumRecipe;
        // Premium wins over the lock: an unavailable premium recipe shows the star alone and, as
        // the opacity follows the lock, stays at full opacity.
        _lock.IsActive = !isAvailable && !isPremiumRecipe;
        Root.Opacity = _lock.IsActive ? Faded : 1;
        _description.SetItem(item);
    }

    public Item? GetItem() => _item;

    public void Listen(int index, Action<int>? onSelect) => (_index, _onSelect) = (index, onSelect);

    public void Unlisten() => _onSelect = null;

    public void ShowText(string trigger) => _textAnimator.SetTrigger(trigger);

    /// <summary>
    /// Pulses the frame between full opacity and 0.2, half a second each way, until called with
    /// false.
    /// </summary>
    public void Flash(bool show)
    {
        _selecter.IsActive = show;
        // The endless fade of an earlier call has to stop before the opacity is reset, or it would
        // go on changing it.
        _selecter.KillTweens();
        _selecter.Opacity = 1;
        if (show)
            _selecter.FadeTo(0.2f, 0.5f).Loops(-1, yoyo: true);
    }

    public void Select() => _selection.IsActive = true;

    public void Deselect() => _selection.IsActive = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Without a listener a click does nothing, and a running flash goes on.
        if (_onSelect is null)
            return;
        _onSelect(_index);
        Flash(false);
    }

    /// <summary>What stands under the name.</summary>
    protected virtual Widget? Details() => null;

    protected override Widget Build() =>
        new ButtonPlate(
            ButtonStyle.Entry,
            _selection,
            _selecter,
            new Row(
                new Widget(_icon, _lock, _premium),
                new Column(_name.Carrying(_textAnimator), Details()) { Spacing = 2, Justify = Align.Center }.Growing()
            )
            {
                Spacing = Theme.Tight,
            }
        )
            .Padded(Theme.Gap)
            .Carrying(_description);
}
