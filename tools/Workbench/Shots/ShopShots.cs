/*
 * Pictures the shop and all that gives or sells things: shelves, mail, boxes, the wheel, offers
 * and the New Year event. Entries start on a raft and mostly click their way in as a player would;
 * where chance or the calendar would decide, they place a box, fire a signal or set the clock
 * instead. Wheel, Landing and NewYear are starting points that several entries go on from. Garland
 * and DoubleReward are longer stories that must be played in order.
 */
using Brimora.Gui;
using Brimora.Localization;
using Driftwake.Items.Loot;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driftwake.Shop.Boxes;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.NewYear;
using Driftwake.Shop.Superbox;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;

namespace Workbench.Shots;

internal sealed class ShopShots : IShotList
{
    /// <summary>
    /// Landing, NewYear and DoubleReward are named without a call, so they run only when their shot
    /// is opened.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("shop/best", () => Play.OnRaft().OpenShop()),
            new("shop/resources", () => Play.OnRaft().OpenShop("Resources").TakeFromShop("plank")),
            new("shop/resources-island", () =>
                Play.OnRaft().OpenShop("Resources").MoveTo(Screen.Center).Wheel(-8).Step(2)
            ),
            new("shop/free", () => Play.OnRaft().OpenShop("Free")),
            new("shop/free-for-a-quest", () => Play.OnRaft().WithQuest("Quest21").Wait(1.5f).Click("Bank")),
            new("shop/free-cell", () => Play.OnRaft().WithQuest("Quest21").OpenShop("Free")),
            new("shop/superbox-go", () =>
                Play.OnRaft().WithQuest("Quest21").OpenShop("Free").Click("superbox_free/Open")
            ),
            new("shop/superbox-chest", () =>
                Play.OnRaft().Do(game => game.Get<AddSpecialItem>().Fire("Dublon")).Click("DublonChest")
            ),
            new("shop/mail-empty", () => Play.OnRaft().OpenShop("Mail")),
            new("shop/mail", () =>
                Play.OnRaft().OpenShop().TakeFromShop("handful").TakeFromShop("parcel").Click("Tabs/Mail")
            ),
            new("shop/receipt", () => Play.OnRaft().OpenShop().Click("parcel/Take")),
            new("shop/bundle-hint", () =>
                Play.OnRaft().OpenShop().Do(game => game.Click(game.FindAll("handful/UIUpgradableResultSlot")[0]))
            ),
            new("shop/in-crafting", () => Play.OnRaft().OpenCrafting()),
            new("shop/superbox", () => Play.OnRaft().OpenShop().Click("superbox/Open")),
            new("shop/superbox-free", () =>
                Play.OnRaft()
                    .Do(game => Windows(game).Open<SuperboxManager, SuperboxWindowValue>(new(TypeSuperbox.Free)))
            ),
            new("shop/wheel", () =>
                Play.OnRaft().OpenShop().Click("superbox/Open").Click("SuperboxWindow/Open").WaitForWheel()
            ),
            new("shop/wheel-receipt", () => Wheel().Click("Take")),
            new("shop/superbox-wait", () => Wheel().Click("Take").Click("UIPurchasePopup/Ok").Click("superbox/Open")),
            new("shop/main-box", () => Play.OnRaft().Do(game => game.ClickBox(game.PlaceMainBox()))),
            new("shop/prize", () => Play.OnRaft().Do(game => game.ClickBox(game.PlaceMainBox())).Click("Open")),
            new("shop/main-box-empty", () => Play.OnRaft()
                    .WithBackpack()
                    .Do(game =>
                    {
                        // The purse is filled before the first opening, so that the repeated turns
                        // can be paid for.
                        game.Purse = 100;
                        game.ClickBox(game.PlaceMainBox());
                        // Each turn opens the box and asks for another go. Four turns and the Open
                        // after the loop make five openings, and the last has no Again, so its
                        // result stays on screen.
                        for (var turn = 0; turn < 4; turn++)
                            game.Click("Open").Click("UIMainBoxPrizeOpen/Again");
                        game.Click("Open").Wait(1);
                    })),
            new("shop/army-box", () =>
                Play.OnRaft()
                    .Do(game => game.ClickBox(game.PlaceContainer(LootTemplates.ArmyBox)))
                    .Click("Open")
                    .Wait(1)
            ),
            new("shop/lottery", () => Play.OnRaft().OpenStation("LotteryBox")),
            new("shop/coins-for-a-video", () => Play.OnRaft().Click("FreeCoins")),
            new("shop/coins-received", () => Play.OnRaft().Click("FreeCoins").Click("UIVideoForDublons/Video")),
            new("shop/coin-chest", () => Play.OnRaft().Do(game => game.Get<AddSpecialItem>().Fire("DublonStatic"))),
            new("shop/special-offer", () => Play.OnRaft().Wait(3).Click("SpecialOffer")),
            new("shop/special-offer-taken", () => Play.OnRaft().Wait(3).Click("SpecialOffer").Click("Take")),
            new("shop/timed-offer", Landing),
            new("shop/hud-offers", () => Landing().Step().DeclineOffer().Wait(3)),
            new("shop/new-year", NewYear),
            new("shop/new-year-info", () => NewYear().Click("Skin/info")),
            new("shop/new-year-info-2", () => NewYear().Click("Hook/info")),
            new("shop/new-year-packs", () => NewYear().Click("Skin/Buy")),
            new("shop/garland-day", () => Garland(hour: 12)),
            new("shop/garland-dusk", () => Garland(hour: 18.2f)),
            new("shop/double-reward", DoubleReward),
            new("shop/coin-packs", () =>
                Play.OnRaft().Do(game => game.Get<RegularIAPsManager>().Attach(game.Get<UIHudInterface>().Root))
            ),
            new("shop/lottery-marker", () => Play.OnRaft().Wait(1)),
            new("shop/expedition-reward", () => Play.OnRaft().Do(game => ShowReward(game.Get<UIRewardView>()))),
        ];

    /// <summary>
    /// The same steps as the shop/wheel entry, for shots that go on once the wheel is done. Take
    /// leads to the receipt, and Ok there leads back to the shop, where the superbox can be opened
    /// again.
    /// </summary>
    private static Play Wheel() =>
        Play.OnRaft().OpenShop().Click("superbox/Open").Click("SuperboxWindow/Open").WaitForWheel();

    /// <summary>
    /// Opens windows that have no short click path. The second type argument of Open, where given,
    /// is the type of the value handed to the window.
    /// </summary>
    private static WindowsController Windows(Play game) => game.Get<WindowsController>();

    /// <summary>
    /// Firing the statistic by hand brings up the timed offer at once. The hud-offers shot goes on
    /// from here by declining it.
    /// </summary>
    private static Play Landing() => Play.OnRaft().Do(game => game.Get<StatisticsAdd>().Fire("traveler.set.show", 1));

    /// <summary>
    /// The form without parameters fits Func&lt;Play&gt;, so the list can name it bare. Garland
    /// needs the other one, to keep hold of its own game.
    /// </summary>
    private static Play NewYear() => NewYear(Play.OnRaft());

    /// <summary>The event's stall, open on a day of the event.</summary>
    private static Play NewYear(Play game)
    {
        // The clock moves before the window opens. The day is counted back from the event's end,
        // 12 days, 9 hours and 36 minutes, so the shot follows if that date changes.
        game.Clock.LocalNow = NewYearWindowManager.EndDate().AddDays(-12.4);
        return game.Do(_ => Windows(game).Open<NewYearWindowManager>());
    }

    /// <summary>
    /// Bought at the stall during the event, as a player does, and seen after it: the stall records it, pieces built
    /// from then on wear the garland, and so does every piece that the raft is rebuilt with after a restart.
    /// </summary>
    private static Play Garland(float hour)
    {
        var game = Play.OnRaft();
        // Read before NewYear moves the clock, so that it can be put back after the purchase.
        var today = game.Clock.LocalNow;
        // Waits for the word that the bought stall shows, in the language of the shot.
        var owned = game.Get<LocalizationManager>().Get("NewYear.Owned");
        // The 60 balls are in the backpack before Buy is clicked, to pay the price. Seeing the
        // owned word proves that the purchase went through; without it a plain wall might be
        // pictured unnoticed.
        NewYear(game).WithBackpack(("NewYearBall", 60)).Click("Skin/Buy").See($"Skin/{owned}").CloseWindow();
        game.Clock.LocalNow = today;
        // The pieces are built only after the purchase, side by side at 0, 1 and 2. The hour, the
        // standing place and the view come after the restart, as they are meant for the resumed
        // game that is pictured.
        return game.Place("WoodenWall", 0, 2.5f)
            .Place("WoodenFence", 1, 2.5f)
            .Place("WoodenFence", 2, 2.5f)
            .RestartAndResume()
            .SetClock(hour)
            .StandAt(1.2f, -0.3f)
            .TurnedTo(new(1.9f, 1.4f, 2.5f));
    }

    private static Play DoubleReward()
    {
        // The reward window needs a container, and Current is taken to be set because the crate
        // has just been opened. The crate's own window is closed first, so that it does not stand
        // in the picture.
        var game = Play.OnRaft();
        game.OpenContainer(game.PlaceContainer(LootTemplates.SupplyCrate)).CloseWindow();
        return game.Do(_ =>
            Windows(game).Open<DoubleRewardManager, Container>(game.Get<DropContainerManager>().Current!)
        );
    }

    private static void ShowReward(UIRewardView view)
    {
        view.Attach();
        // Empty handlers, as nothing is clicked in this shot.
        view.Listen(() => { }, () => { });
        view.SetDublon(50);
        // The index picks the slot and also makes the amounts differ: Plank goes in slot 0 with
        // "2", Coconut in slot 3 with "5".
        foreach (var (index, uid) in "Plank Rope Copper Coconut".Split(' ').Index())
            view.SetReward(index, uid, $"{index + 2}");
    }
}
