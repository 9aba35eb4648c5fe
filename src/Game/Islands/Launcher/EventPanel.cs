using Driftwake.Shop;

namespace Driftwake.Islands.Launcher;

/// <summary>A place's expedition: what it may bring back, and what sending it off costs.</summary>
/// <remarks>The menu's map binds it for its places, but no place asks for it yet.</remarks>
public sealed class EventPanel : UIPopupWindow1Button
{
    private readonly Row _rewards = Theme.Centered();
    private Label _price = null!;

    public void Set(IEnumerable<Thing> rewards, int price)
    {
        _rewards.Replace(rewards.Select(reward => reward.ToSlot()));
        _price.Text = $"{price}";
    }

    protected override Widget Build() =>
        Theme.Popup(
            "Map.Expedition.Header",
            out _close,
            Theme.Paragraph("Map.Expedition.Description"),
            Theme.Well(_rewards),
            Theme.Actions(_ok = Theme.PriceButton("Map.Expedition.Start", out _price))
        );
}
