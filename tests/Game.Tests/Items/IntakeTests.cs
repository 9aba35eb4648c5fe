/*
 * Follows items on their way to the player when there is room and when there is not. Give hands
 * over single stacks and AddItemGroup a group that goes in whole or waits; what does not fit is
 * held back while a popup offers a larger backpack. Buying the step delivers what waits, declining
 * loses it or, if the group asks for it, mails it. AddBufferedItem makes the game try again with
 * what still waits, so several tests fire it to see whether anything does. Dublon counts as coins
 * and goes to the wallet without needing a cell.
 */
using Driftwake.Items.Capacity;
using Driftwake.Items.Containers;
using Driftwake.Items.Intake;
using Driftwake.Items.Things;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Items;
using Driver.Shell;
using Driver.Shop;

namespace Game.Tests.Items;

public sealed class IntakeTests
{
    private const string Popup = nameof(UINotEnoughSpacePopup);

    [Fact]
    public void Coins_go_to_the_wallet_and_the_rest_into_the_backpack()
    {
        using var game = Play.OnRaft().WithCoins(0).WithBackpack(("", 0), ("Plank", 18));

        game.Give("Plank", 5).Give("Dublon", 30).Give("SuperBox");

        // Of 5 planks, 2 top up the stack of 18 and 3 take the empty first cell. The SuperBox
        // leaves no trace in the backpack.
        Assert.Equal(("Plank 3, Plank 20", 30), (game.Backpack.Written(), game.Record.Dublon));
    }

    [Fact]
    public void Each_overflow_can_buy_one_step_at_its_price()
    {
        using var game = Play.OnRaft().WithCoins(500);
        var steps = game.Get<ExtendableBackpackSettings>().GetModel("Backpack").Levels;

        // Rope and Nail overflow one after the other but share one popup, and a single step of 5
        // cells serves both.
        game.WithFullBackpack().Give("Rope", 2).Give("Nail").See(Popup);
        Assert.Contains(game.Texts, text => text.Contains("5 more cells"));
        game.Click($"{Popup}/Extend");
        Assert.Equal((20, 2, 1), (game.Backpack.Length, game.Count("Rope"), game.Count("Nail")));
        Assert.False(game.Shows(Popup));

        // The backpack, now 20 long, is filled again, so the next overflow must be charged at the
        // second step's price.
        game.WithFullBackpack().Give("Rope").See(Popup).Click($"{Popup}/Extend");
        Assert.Equal((25, 500 - steps[0].Cost - steps[1].Cost), (game.Backpack.Length, game.Record.Dublon));
        // The restart runs first in the tuple, so both values are read from the resumed game.
        Assert.Equal((25, 1), (game.RestartAndResume().Backpack.Length, game.Count("Rope")));
    }

    [Fact]
    public void Cancelling_loses_what_did_not_fit()
    {
        using var game = Play.OnRaft()
            .WithFullBackpack(("Rope", 19))
            .Give("Rope", 3)
            .See(Popup)
            .Click($"{Popup}/Cancel");

        // One of the 3 ropes fits and 2 are cancelled. The backpack now has room, so if those 2
        // were still waiting, this would bring them in and the count would pass 20.
        game.WithBackpack(("Rope", 20)).Get<AddBufferedItem>().Fire();

        Assert.Equal(20, game.Count("Rope"));
    }

    [Fact]
    public void A_group_that_does_not_fit_leaves_the_backpack_as_it_was()
    {
        using var game = Play.OnRaft().WithCoins(0).WithFullBackpack(("Axe", 1), ("", 0));
        // The wear tells the old axe from a new one, in case the group's axe were left in its
        // place.
        game.Backpack.Cells[0].UseItem(10);
        var (before, wear, wasTaken) = (game.Backpack.Written(), game.Backpack.Cells[0].Durability, false);

        // Axe and Rope need two cells and just one is empty, so neither goes in and OnSpaceEnough
        // is not called. The coins need no cell and are paid all the same.
        game.Get<AddItemGroup>()
            .Fire(
                new()
                {
                    Cells = game.StorageOf("Dublon 50, Axe 1, Rope 5").Cells,
                    OnSpaceEnough = () => wasTaken = true,
                }
            );

        Assert.Equal((before, wear, false), (game.Backpack.Written(), game.Backpack.Cells[0].Durability, wasTaken));
        Assert.Equal(50, game.Record.Dublon);
    }

