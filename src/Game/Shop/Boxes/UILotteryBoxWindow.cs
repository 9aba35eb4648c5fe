namespace Driftwake.Shop.Boxes;

public sealed class UILotteryBoxWindow() : BoxView("LotteryBox.Name", "LotteryBox", "Boxes.Lottery")
{
    /// <summary>0 opens with a video, -1 for nothing, anything else for that many doubloons.</summary>
    public void SetCost(int cost)
    {
        SetCoinsButton(cost > 0, cost);
        ShowOpenButton(true);
    }

    public void SetClose() => ShowOpenButton(false);

    public void SetTimer(string text) => ShowNote(text);

    public void DeactivateTimer() => ShowNote(null);
}
