/*
 * Shows up to four rewards and a coin balance, with one button to take and one to double. It
 * decides nothing itself: callers fill the cells and the balance through the setters and pass both
 * actions to Listen. Build assigns the two buttons, so it has to run before they are used.
 */
using Driftwake.Shop.Receipts;

namespace Driftwake.Shop.Boxes;

/// <summary>The spoils of an expedition, to take or to double.</summary>
public sealed class UIRewardView : AbstractPanel
{
    private const int Places = 4;

    private readonly UIDublonView _dublons = Create<UIDublonView>();
    private readonly CellFrame[] _cells = [.. Enumerable.Range(0, Places).Select(_ => Theme.Cell())];
    private UISimpleButton _take = null!;
    private UISimpleButton _double = null!;

    public void Listen(Action onTake, Action onDouble)
    {
        // Build leaves the balance hidden, and it appears only from here.
        _dublons.Root.IsActive = true;
        _take.Listen(onTake);
        _double.Listen(onDouble);
    }

    public override void Unlisten() => Root.UnlistenButtons();

    public void SetDoubleButtonActive(bool active) => _double.IsActive = active;

    public void SetDublon(int balance) => _dublons.SetDublon(balance);

    /// <summary>
    /// The index runs from 0 to 3; anything else throws.
    /// </summary>
    public void SetReward(int index, string icon, string amountText) => _cells[index].Show(icon, amountText);

    protected override Widget Build() =>
        Theme
            .Card(
                new Row(Theme.Title("Boxes.Expedition").Growing(), _dublons.Root.Hidden()) { Spacing = Theme.Wide },
                Theme.Divider().Spaced(new(Top: Theme.Gap, Bottom: Theme.Wide)),
                Theme.Stack(Theme.Icon("lootbox_02", Theme.HugeIcon), Theme.Well(Theme.Centered(_cells))),
                Theme.Actions(_double = Theme.VideoButton("Boxes.Double"), _take = Theme.MainButton("Buttons.Take"))
            )
            .Set(card => card.Padding = (Theme.Loose, Theme.Wide, Theme.Loose, Theme.Loose))
            .At(Anchor.Center);
}