    [Fact]
    public void A_group_that_fitted_is_forgotten()
    {
        using var game = Play.OnRaft().WithCoins(500);
        var calls = 0;

        // This group fits at once, so its BufferedAction must not run. The overflow and purchase
        // that follow would run it if the group were still remembered.
        game.Get<AddItemGroup>().Fire(new() { Cells = game.StorageOf("Rope 1").Cells, BufferedAction = () => calls++ });
        game.WithFullBackpack().Give("Nail").See(Popup).Click($"{Popup}/Extend");

        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_group_that_waits_keeps_its_errand_when_another_group_fits_meanwhile()
    {
        using var game = Play.OnRaft().WithCoins(500).WithFullBackpack();
        var paid = 0;

        game.Get<AddItemGroup>().Fire(new() { Cells = game.StorageOf("Rope 1").Cells, BufferedAction = () => paid++ });
        // Coins alone fit without a cell, so this group finishes while the first still waits; it
        // must not wipe out the first one's BufferedAction.
        game.Get<AddItemGroup>().Fire(new() { Cells = game.StorageOf("Dublon 5").Cells });
        game.See(Popup).Click($"{Popup}/Extend");

        Assert.Equal((1, 1), (game.Count("Rope"), paid));
    }

    [Fact]
    public void Coins_that_wait_with_a_group_go_to_the_wallet_and_a_superbox_or_an_empty_cell_never_waits()
    {
        using var game = Play.OnRaft().WithCoins(500).WithFullBackpack(("Rope", 20));
        // Taken before the purchase, since Next depends on the current length.
        var price = game.Get<ExtendableBackpackSettings>().Next("Backpack", game.Backpack.Length).Cost;

        // Just the nails need a cell. After the step the 5 coins must show in the wallet, and
        // neither they nor the SuperBox may sit in the backpack.
        game.Get<AddItemGroup>().Fire(new() { Cells = game.StorageOf("Nail 2, -, SuperBox 1, Dublon 5").Cells });
        game.See(Popup).Click($"{Popup}/Extend");

        Assert.Equal((2, 0, 0), (game.Count("Nail"), game.Count("Dublon"), game.Count("SuperBox")));
        Assert.Equal(500 - price + 5, game.Record.Dublon);
    }

    [Theory]
    [InlineData("Main/Buy", Popup)]
    [InlineData("BackpackInfo", nameof(UIBackpackInfoPanel))]
    public void An_extension_from_the_backpack_is_paid_once_and_usable_at_once(string button, string popup)
    {
        using var game = Play.OnRaft().WithCoins(100).WithBackpack(("Rope", 1)).OpenBackpack();
        var price = game.Get<ExtendableBackpackSettings>().Next("Backpack", 15).Cost;

        // Cell 19 is the last one gained by going from 15 to 20, so the drag works only if the
        // window shows the new cells without being reopened.
        game.Click(button).Click($"{popup}/Extend").Drag(game.Cell(0), game.Cell(19));

        Assert.Equal((20, "Rope", 100 - price), (game.Backpack.Length, game.Backpack.Uids[19], game.Record.Dublon));
    }

    [Fact]
    public void The_largest_backpack_is_not_offered_more_and_never_shrinks()
    {
        using var game = Play.OnRaft();
        var most = game.Get<ExtendableBackpackSettings>().MaxSize("Backpack");
        // The size is set directly, without paying for the steps between.
        game.Get<ContainersFactory>().ResizeBackpack(most);

        // InventoryNext asks for a step beyond the last; the length must stay at the maximum.
        game.RestartAndResume().WithFullBackpack().Get<InventoryNext>().Fire();
        game.Give("Rope").See(Popup);

        Assert.Equal(most, game.Backpack.Length);
        Assert.False(game.Shows($"{Popup}/Extend"));
        Assert.False(game.Click($"{Popup}/Ok").OpenBackpack().Shows("Main/Buy"));
    }

    /// <summary>
    /// The new step adds 5 cells of 20 ropes, so of 110 bought 100 are carried and 10 mailed. If
    /// the step is declined, all 110 are mailed.
    /// </summary>
    [Theory]
    [InlineData(25, "Cancel", 0, 110)]
    [InlineData(25, "Extend", 100, 10)]
    [InlineData(-25, "VideoOrDublons,VideoOrDublonsPopup/Close", 0, 110)]
    public void What_was_bought_and_does_not_fit_is_mailed(int cost, string clicks, int carried, int mailed)
    {
        using var game = Play.OnRaft().WithCoins(100).WithFullBackpack();
        // A negative cost makes the popup offer a video or coins in place of a plain price, which
        // adds a second popup that can be closed.
        game.Get<ExtendableBackpackSettings>().GetModel("Backpack").Levels[0] = new(20, cost);
        game.Get<AddItemGroup>()
            .Fire(new() { Cells = game.StorageOf("Rope 110").Cells, IfNotEnoughPlaceThenSendToMail = true });

        foreach (var button in clicks.Split(','))
            game.See(button).Click(button);

        Assert.Equal((carried, mailed), (game.Count("Rope"), game.Mailbox.Sum(letter => letter.Quantity)));
        game.Click("UIPurchasePopup/Ok").Step();
        // One window left open means that no popup was left behind.
        Assert.Equal(1, game.Get<Brimora.Gui.WindowsController>().OpenWindows());
    }

    [Fact]
    public void A_step_for_a_video_or_coins_can_be_declined_and_taken_later()
    {
        using var game = Play.OnRaft().WithFullBackpack();
        game.Get<ExtendableBackpackSettings>().GetModel("Backpack").Levels[0] = new(20, -10);

        // Closing the second popup declines the step but, unlike Cancel, keeps the rope waiting,
        // so the next Fire offers it again.
        game.Give("Rope").See(Popup).Click("VideoOrDublons").Click("VideoOrDublonsPopup/Close");
        game.Get<AddBufferedItem>().Fire();
        game.See(Popup).Click("VideoOrDublons").Click("VideoOrDublonsPopup/Video");

        Assert.Equal((20, 1), (game.Backpack.Length, game.Count("Rope")));
        Assert.Equal(1, game.Get<Brimora.Gui.WindowsController>().OpenWindows());
    }

    [Fact]
    public void A_can_emptied_with_no_room_left_waits_in_the_overflow_offer()
    {
        // The second can keeps its cell and Sand fills the belt, so the Scrap has to wait for the
        // extension.
        using var game = Play.OnRaft()
            .WithCoins(500)
            .WithFullBackpack(("QuestCanned", 2))
            .WithBelt("Sand", "Sand", "Sand", "Sand", "Sand");

        game.Use("QuestCanned").See(Popup).Click($"{Popup}/Extend");

        Assert.Equal((1, 1), (game.Count("QuestCanned"), game.Count("Scrap")));
    }
}
