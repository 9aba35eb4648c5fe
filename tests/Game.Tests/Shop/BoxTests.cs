/*
 * Opens the game's prize boxes, which are the great chest, the army box, the lottery and the chest
 * of coins, and checks what each turn costs, what it gives and when a box disappears. A turn is a
 * press on Open, which draws and shows a prize, and in the chest and the lottery a press on Again
 * leads to the next one. The price follows the step that the box has reached, so the tests count
 * turns and compare the purse and backpack with what they held before. Boxes in the world are
 * placed and clicked, while the lottery is a station that is opened.
 */
using Driftwake.Items.Loot;
using Driftwake.Shell.Signals;
using Driftwake.Shop.Boxes;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Shell;
using Driver.Shop;

namespace Game.Tests.Shop;

public sealed class BoxTests
{
    /// <summary>
    /// The button beside a shown prize that leads back to the box, where Open can be pressed again.
    /// </summary>
    private const string Again = "UIMainBoxPrizeOpen/Again";

    /// <summary>
    /// Two chests are used in turn to show that the steps belong to the chest and not to the
    /// window: the first is left after two of five turns, the second is emptied, and the first is
    /// then taken up where it was.
    /// </summary>
    [Fact]
    public void A_great_chest_keeps_its_own_progress_and_goes_only_when_it_is_empty()
    {
        using var game = Play.OnRaft().WithBackpack();
        game.Purse = 100;
        var first = game.PlaceMainBox(prize: "Machete", chance: 100);
        game.ClickBox(first)
            .Click("Open")
            .See("Opened 1 of 5 times")
            .Click(Again)
            .Click("Open")
            .Click("UIMainBoxPrizeOpen/Close");
        Assert.Equal(1, game.Count("Machete"));

        // The first chest is put out of the way, not destroyed, so that it can be brought back
        // later with its progress.
        first.SceneObject.IsActive = false;
        var second = game.PlaceMainBox();
        game.ClickBox(second);
        // Whatever the lot draws, the five openings empty the chest, and coins among its prizes go to the purse.
        var before = game.Purse;
        // Read before the first turn, while the five prizes are still in the chest, because coins
        // won go into the same purse that pays for the turns.
        var coins = game.Get<DropContainerManager>()
            .Current!.ItemsToDrop.Cells.Take(5)
            .Where(cell => cell.Thing?.Uid.Uid == "Dublon")
            .Sum(cell => cell.Quantity);
        // Four of the five turns. The last is made apart, since Empty must show after it and not
        // before.
        for (var step = 0; step < 4; step++)
            game.Click("Open").Click(Again);
        Assert.False(game.Shows("Empty"));
        // Two turns on the house, then the three prices on the button.
        game.Click("Open").See("Empty");
        Assert.Equal(before - 3 - 6 - 10 + coins, game.Purse);
        game.CloseWindow();

        first.SceneObject.IsActive = true;
        // Two turns were made, so the next is the first paid one, at 3, and 5 - 2 = 3 prizes are
        // left.
        game.ClickBox(first).See("Open/3");
        Assert.Equal(3, game.FindAll("Prizes/UIUpgradableResultSlot").Count);
        game.CloseWindow();
        Assert.Equal((true, false), (first.Exists(), second.Exists()));
    }

    /// <summary>
    /// The great chest starts with free turns and the army box with a video. From the first turn
    /// paid in coins, 3 in the one and 2 in the other, neither note may show, as the price is on
    /// the button.
    /// </summary>
    [Fact]
    public void A_box_says_under_its_prizes_when_a_turn_is_free_or_costs_a_video_and_says_nothing_of_a_price()
    {
        using var game = Play.OnRaft().WithBackpack();
        game.Purse = 100;
        // Reads both notes together, so a check also fails when the wrong one shows beside the
        // right one.
        bool[] Notes() => [game.Shows("FreeNote"), game.Shows("VideoNote")];

        var main = game.PlaceMainBox();
        game.ClickBox(main).See("FreeNote");
        Assert.Equal([true, false], Notes());
        game.Click("Open").Click(Again).Click("Open").Click(Again).See("Open/3");
        Assert.Equal([false, false], Notes());

        game.CloseWindow();
        main.SceneObject.IsActive = false;
        game.ClickBox(game.PlaceContainer(LootTemplates.ArmyBox)).See("VideoNote");
        Assert.Equal([false, true], Notes());
        game.Click("Open").See("Open/2");
        Assert.Equal([false, false], Notes());
    }

    /// <summary>
    /// Closing the box unopened leaves it in place. After one turn it goes when the window closes,
    /// even though a second turn for 2 was still on offer.
    /// </summary>
    [Fact]
    public void An_army_box_is_gone_after_one_opening()
    {
        using var game = Play.OnRaft().WithBackpack();
        var box = game.PlaceContainer(LootTemplates.ArmyBox);

        game.ClickBox(box).CloseWindow();
        Assert.True(box.Exists());
        game.ClickBox(box).Click("Open").See("Open/2").CloseWindow();

        Assert.False(box.Exists());
        Assert.Equal(1, game.Backpack.Quantities.Sum());
    }

