using Driftwake.Art.Sounds;
using Driftwake.Items.Loot;

namespace Driftwake.Shop.Boxes;

/// <summary>A sealed crate that gives one unseen item for each opening. It is gone once it has been opened at all.</summary>
public sealed class ArmyBoxOpenManager(
    UIArmyBoxOpenView view,
    BoxSettings settings,
    BoxSteps steps,
    DropContainers loot,
    DropContainerManager containers,
    ItemDatabase items,
    RemoveDropContainer removeContainer,
    DestroyDropContainer destroyContainer,
    OnBack onBack
) : AbstractWindowManager(view)
{
    private readonly int[] _costs = settings.Get("ArmyBox").Costs;

    // The way to the bank closes this window without using the crate up, so each crate remembers what it gave: begun
    // again at the first step, a crate would give its free prize once more after every trip to the bank.
    private readonly Dictionary<Container, List<Thing>> _givenBy = [];
    private List<Thing> _given = [];

    private int Step => _given.Count;

    public override void Show()
    {
        _givenBy.TryAdd(containers.Current!, []);
        _given = _givenBy[containers.Current!];
        view.ClearPrizes(_costs.Length);
        _given.ForEach(view.AddPrizeForShow);
        base.Show();
    }

    public override void Listen()
    {
        view.ListenWindow(OnClose, () => steps.Pay(_costs[Step], "open_close2box", OnOpen));
        RefreshCost();
    }

    private void RefreshCost()
    {
        if (Step < _costs.Length)
            view.SetCoinsButton(_costs[Step] != 0, _costs[Step]);
        view.ShowOpenButton(Step < _costs.Length);
    }

    private void OnOpen()
    {
        var prize = new Thing(items.Get(Rng.Pick(loot.Get(TypeDropContainers.Close2).Content.Items).Uid), 1);
        view.AddPrizeForShow(prize);
        steps.Give(prize, "ArmyBox", () =>
        {
            Sfx.CraftDone.Play();
            _given.Add(prize);
            RefreshCost();
        });
    }

    private void OnClose()
    {
        if (Step > 0)
        {
            removeContainer.Fire();
            destroyContainer.Fire();
        }
        onBack.Fire();
    }
}
