using Driftwake.Art.Sounds;

namespace Driftwake.Shop.Boxes;

/// <param name="AgainCount">The openings so far, or <see cref="NoCount"/>.</param>
/// <param name="OnClose">Closes the box's own window too.</param>
public sealed record PrizeForMainBox(int AgainCount, Thing Prize, Action? OnClose)
{
    public const int NoCount = -1;
}

/// <summary>Shows what a box has just given.</summary>
public sealed class MainBoxPrizeOpenManager(
    UIMainBoxPrizeOpen view,
    BoxSettings settings,
    LocalizationManager texts,
    OnBack onBack
) : AbstractWindowManager(view), IPopUp, IOpen<PrizeForMainBox>
{
    private PrizeForMainBox _prize = null!;

    public void Open(PrizeForMainBox prize)
    {
        _prize = prize;
        view.SetAgainText(
            prize.AgainCount < 0
                ? null
                : texts.GetText("MainBox.Reopen", prize.AgainCount, settings.Get("MainBox").Costs.Length)
        );
        view.SetItem(prize.Prize);
        Sfx.QuestDone.Play();
    }

    public override void Listen() => view.Listen(onClose: OnClose, onOk: onBack.Fire);

    private void OnClose()
    {
        _prize.OnClose?.Invoke();
        onBack.Fire();
    }
}
