namespace Driftwake.Shop.Boxes;

public sealed class UILotteryBoxWindow() : BoxView("LotteryBox.Name", "LotteryBox", "Boxes.Lottery")
{
    public void SetTimer(string text) => (Note.IsActive, Note.Text) = (true, text);

    public void DeactivateTimer() => Note.IsActive = false;
}
