using Driftwake.Art.Sounds;
using Driftwake.Items.Loot;

namespace Driftwake.Shop.Boxes;

/// <summary>A sealed crate that gives one unseen item for each opening. It is gone once it has been opened at all.</summary>
public sealed class ArmyBoxOpenManager(
    UIArmyBoxOpenView view,
    BoxSettings settings,
    BoxSteps steps,
    DropContainers loot,
    ItemDatabase items,
    RemoveDropContainer removeContainer,
    DestroyDropContainer destroyContainer,
    OnBack onBack
) : AbstractWindowManager(view)
{
    private readonly int[] _costs = settings.Get("ArmyBox").Costs;
    private int _stepOpenPrize;

    public override void Show()
    {
        // Coming back from the bank is no new crate.
        if (_stepOpenPrize == 0)
            view.ClearPrizes(_costs.Length);
        base.Show();
    }

    public override void Listen()
    {
        view.ListenWindow(OnClose, () => steps.Pay(_costs[_stepOpenPrize], "open_close2box", OnOpen));
        RefreshCost();
    }

    private void RefreshCost() => view.SetCost(_stepOpenPrize < _costs.Length ? _costs[_stepOpenPrize] : null);

    private void OnOpen()
    {
        var prize = new Thing(items.Get(Rng.Pick(loot.Get(TypeDropContainers.Close2).Content.Items).Uid), 1);
        steps.Give(prize, "ArmyBox", () =>
        {
            view.AddPrizeForShow(prize);
            Sfx.CraftDone.Play();
            _stepOpenPrize++;
            RefreshCost();
        });
    }

    private void OnClose()
    {
        if (_stepOpenPrize > 0)
        {
            removeContainer.Fire();
            destroyContainer.Fire();
        }
        _stepOpenPrize = 0;
        onBack.Fire();
    }
}
