/*
 * Checks the prize wheel, the doubled container reward, the mail and the coin packs by playing
 * them through the shop's own windows. A spin is either paid for in the shop or earned by a quest,
 * and the tests follow its prize through leaving, restarting and dying. Prizes may land in the
 * mailbox or the purse, so the spin tests compare both through one helper, which needs the purse
 * as it stood before the prize.
 */
using Brimora.Gui;
using Driftwake.Items.Loot;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driftwake.Shop;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Boxes;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Superbox;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Quests;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;

namespace Game.Tests.Shop;

public sealed class SpinTests
{
    /// <summary>
    /// Fulfilled once container.collected.any is fired with 8, after which the free spin opens by
    /// itself.
    /// </summary>
    private const string SpinQuest = "Quest21";

    [Fact]
    public void The_quest_for_a_spin_is_marked_in_the_shop_whose_free_cell_leads_to_it()
    {
        using var game = Play.OnRaft().WithQuest(SpinQuest).WithQuest("Quest22").Wait(1.5f).See("Bank/Badge/!");
        var isPaused = false;
        // Keeps the last pause signal, so the final check can tell that closing the quests lets
        // the game run on.
        game.Get<PauseSettings>().Listen(paused => isPaused = paused);

        game.Click("Bank").See("Tabs/Free/RedMark").Click("Tabs/Free");
        Assert.False(game.Shows("Tabs/Free/RedMark"));
        game.Click("superbox_free/Open").See("FREE SUPERBOX");
        Assert.False(game.Shows("SuperboxWindow/Open") || game.Shows("SuperboxWindow/Dublon"));

        game.Click("SuperboxWindow/Go").See("UIQuestsView");
        // Two quests are running, and the one for the spin must stand in the first panel.
        Assert.True(game.Find("Fortune afloat").IsWithin(game.FindAll("UIQuestSubPanel")[0]));
        Assert.False(game.Shows("UIBankView") || game.Shows("SuperboxWindow"));
        game.Press(Key.Escape).Wait(1.5f);
        Assert.False(isPaused || game.Shows("Bank/Badge"));
    }

    [Fact]
    public void The_prize_strip_comes_to_rest_with_the_cells_it_cuts_faded_as_far_as_they_are_cut()
    {
        using var game = Play.OnRaft().OpenShop().Click("superbox/Open").Click("SuperboxWindow/Open");

        game.WaitForWheel().Wait(0.5f);

        // Cells wholly outside the strip have an empty visible rectangle and are left out. One
        // that is shown whole passes at any opacity; one cut to half its width must be fainter
        // than 0.5.
        var shown = game.FindAll("Strip/CellFrame").FindAll(cell => !cell.VisibleRect.IsEmpty);
        Assert.InRange(shown.Count, 5, 6);
        Assert.All(shown, cell =>
            Assert.True(
                cell.ScreenRect == cell.VisibleRect || cell.Opacity < cell.VisibleRect.Width / cell.ScreenRect.Width
            )
        );
    }

