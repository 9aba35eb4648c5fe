using Driftwake.Art.Sounds;
using Driftwake.Items.Loot;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shop.Boxes;

/// <summary>An island's great chest: all its prizes are on show, and each opening gives one of them by lot.</summary>
public sealed class MainBoxOpenManager(
    UIMainBoxOpenView view,
    BoxSettings settings,
    BoxSteps steps,
    StatisticsInc statisticsInc,
    RemoveDropContainer removeContainer,
    DestroyDropContainer destroyContainer,
    OnBack onBack,
    MainBoxOpenManager.Transitions transitions
) : AbstractWindowManager(view), IOpen<Container>
{
    /// <summary>The opening that has its own chance of the main prize.</summary>
    private const int LuckyStep = 1;

    private readonly int[] _costs = settings.Get("MainBox").Costs;
    private Container _container = null!;

    // The chest's own cells are its progress, so every chest keeps its own: one list kept by the window would, once two
    // chests were both begun, hand out the first chest's prizes from the second and empty the wrong cells.
    private List<Cell> Prizes => [.. _container.ItemsToDrop.Cells.Take(_costs.Length).Where(cell => !cell.IsEmpty)];
    private int Step => _costs.Length - Prizes.Count;
    private bool IsFinished => Step >= _costs.Length;

    public void Open(Container container) => _container = container;

    public override void Listen()
    {
        view.ListenWindow(OnClose, () => steps.Pay(_costs[Step], "open_mainbox", OnOpen));
        Refresh();
    }

    private static Thing PrizeIn(Cell cell) => new(cell.Thing!, cell.Quantity);

    private void Refresh()
    {
        view.SetPrizes(Prizes.Select(PrizeIn));
        if (!IsFinished)
            view.SetCoinsButton(_costs[Step] != 0, _costs[Step]);
        view.ShowOpenButton(!IsFinished);
    }

    private void OnOpen()
    {
        if (Step == 0)
            statisticsInc.Fire("player.loot." + _container.Uid);

        var cell = Rng.Pick(Prizes);
        if (Step == LuckyStep && Rng.Range(0, 100) < _container.ProbalityMainPrize)
            cell = Prizes[^1];

        var prize = PrizeIn(cell);
        steps.Give(prize, "MainBox", () =>
        {
            cell.Reset();
            Refresh();
            if (IsFinished)
                Sfx.QuestDone.Play();
            else
                transitions.Prize.Fire(new(Step, prize, OnClose: onBack.Fire));
        });
    }

    private void OnClose()
    {
        if (IsFinished)
        {
            removeContainer.Fire();
            destroyContainer.Fire();
        }
        onBack.Fire();
    }

    public class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<MainBoxPrizeOpenManager, PrizeForMainBox> Prize = windows.Window<
            MainBoxPrizeOpenManager,
            PrizeForMainBox
        >();
    }
}
