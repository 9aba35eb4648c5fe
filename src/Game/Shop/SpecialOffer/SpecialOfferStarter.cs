/*
 * Decides when the special offer comes up. Construct starts a short timer and listens for quest
 * steps: the timer's end tries both the HUD button and the window, while a quest step tries the
 * button alone. Both tries depend on IsOnOffer, which turns false once BuyOffer has stored the
 * purchase. The data service holds that flag and the days already used.
 */
using Brimora.Persistence;
using Brimora.Timers;
using Driftwake.Islands;
using Driftwake.Islands.Rowing;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shop.NewYear;

namespace Driftwake.Shop.SpecialOffer;

/// <summary>Brings up the one-time gift: by itself on ten days at most, and as a HUD button after the tutorial.</summary>
public sealed class SpecialOfferStarter(
    IDataService dataService,
    GameTimer gameTimer,
    EndGameTimer endGameTimer,
    SpecialOfferIconManager icon,
    GameplayAnalytics analytics,
    ReplaceSignals.Reset resetReplace,
    SpecialOfferStarter.Transitions transitions
)
{
    public const string DAILY_SAVE = "daily.specialoffer";
    public const string GAME_STARTED_COUNT = "game.started.count";
    public const string OFFER_PURCHASED = "specialoffer.purchased";

    private const float DELAY_BEFORE_SHOW = 2.5f;
    private const int MAX_DAY_SHOW = 10;

    private int _timerId;

    private bool IsOnOffer => !SaveGameManager.SandboxEnabled && !dataService.Has(OFFER_PURCHASED);

    private bool IsGoodMoment =>
        !gameTimer.IsPause && Scene.Find<SwimIslandWindow>() is null && Scene.Find<Shading>() is null;

    public void OpenSpecialOffer()
    {
        if (!IsGoodMoment)
            return;

        resetReplace.Fire();
        analytics.OpenSpecialOffer();
        transitions.SpecialOffer.Fire();
    }

    public void OpenNewYear()
    {
        if (Time.LocalNow >= NewYearWindowManager.EndDate())
            return;

        resetReplace.Fire();
        transitions.NewYear.Fire();
    }

    public void BuyOffer()
    {
        dataService.SetBool(OFFER_PURCHASED, true);
        // The null action hides the offer's button at once, without waiting for another quest
        // step.
        icon.ListenButton(null, OpenNewYear);
    }

    private void Construct(QuestStepStart questStepStart)
    {
        questStepStart.Listen((_, _) => ShowButton());
        // The id is stored before the listener is added, so EndTimerSpecialOffer has the right one
        // to compare with.
        _timerId = gameTimer.StartWithoutSave(DELAY_BEFORE_SHOW, withPause: true, forAllScenes: false);
        endGameTimer.Listen(EndTimerSpecialOffer);
    }

    private void EndTimerSpecialOffer(int id)
    {
        // The signal carries the id of whichever timer ended, so others are passed over.
        // Unlistening after the match makes the rest run once.
        if (id != _timerId)
            return;

        endGameTimer.Unlisten(EndTimerSpecialOffer);
        ShowButton();
        ShowWindow();
    }

    private void ShowButton()
    {
        if (IsOnOffer && Lessons.AreOver)
            icon.ListenButton(OpenSpecialOffer, OpenNewYear);
    }

    // The day counts even if the moment was a bad one.
    private void ShowWindow()
    {
        var shown = dataService.GetObject(DAILY_SAVE, new DailyShow());
        // With 9 days stored and today not among them, the window is due and today becomes the
        // tenth; with 10 stored, the count check fails. Date is a record, so Contains compares day
        // and month by value, and a second start on the same day finds today already there.
        var isDue = shown.Days.Count < MAX_DAY_SHOW && !shown.Days.Contains(Date.Today);
        if (!IsOnOffer || dataService.GetInt(GAME_STARTED_COUNT) <= 0 || !isDue)
            return;

        OpenSpecialOffer();
        shown.Days.Add(Date.Today);
        dataService.SetObject(DAILY_SAVE, shown);
        dataService.Save();
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<SpecialOfferManager> SpecialOffer = windows.Window<SpecialOfferManager>();
        public readonly OpenSignal<NewYearWindowManager> NewYear = windows.Window<NewYearWindowManager>();
    }
}
