namespace Driftwake.Shop.Boxes;

public sealed class UILotteryBoxWindow() : BoxView("LotteryBox.Name", "LotteryBox", "Boxes.Lottery")
{
    public void SetTimer(string text) => ShowNote(text);

    public void DeactivateTimer() => ShowNote(null);
}
