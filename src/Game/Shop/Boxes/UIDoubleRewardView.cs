/*
 * Lays the loot out in a row, replaced on each SetInventory, above a video button that serves as
 * the popup's OK button.
 */
namespace Driftwake.Shop.Boxes;

public sealed class UIDoubleRewardView : UIPopupWindow1Button
{
    private readonly Row _loot = Theme.Centered();

    public void SetInventory(IEnumerable<Thing> loot) => _loot.Replace(loot.Select(thing => thing.ToSlot()));

    protected override Widget Build() =>
        Theme.Popup(
            "Boxes.Prize",
            out _close,
            Theme.Well(_loot),
            Theme.Actions(_ok = Theme.VideoButton("Boxes.Double"))
        );
}
