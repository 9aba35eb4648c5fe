using Driftwake.Hud.Fishing;
using Driftwake.Items.Loot;
using Driftwake.Player.Arms;
using Driftwake.Player.Combat;
using Driftwake.Shell.Statistics;

namespace Driftwake.Player.Activities;

/// <summary>One press casts the float. Once it is on the water, the next strikes, in time or not.</summary>
public sealed class Fishing(
    FishingDrawer drawer,
    HudFishingBobber bobber,
    EventMessage eventMessage,
    AddItem addItem,
    DropContainers loot,
    StatisticsInc statisticsInc
) : Weapon
{
    private bool _isAfloat;

    public override ThingUse Type => ThingUse.FishingRod;

    public override void Act(Item? item)
    {
        if (Situation.IsSwimming)
            return;
        if (Situation.CallsForBlows)
        {
            Hit(item);
            return;
        }

        Wield(item);

        // A window that opened meanwhile has ended the bite, and left nothing to strike at.
        if (_isAfloat && bobber.IsFishing)
            bobber.Act();
        else
        {
            ReelIn();
            PlayRandomInAudio();
            InUse = Arms.Use(Type, drawer.Drop, null);
        }
    }

    public override void Disable()
    {
        base.Disable();
        PutAway();
    }

    private void Construct(Swimming swimming)
    {
        drawer.Listen(OnCollide, OnMiss);
        bobber.OnClickAction += Take;
        bobber.OnCatchAction += bites => InUse = bites;
        swimming.Listen(_ => PutAway());

        // The rod can also leave the hand for the backpack, or for a hammer.
        Arms.PutAway += ReelIn;
    }

    private void OnCollide()
    {
        _isAfloat = true;
        PlayRandomActionAudio();
        bobber.OnFishing();
    }

    private void OnMiss()
    {
        ReelIn();
        eventMessage.Fire("RodNotEnoughDistance", EventMessageType.Timer);
    }

    private void Take(bool inTime)
    {
        PlayRandomOutAudio();
        ReelIn();
        Arms.Yank();
        foreach (var prize in inTime ? loot.GetRandomPrizesFromContainer(TypeDropContainers.FishingTrophies) : [])
        {
            addItem.Fire(prize.Item, prize.Quantity);
            statisticsInc.Fire("player.fishCaught");
        }
        UseItem();
    }

    private void PutAway()
    {
        Arms.Disable();
        ReelIn();
    }

    private void ReelIn()
    {
        drawer.Disable();
        bobber.Deactivate();
        _isAfloat = InUse = false;
    }
}
