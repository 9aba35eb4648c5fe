/*
 * Presents one prize with its name and an optional line about further openings. SetItem replaces
 * the previous prize, so the same window can serve one after another.
 */
namespace Driftwake.Shop.Boxes;

public sealed class UIMainBoxPrizeOpen : UIPopupWindow1Button
{
    private readonly Row _prize = Theme.Centered();
    private readonly Label _name = Theme.Heading().Centered();
    private readonly Label _again = Theme.Paragraph();

    public void SetItem(Thing prize)
    {
        var slot = prize.ToSlot(Theme.HugeIcon);
        _prize.Replace(slot);
        _name.Localized($"{prize.Item.Uid}.Name");
        // Starts at a fifth of its size and grows to full, slightly overshooting because of
        // OutBack.
        slot.LocalScale = new(0.2f);
        slot.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
    }

    /// <param name="text">Null shows no such line.</param>
    public void SetAgainText(string? text) => (_again.IsActive, _again.Text) = (text is not null, text ?? "");

    protected override Widget Build() =>
        Theme.Popup(
            "Boxes.Prize",
            out _close,
            _prize,
            _name,
            _again,
            Theme.Actions(_ok = Theme.MainButton("Boxes.Again"))
        );
}
