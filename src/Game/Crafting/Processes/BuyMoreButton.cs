namespace Driftwake.Crafting.Processes;

/// <summary>Hires a place: for a video when it costs nothing, else for its price.</summary>
public sealed class BuyMoreButton(Widget videoButton, Widget moneyButton, Label cost) : UISimpleButton
{
    public void SetCost(int price) =>
        (videoButton.IsActive, moneyButton.IsActive, cost.Text) = (price == 0, price > 0, $"{price}");
}
