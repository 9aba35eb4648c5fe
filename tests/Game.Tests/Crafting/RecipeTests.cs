/*
 * Plays the crafting window through a driven game: each test sets up a raft, backpack, level or
 * purse, clicks through recipes and popups, and then compares counts, money and study state.
 * Studying is followed through RecipeBook, which tells the running study, the seconds left and the
 * state of a recipe. Other tests fire the TryRemoveItems or TryRemoveStatus signal themselves to
 * reach the popups that make up a shortfall. Steps are chained on the Play object and their order
 * matters, since a later click relies on the panel that an earlier one opened.
 */
using Brimora.Gui;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;

namespace Game.Tests.Crafting;

public sealed class RecipeTests
{
    private const string Study = "CraftStudiedStudySubPanel/Study";

    /// <summary>
    /// The raft starts with 9 foundations and each new one takes 2 planks and 2 thatch, so 7 and 6
    /// pay for three and leave one plank. One Craft is enough for all three, as placing goes on
    /// while the ingredients last; afterwards the Place button must be gone.
    /// </summary>
    [Fact]
    public void Three_sets_of_ingredients_place_three_foundations()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 7), ("Thatch", 6));

        game.Craft("ThatchFoundation");
        Assert.False(game.Shows<UICraftingView>());
        game.BuildAt(-1, 1).BuildAt(-1, 0).BuildAt(1, -1);

        Assert.Equal((12, 1, 0), (game.Builder.CountGround(), game.Count("Plank"), game.Count("Thatch")));
        Assert.Equal(15, game.Record.CurrentExpirience);
        Assert.False(game.Wait(0.5f).Shows("Replacing/Place"));
    }

    [Fact]
    public void A_refused_spot_costs_nothing_and_brings_the_recipe_back()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 2), ("Thatch", 2));

        game.Craft("ThatchFoundation").BuildAt(1, 2).See("CraftStudiedCraftSubPanel/Craft");

        Assert.Equal((9, 2), (game.Builder.CountGround(), game.Count("Plank")));
    }

    /// <summary>
    /// The vest takes 300 seconds, so 2.1 seconds after the start the clock reads 04:57. Trying to
    /// study the pants meanwhile only brings up an alert. An entry is drawn at half opacity until
    /// its recipe is learned, and finishing at once costs 5.
    /// </summary>
    [Fact]
    public void One_study_runs_at_a_time_and_can_be_paid_off()
    {
        using var game = AtLevel(11).ChooseRecipe("SharkVest").See("05:00").Click(Study).Wait(2.1f).See("04:57");
        var purse = game.Record.Dublon;

        game.ChooseRecipe("SharkPants").Click(Study).Click("UIAlertPopup/Close");
        game.See(nameof(CraftStudiedStudyInProgressSubPanel));
        game.ChooseRecipe("SharkVest");
        Assert.Equal(0.5f, game.Find("Entries/SharkVest").Opacity);
        game.Click("FinishNow").Wait(1.1f).See("CraftStudiedCraftSubPanel/Craft");

        Assert.Equal((purse - 5, 1f), (game.Record.Dublon, game.Find("Entries/SharkVest").Opacity));
    }

    /// <summary>
    /// The restart pretends that the clock went back a year, which puts the start of the study in
    /// the future. The recipe must then count as studied with 0 seconds left, or it would block
    /// other studies for that year.
    /// </summary>
    [Fact]
    public void A_study_begun_before_the_clock_was_set_back_holds_no_other_off()
    {
        using var game = AtLevel(11).ChooseRecipe("SharkVest").Click(Study).CloseWindow().OpenPause().Step(2);

        game.RestartAndResume(secondsAway: -365 * 24 * 3600f).Idle(1);

        var book = game.Get<RecipeBook>();
        Assert.Null(book.RunningStudy());
        var vest = game.Get<Driftwake.Items.Things.Items>().GetRecipe("SharkVest")!;
        Assert.Equal((0, RecipeState.Studied), (book.SecondsLeft("SharkVest"), book.StateOf(vest)));
    }

    /// <summary>
    /// The first video cuts 300 seconds to about 200. After it the button rests, hence the pauses
    /// of 15.5 seconds. At the same cut the second video leaves about 85 and the third more than
    /// covers the rest.
    /// </summary>
    [Fact]
    public void Videos_take_their_time_off_a_study_and_the_last_one_ends_it()
    {
        using var game = AtLevel(11).ChooseRecipe("SharkVest").Click(Study).Click("Video").See("Resting");
        var book = game.Get<RecipeBook>();
        Assert.InRange(book.SecondsLeft("SharkVest"), 198, 200);

        game.Idle(15.5f).Click("Video").Idle(15.5f).Click("Video").See("CraftStudiedCraftSubPanel/Craft");

        Assert.Null(book.RunningStudy());
    }

    [Fact]
    public void A_recipe_that_needs_no_study_waits_for_the_running_one_and_is_learned_on_sight_after()
    {
        using var game = AtLevel(11).ChooseRecipe("SharkVest").Click(Study).CloseWindow();
        var book = game.Get<RecipeBook>();
        // Collects the values of the study signal, so that the test can check their order at the
        // end.
        var studying = new List<bool>();
        game.Get<RecipeStudyInProgress>().Listen(studying.Add);

        game.Get<WindowsController>()
            .Window<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>()
            .Fire(new("Nail"));
        game.Wait(0.5f).Click("UIAlertPopup/Close").See(nameof(CraftStudiedStudyInProgressSubPanel));
        // The refused recipe must leave no timer behind, or it would count as begun.
        Assert.Null(book.TimerOf("Nail"));
        Assert.Equal("SharkVest", book.RunningStudy());

        game.Click("FinishNow").ChooseRecipe("Nail").See("CraftStudiedCraftSubPanel/Craft").Wait(1.1f);
        Assert.NotNull(book.TimerOf("Nail"));
        // Only the last four signals are compared, so earlier ones do not matter: the signal must
        // go up and down twice, the last time for Nail, which begins and ends its study at once.
        Assert.Equal([true, false, true, false], studying[^4..]);
    }

    /// <summary>
    /// Both ways of dismissing the alert must end it for good. If focusing the recipe again raised
    /// it anew, the player could not get out of the window. Asking for the study by hand may still
    /// raise it once more.
    /// </summary>
    [Theory]
    [InlineData("Close")]
    [InlineData("Escape")]
    public void A_recipe_of_no_study_opened_by_name_while_another_runs_is_told_once_and_lets_the_window_go(string way)
    {
        using var game = AtLevel(11).ChooseRecipe("SharkVest").Click(Study).CloseWindow();

        // A quest's "Show me" opens the window on the recipe; the window focuses it again after every popup.
        game.Get<WindowsController>()
            .Window<CraftingStudiedManager, CraftingStudiedManager.CraftOpenValue>()
            .Fire(new("Nail"));
        game.Wait(0.5f).See("UIAlertPopup");
        (way == "Escape" ? game.Press(Key.Escape) : game.Click("UIAlertPopup/Close")).Wait(0.5f);

        Assert.False(game.Shows("UIAlertPopup"));
        game.See(Study).Click(Study).See("UIAlertPopup").Click("UIAlertPopup/Close").Wait(0.5f);
        Assert.False(game.Shows("UIAlertPopup"));
        game.Click("Close").Wait(0.3f);
        Assert.False(game.Shows(nameof(UICraftingView)));
        Assert.Equal("SharkVest", game.Get<RecipeBook>().RunningStudy());
    }

    /// <summary>
    /// Nail is left for Axe without a pause, so its study must not be seen as still running when
    /// Axe is chosen.
    /// </summary>
    [Fact]
    public void Two_recipes_of_no_study_looked_at_within_a_second_are_both_learned()
    {
        using var game = AtLevel(2).ChooseRecipe("Nail").ChooseRecipe("Axe");

        Assert.False(game.Shows("UIAlertPopup"));
        game.See("CraftStudiedCraftSubPanel/Craft");
        Assert.Equal(
            RecipeState.Studied,
            game.Get<RecipeBook>().StateOf(game.Get<Driftwake.Items.Things.Items>().GetRecipe("Nail")!)
        );
    }

    [Fact]
    public void A_recipe_bought_early_is_studied_while_the_game_is_closed()
    {
        // The table counts levels from 0, as the player record does; the card shows them from 1.
        using var game = Play.OnRaft().ChooseRecipe("WoodenWall").See("Unlocks at level 3");
        var purse = game.Record.Dublon;

        // Unlocking costs 25 and leaves the recipe still to be studied; the 30 seconds away are
        // enough to finish that.
        game.Click("CraftStudiedNotEnoughLevelSubPanel/Unlock").Click(Study).RestartAndResume(secondsAway: 30);

        game.ChooseRecipe("WoodenWall").See("CraftStudiedCraftSubPanel/Craft");
        Assert.Equal(purse - 25, game.Record.Dublon);
    }

    [Fact]
    public void A_bought_recipe_waits_in_the_list_to_be_studied_even_when_it_takes_no_time()
    {
        using var game = Play.OnRaft();
        // A name and its timer are matched by their place in the two lists, so both are added
        // together. The Bought value stands in the timer's place for a recipe that is paid for but
        // not yet studied.
        game.Record.RecipeUids.Add("ThatchSandals");
        game.Record.RecipeTimers.Add(RecipeBook.Bought);

        game.OpenCrafting().Click("Tabs/Clothes");

        Assert.Equal(0.5f, game.Find("Entries/ThatchSandals").Opacity);
        Assert.True(game.Shows("Entries/ThatchSandals/AvailableForStudy"));
        game.Click("Entries/ThatchSandals").Wait(0.3f).See("CraftStudiedCraftSubPanel/Craft");
    }

    /// <summary>
    /// One craft of Nail yields 3. The axe can be made once, after which its button is disabled
    /// although the test never used it up.
    /// </summary>
    [Fact]
    public void A_craft_gives_its_whole_amount_and_a_tool_is_made_only_once()
    {
        using var game = AtLevel(2).WithBackpack(("Scrap", 5), ("Plank", 9), ("Rope", 2));

        game.Craft("Nail").See("+3").Craft("Axe").See("CraftDisabled");

        Assert.Equal((3, 2, 1), (game.Count("Nail"), game.Count("Scrap"), game.Count("Axe")));
    }

    /// <summary>
    /// Rope costs 2 thatch, and taking 2 from a stack of 4 frees no cell, so the full backpack and
    /// belt leave no room for it. Closing the popup must keep all 4 thatch.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 0, 4)]
    public void An_item_that_does_not_fit_is_paid_for_only_if_room_is_made(bool makesRoom, int rope, int thatch)
    {
        using var game = Play.OnRaft()
            .WithFullBackpack(("Thatch", 4))
            .WithBelt("Hook", "Axe", "Spear", "Bow", "Hammer");

        game.Craft("Rope").Click(makesRoom ? "UINotEnoughSpacePopup/Extend" : "UINotEnoughSpacePopup/Close").Wait(0.3f);

        Assert.Equal((rope, thatch), (game.Count("Rope"), game.Count("Thatch")));
    }

    [Fact]
    public void The_sandbox_builds_for_nothing_what_stands_in_the_main_game()
    {
        using var game = Play.OnRaft().LeaveToMenu().Click("MainScreenWindow2/Sandbox").EnterGame();
        // The counts are read inside the sandbox, so they are not mixed with those of the main
        // game.
        var (ground, planks) = (game.Builder.CountGround(), game.Count("Plank"));

        game.ChooseRecipe("WoodenWall").See("Build it in your main game first.");
        game.Craft("ThatchFoundation").Wait(0.7f).Click("Replacing/Place").Wait(1).See("Replacing/Place");

        Assert.Equal((ground + 1, planks), (game.Builder.CountGround(), game.Count("Plank")));
    }

    [Fact]
    public void Leaving_a_tab_right_after_a_choice_keeps_the_choice()
    {
        using var game = AtLevel(2).OpenCrafting().Click("Entries/RopeFence");

        // The tab is switched directly after the click with no wait between, so the choice is
        // still fresh when the list changes.
        game.Get<Driftwake.Crafting.Recipes.Listing.CraftRecipesStudiedManager>().OnSwitch("NewYear");

        game.Wait(0.3f).See("UICraftShowRecipePanel/Rope");
    }

    /// <summary>
    /// With 5 planks the shortfall is small enough for a video, with 4 it is not. The video case
    /// goes on to build the bonfire, which uses up what was held and costs no money.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void A_shortfall_worth_under_ten_is_made_up_for_a_video(int planks, bool isOffered)
    {
        using var game = AtLevel(2).WithBackpack(("Plank", planks), ("Scrap", 2)).Craft("Bonfire");
        var purse = game.Record.Dublon;

        Assert.Equal(isOffered, game.See(nameof(UIItemPurchseWithVideoPopup)).Shows("Video"));
        if (!isOffered)
            return;
        game.Click("Video").BuildAt(1, 2);
        Assert.NotNull(game.PieceAt("Bonfire", 1, 2));
        Assert.Equal((purse, 0, 0), (game.Record.Dublon, game.Count("Plank"), game.Count("Scrap")));
    }

    [Fact]
    public void A_shortfall_of_hunger_is_shown_as_food_and_made_up_in_points()
    {
        using var game = Play.OnRaft().WithVital("Hunger", 10);
        var (hungerAtDeparture, cans) = (0, game.Count("QuestCanned"));

        // Asks for 15 hunger and 0 of the other vital, while the player has 10. The callback
        // stores the hunger at the moment it runs: 15 shows that the points were raised first and
        // not yet taken. No can is added to the backpack on the way.
        game.Get<TryRemoveStatus>().Fire(new(15, 0, () => hungerAtDeparture = game.Vital("Hunger"), "trip"));
        game.See(nameof(UIItemPurchseWithVideoPopup)).See("Canned food");
        Assert.False(game.Shows("Bottled water"));
        game.Click($"{nameof(UIItemPurchseWithVideoPopup)}/Video");

        Assert.Equal((15, cans), (hungerAtDeparture, game.Count("QuestCanned")));
    }

    /// <summary>
    /// Two clay are missing, and the one taken from the shop arrives in the mailbox, not in the
    /// backpack.
    /// </summary>
    [Fact]
    public void A_shortfall_of_island_clay_leads_to_a_shop_that_has_clay()
    {
        using var game = Play.OnRaft().WithBackpack();

        game.Get<TryRemoveItems>().Fire(new([new("Clay", 2)], () => { }, "upgrade"));
        game.See(nameof(UIItemPurchseWithVideoPopup)).Click("Shop").TakeFromShop("clay");

        Assert.Equal([("Clay", 1)], game.Mailbox);
    }

    [Fact]
    public void A_pack_of_balls_that_waits_for_room_is_paid_for_once_when_it_arrives()
    {
        using var game = Play.OnRaft().WithFullBackpack(("Plank", 2)).WithBelt("Hook", "Axe", "Spear", "Bow", "Hammer");
        game.Purse = 100;

        game.Get<TryRemoveItems>().Fire(new([new("NewYearBall", 2)], () => { }, "fence"));
        game.Click("Pack1").See("UINotEnoughSpacePopup");
        Assert.Equal((100, 0), (game.Purse, game.Count("NewYearBall")));
        game.Click("UINotEnoughSpacePopup/Extend").Wait(1);

        Assert.False(game.Shows("UINotEnoughSpacePopup"));
        // Two payments of 25 are expected, for the room and for the pack; a pack charged both at
        // the click and on arrival would leave 25 less.
        Assert.Equal((20, 100 - 25 - 25), (game.Count("NewYearBall"), game.Purse));
    }

    private static Play AtLevel(int level) => Play.OnRaft().WithLevel(level);
}
