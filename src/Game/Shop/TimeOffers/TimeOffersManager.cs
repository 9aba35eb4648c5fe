using Brimora.Persistence;
using Driftwake.Shell.Statistics;
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;

namespace Driftwake.Shop.TimeOffers;

/// <summary>Starts timed offers on their events. Their windows stand outside the stack, so the game goes on behind them.</summary>
public sealed class TimeOffersManager(
    TimeOffersData templates,
    TimeOfferIconPanelManager column,
    IDataService dataService,
    IAPsDataBase catalogue,
    ModernShopManager shop,
    StatisticsAdd statisticsAdd,
    UIHudController controls
) : ITickable
{
    private const string SAVE_KEY = "time.offers.save";

    private readonly ActiveOffers _activeOffers = dataService.GetObject(SAVE_KEY, new ActiveOffers());

    private readonly List<TimeOffer> _forDelete = [];

    private List<TimeOffer> Offers => _activeOffers.Offers;

    public void Tick()
    {
        column.Refresh();
        DeleteOffers(TimeOfferType.EveryEvent);
    }

    public void DeleteAllOffers()
    {
        Offers.Clear();
        Save();
    }

    private void Construct(StatisticsHappened statisticsHappened)
    {
        column.CreateButtons(Offers, OpenWindow);
        statisticsHappened.Listen(OnEvent);
    }

    private void OnEvent(string key, int total)
    {
        if (templates.Data.Find(offer => offer.StartEvent == key) is not { } template)
            return;

        if (Offers.Find(offer => offer.ShopUid == template.ShopUid) is not { } active)
        {
            template.ActivateTime = Time.LocalNow.Ticks;
            column.AddButton(template, OpenWindow);
            Offers.Add(template);
            Save();
            OpenWindow(template);
        }
        else if (active.Type == TimeOfferType.EveryEvent)
            OpenWindow(active);
        else
            SetIslandQuestComplete(active.ShopUid);
    }

    // The traveller's gift greets the first landing, and quests hear of a landing only once it is out of the way.
    private void SetIslandQuestComplete(string uid)
    {
        if (uid == "traveler_set")
            statisticsAdd.Fire("island.arrived", 1);
    }

    private void OpenWindow(TimeOffer offer)
    {
        var window = View.Create(
            new TimeOfferWindow(offer, catalogue.Get(offer.ShopUid)!, shop.GetRewards(offer.ShopUid))
        );
        controls.Root.AddChild(window.Root.Hidden());
        window.Listen(
            onClose: () => CloseWindow(window, offer),
            onBuy: () =>
            {
                CloseWindow(window, offer);
                shop.Buy(offer.ShopUid, () => EndTimeOffer(offer));
            }
        );
        window.Show(null);
    }

    private void CloseWindow(TimeOfferWindow window, TimeOffer offer)
    {
        SetIslandQuestComplete(offer.ShopUid);
        window.Unlisten();
        window.Hide(window.Root.Destroy);
    }

    private void EndTimeOffer(TimeOffer offer)
    {
        offer.ActivateTime = 0;
        // A bought offer of the kind that comes once is not removed, and its end must outlive a quit at once, or it
        // would be on sale again after a restart.
        if (!DeleteOffers(TimeOfferType.EveryEvent))
            Save();
    }

    /// <summary>An offer of the kind that comes once stays in the list, which is what keeps it from coming again.</summary>
    /// <returns>Whether any was removed, and so saved.</returns>
    private bool DeleteOffers(TimeOfferType type)
    {
        if (Offers.Count == 0)
            return false;
        _forDelete.Clear();
        foreach (var offer in Offers)
            if (offer.Type == type && offer.GetRemainingTime() <= 0)
                _forDelete.Add(offer);
        foreach (var over in _forDelete)
        {
            column.RemoveButton(over);
            Offers.Remove(over);
        }
        if (_forDelete.Count > 0)
            Save();
        return _forDelete.Count > 0;
    }

    private void Save()
    {
        dataService.SetObject(SAVE_KEY, _activeOffers);
        dataService.Save();
    }
}