    [Fact]
    public void The_back_key_closes_the_window_of_a_quest_spin_and_the_spin_is_gone()
    {
        using var game = Play.OnRaft().WithQuest(SpinQuest);
        var before = game.Purse;

        game.Get<StatisticsAdd>().Fire("container.collected.any", 8);
        game.WaitUntil(() => !game.Quests.Has(SpinQuest), 10).See("FREE SUPERBOX");
        Assert.False(game.Shows("SuperboxWindow/Close"));
        // The window offers no close button here, so the key is the way out, and the restart then
        // proves that no prize was kept back for later.
        game.Press(Key.Escape).Wait(1);

        Assert.False(game.Shows("SuperboxWindow") || game.Shows("SuperboxWindowReceivePrize"));
        game.RestartAndResume();
        Assert.Empty(Received(game, before));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paid_spin_left_before_Take_brings_its_prize_once_at_the_next_start(bool untilItStops)
    {
        using var game = Play.OnRaft().OpenShop().Click("superbox/Open");
        var before = game.Purse;
        game.Click("SuperboxWindow/Dublon");
        Thing? pointed = null;
        if (untilItStops)
            pointed = game.WaitForWheel().Find<SuperboxWindowReceivePrize>().Pointed;

        game.RestartAndResume();
        // The price is taken off first, so that a prize in coins shows as a gain over what the
        // spin left in the purse.
        var received = Received(game, before - SuperboxManager.Price);
        game.RestartAndResume();

        var prize = Assert.Single(received);
        Assert.Contains(prize.Item, game.Get<OwedSpin>().Prizes().Select(each => each.Item.Uid.Uid));
        // The exact prize is known only when the wheel was seen to stop; otherwise it need only be
        // one of those the spin could give.
        if (pointed is not null)
            Assert.Equal((pointed.Item.Uid.Uid, pointed.Quantity), prize);
        // A prize handed over again by the second restart would add a letter or more coins, and
        // the lists would differ.
        Assert.Equal(received, Received(game, before - SuperboxManager.Price));
    }

    /// <summary>
    /// Lists the mail and, if the purse has changed, the difference as one more entry: 80 coins
    /// before and 100 now add an entry of 20. It is empty when nothing came.
    /// </summary>
    private static List<(string Item, int Quantity)> Received(Play game, int purseBefore) =>
        game.Purse == purseBefore ? [.. game.Mailbox] : [.. game.Mailbox, (Thing.Coins, game.Purse - purseBefore)];

    [Fact]
    public void After_a_death_the_shop_shows_the_mail_but_keeps_it_and_offers_no_quest_spin()
    {
        using var game = Play.OnRaft().WithQuest(SpinQuest);
        game.Get<ModernShopManager>().AddItems(new(["Gear"], [1]));

        game.DieOf("Hunger").Click("Next").Click("RespawnWindowView/Bank").Click("Tabs/Free");
        Assert.False(game.Shows("superbox_free"));
        game.Click("Tabs/Mail").Click("Letter/Take");

        // The letter's button was pressed, yet the item must still be in the mailbox, as the
        // player is dead.
        Assert.Equal([("Gear", 1)], game.Mailbox);
    }

    [Theory]
    [InlineData("Double it", 2)]
    [InlineData("UIDoubleRewardView/Close", 1)]
    public void A_reward_is_handed_over_once_and_twice_over_for_a_video(string button, int times)
    {
        using var game = Play.OnRaft().WithBackpack();
        var crate = game.PlaceContainer(LootTemplates.SupplyCrate);
        game.OpenContainer(crate).CloseWindow();
        var container = game.Get<DropContainerManager>().Current!;
        // Copied before the reward is handed over, as the check needs the amounts the container
        // held at first.
        var loot = container
            .ItemsToDrop.Cells.Where(cell => !cell.IsEmpty)
            .Select(cell => (cell.Thing!.Uid.Uid, cell.Quantity))
            .ToList();
        // Coins in the loot go to the purse, everything else to the backpack.
        int Held(string uid) => uid == "Dublon" ? game.Purse : game.Count(uid);
        // Holds one entry for each item, so the loot may not name an item twice. With 2 held and 3
        // in the loot, the video must leave 2 + 3 * 2 = 8 and closing 5.
        var held = loot.ToDictionary(pair => pair.Item1, pair => Held(pair.Item1));

        game.Do(_ => game.Get<WindowsController>().Open<DoubleRewardManager, Container>(container)).Click(button);

        Assert.All(loot, pair => Assert.Equal(held[pair.Item1] + pair.Quantity * times, Held(pair.Item1)));
        Assert.False(game.Shows<UIDoubleRewardView>() || crate.Exists());
    }

    [Fact]
    public void The_coin_packs_hand_over_the_coins_they_show()
    {
        using var game = Play.OnRaft();
        var panel = game.Get<RegularIAPsManager>();
        // The panel is put on the HUD by hand, so its cells can be clicked without opening the
        // shop.
        game.Do(_ =>
        {
            panel.Attach(game.Get<UIHudInterface>().Root);
            panel.Listen();
        });
        var before = game.Purse;

        Assert.Single(game.FindAll("UIRegularIAPCell"));
        game.Click("UIRegularIAPCell/Take").Click("PurchaseDonePopup/Ok");
        Assert.Equal(before + 1, game.Purse);

        game.Click("UIVideoCell/Take it").Click("PurchaseDonePopup/Ok");
        // Counted from the start: 1 coin from the pack and 5 from the video.
        Assert.Equal(before + 6, game.Purse);
    }
}