    /// <summary>
    /// The first draw is free and the second costs 2, which leaves two filled places in the
    /// backpack. A third without room must be refused before any coins are taken.
    /// </summary>
    [Fact]
    public void The_lottery_is_free_once_takes_no_money_without_room_and_starts_again_after_its_wait()
    {
        using var game = Play.OnRaft().WithBackpack().OpenStation("LotteryBox");
        var before = game.Purse;

        game.Click("Open").Click(Again).Click("Open").Click(Again);
        Assert.Equal((before - 2, 2), (game.Purse, game.Backpack.Quantities.Count(count => count > 0)));

        game.WithFullBackpack().Click("Open").Click("UINotEnoughSpacePopup/Close");
        Assert.Equal(before - 2, game.Purse);

        // After the wait the lottery starts over, with a free draw and all six prizes back.
        game.Idle(180).See("Open/Free");
        Assert.Equal(6, game.FindAll("Prizes/UIUpgradableResultSlot").Count);
    }

    /// <summary>
    /// With an empty purse the second turn leads to the bank instead. The box left that way must
    /// stay, still at its price of 2, and a new box must not take over that step.
    /// </summary>
    [Fact]
    public void An_army_box_left_for_the_bank_keeps_its_step_to_itself()
    {
        using var game = Play.OnRaft().WithBackpack();
        game.Purse = 0;
        var first = game.PlaceContainer(LootTemplates.ArmyBox);
        game.ClickBox(first).Click("Open").Click("Open").Click("YesNoPopup/Yes").CloseWindow();

        first.SceneObject.IsActive = false;
        var second = game.PlaceContainer(LootTemplates.ArmyBox);
        // Open is there but not Open/2, so the second box is still at its first turn.
        Assert.False(game.ClickBox(second).See("Open").Shows("Open/2"));
        game.CloseWindow();
        Assert.True(second.Exists());

        (first.SceneObject.IsActive, second.SceneObject.IsActive) = (true, false);
        game.ClickBox(first).See("Open/2");
    }

    /// <summary>
    /// The last turn is the first one paid in coins: the second in the lottery and the army box,
    /// the third in the great chest. The game is left before that prize is put away, and both the
    /// payment and the prize must be there on return.
    /// </summary>
    [Theory]
    [InlineData("LotteryBox", 2)]
    [InlineData("ArmyBox", 2)]
    [InlineData("MainBox", 3)]
    public void A_paid_prize_that_is_still_on_show_is_kept_by_a_game_left_then(string box, int paidStep)
    {
        using var game = Play.OnRaft().WithBackpack();
        if (box == "LotteryBox")
            game.OpenStation(box);
        else
            game.ClickBox(box == "ArmyBox" ? game.PlaceContainer(LootTemplates.ArmyBox) : game.PlaceMainBox());
        var before = game.Purse;
        for (var step = 1; step <= paidStep; step++)
        {
            game.Click("Open").Wait(0.2f);
            // The last prize is left on show on purpose. The army box needs no Again, as its Open
            // button stays at hand after a turn.
            if (step < paidStep && box != "ArmyBox")
                game.Click(Again);
        }
        var spent = before - game.Purse;

        game.RestartAndResume();

        // Without this, a turn that cost nothing would pass the comparison below and prove nothing
        // about paid prizes.
        Assert.True(spent > 0);
        Assert.Equal((before - spent, paidStep), (game.Purse, game.Backpack.Quantities.Count(count => count > 0)));
    }

    [Fact]
    public void A_lottery_without_prizes_offers_no_draw()
    {
        using var game = Play.OnRaft().WithBackpack();
        var pool = game.Get<DropContainers>().Get("LotteryBox").Content;
        // Leaves the lottery a single prize, so that one draw empties it and the window has
        // nothing more to offer.
        pool.MinCommon = pool.MaxCommon = 1;

        game.OpenStation("LotteryBox").Click("Open").Click(Again);

        Assert.False(game.See(nameof(UILotteryBoxWindow)).Shows("Open"));
    }

    /// <summary>
    /// The three coins go straight into the purse when Take is pressed, with no letter to open
    /// first.
    /// </summary>
    [Fact]
    public void A_chest_of_coins_gives_three()
    {
        using var game = Play.OnRaft();
        var before = game.Purse;

        game.Get<AddSpecialItem>().Fire("DublonStatic");
        game.Click("Take").See("+3 Doubloons");

        Assert.Equal(before + 3, game.Purse);
    }

    /// <summary>
    /// The backpack button in sight again shows that the window has let go of the screen, and the
    /// purse must be as it was.
    /// </summary>
    [Fact]
    public void A_chest_of_coins_closed_unopened_gives_nothing_and_gives_the_raft_back()
    {
        using var game = Play.OnRaft();
        var before = game.Purse;

        game.Get<AddSpecialItem>().Fire("DublonStatic");
        game.Click("Close").Step(2).See("Backpack");

        Assert.Equal(before, game.Purse);
    }
}
