/*
 * Decides when an interstitial is asked for and leaves the showing to AdvertiseShow. In the
 * backpack, the player must know the game and a saved deadline must have passed; each request
 * there moves the deadline on. Returns from an island follow a separate count, which is not saved.
 */
using Brimora.Persistence;
using Driftwake.Quests.Lifecycle;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shell.Advertising;

/// <summary>Keeps interstitials apart, and away from a player who is still learning.</summary>
public sealed class InterstitialController(
    AdvertiseShow advertise,
    StatisticsManager statistics,
    IDataService dataService,
    GameplayAnalytics analytics
) : IInitializable
{
    public const long TIME_TO_NEXT_ADV = 30 * TimeSpan.TicksPerMinute;
    public const string NEXT_ADV_TIME_KEY = "Adv.NextTime";

    private long _time;
    private int _countInterstitial;

    public void Initialize() => Load();

    public void Load()
    {
        // With nothing saved, the deadline is now, so time alone holds nothing back; saving at
        // once makes that value lasting.
        _time = dataService.GetLong(NEXT_ADV_TIME_KEY, Time.LocalNow.Ticks);
        Save();
    }

    public void Save() => dataService.SetLong(NEXT_ADV_TIME_KEY, _time);

    public bool IsConditionForBackpack()
    {
        var knowsTheGame = SaveGameManager.SandboxEnabled;
        knowsTheGame |= EventQuestStarter.TutorialDone;
        return knowsTheGame && statistics.GetLocalEntry("player.gameLaunch").Count > 1 && Time.LocalNow.Ticks >= _time;
    }

    public void PreloadInBackpack()
    {
        if (IsConditionForBackpack())
            advertise.IsInterstitialReady();
    }

    public void PreloadForIsland() { }

    public void ShowInBackpack()
    {
        Log.Info("I want to show interstitial, can I do it?");
        if (!IsConditionForBackpack())
            return;

        Log.Info("Yes, you can!");
        advertise.ShowInterstitial("backpack", null);
        // Counts 30 minutes from the request, without waiting to hear whether an advert was shown.
        _time = Time.LocalNow.Ticks + TIME_TO_NEXT_ADV;
        Save();
    }

    public void ShowOnReturnIsland()
    {
        // The count goes up before the test, so returns 2, 4 and 6 ask and the odd ones pass.
        if (++_countInterstitial % 2 == 0)
            advertise.ShowInterstitial("islandreturn", OnShowInterstitial);
    }

    public void OnShowInterstitial() => analytics.OnTutorialEvent("ad.Interstitial.second");
}
