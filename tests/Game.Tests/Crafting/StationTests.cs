/*
 * Opens placed stations in a driven game and works them as a player would: bonfires, fish nets,
 * furnaces, debris nets, storages, a planter and a festive tree. Tests feed cells, cook, wait,
 * collect and restart, then compare the backpack, the station's storages and the processes counted
 * by ProcessesManager, which limits how many may run at once. Some write station entries or
 * storage cells directly to reach a state quickly. Many waits last just over a second, because
 * panels and stations catch up with changes at intervals, and leaving them out changes what is
 * tested.
 */
using Brimora.Gui;
using Brimora.Localization;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Processes;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Crafting.Upgradable;
using Driftwake.Hud.Kit;
using Driftwake.Items.Slots;
using Driftwake.Player.Statuses;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.UI;

namespace Game.Tests.Crafting;

public sealed class StationTests
{
    /// <summary>
    /// The figures are free places of the maximum. Two slots cooking together hold one place, so it
    /// stays at 4/5 until the later one, the tuna, is done. Each feed puts in one fish, and the
    /// plank is refused.
    /// </summary>
    [Fact]
    public void A_bonfire_cooks_one_fish_a_slot_and_holds_one_process()
    {
        using var game = Play.OnRaft()
            .WithBackpack(("Fish", 3), ("Tuna", 1), ("Plank", 1))
            .AtStation("Bonfire")
            .See("5/5");

        game.Feed("Fish");
        Assert.Equal(2, game.Count("Fish"));
        game.Click("Cook").See("4/5").Click("Slot1/FirstBuy").Click("Yes");
        game.Feed("Tuna").Feed("Plank").Click("Cook").See("4/5");
        game.Idle(21).Click("Slot0/Take").See("+1").See("4/5").Idle(21).See("5/5").Click("Slot1/Take");

        Assert.Equal((1, 1, 1), (game.Count("FishFried"), game.Count("TunaSteak"), game.Count("Plank")));
    }

    /// <summary>The bonfire gives back into the backpack alone, so room on the belt does not help.</summary>
    [Theory]
    [InlineData("Hook,Axe,Spear,Bow,Hammer")]
    [InlineData("Hook")]
    public void A_raw_fish_that_cannot_go_back_stays_on_the_bonfire(string belt)
    {
        // The fish is fed before the backpack is filled, since it has to come from there and then
        // find its way back blocked.
        using var game = Play.OnRaft()
            .WithBackpack(("Fish", 1))
            .AtStation("Bonfire")
            .Feed("Fish")
            .WithFullBackpack()
            .WithBelt(belt.Split(','));

        game.Click("UIBonfireResultDisplay/Back").See("UINotEnoughSpacePopup");

        Assert.Equal(["Fish"], game.Station.StorageInput.Uids);
    }

    /// <summary>
    /// The first hurry leaves the purse as it was and the second costs 1. Two cooks use all four
    /// thatch, the one on the belt included. Taking sardines lifts hunger from 50 to about 70 and
    /// puts none in the backpack; at 100 they stay in the output and the player is sent to the food
    /// store.
    /// </summary>
    [Fact]
    public void A_net_is_hurried_once_for_free_and_its_catch_is_eaten_on_the_spot()
    {
        using var game = Play.OnRaft().WithBackpack(("Thatch", 3)).WithBelt("Hook", "Thatch").AtStation("FishNet");
        var purse = game.Record.Dublon;

        game.Click("SardinesRecipe")
            .Click("Cook")
            .Click("SpeedUp")
            .Click("Pay")
            .WithVital("Hunger", 50)
            .Click("Slot0/Take");
        Assert.InRange(game.Vital("Hunger"), 69, 70);
        Assert.Equal((purse, 0), (game.Record.Dublon, game.Count("Sardines")));

        game.Click("SardinesRecipe").Click("Cook").Click("SpeedUp").Click("Pay");
        Assert.Equal((purse - 1, 0), (game.Record.Dublon, game.Count("Thatch")));

        game.Wait(0.5f).WithVital("Hunger", 100).Click("Slot0/Take").See("UIGoToStatusStoragePopup");
        Assert.Equal("Sardines", game.Station.StorageOutput.Uids[0]);
        game.Click("UIGoToStatusStoragePopup/Ok").Wait(0.3f).See("UICraftShowRecipePanel/Food store");
    }

    [Fact]
    public void An_earned_upgrade_opens_the_next_recipe_and_shortens_its_wait()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 6), ("Rope", 4), ("Thatch", 2)).AtStation("FishNet");
        // The count is written in to save five rounds of cooking; the cook below comes before the
        // upgrade is asked for. The next test writes 6 and needs no cook.
        game.Station.Entry("ProcessCount").Value = 5;

        Assert.False(game.Click("ShrimpRecipe").Shows("Cook"));
        game.Click("SardinesRecipe")
            .Click("Cook")
            .Click("UIUpgradableDisplay/Upgrade")
            .Click("UIUpgradeStationPanel/Upgrade");
        // The sardines still occupy the first slot, so a second is bought before shrimp can be
        // looked at. The next upgrade is offered for money, as it has not been earned yet.
        game.Click("Slot1/FirstBuy")
            .Click("Pay")
            .Click("ShrimpRecipe")
            .See("00:45")
            .See("UIUpgradableDisplay/UpgradeForDublons");

        Assert.Equal(0, game.Count("Plank"));
    }

    /// <summary>
    /// The vitals must stay visible in the upgrade window and also after going back, so both
    /// moments are checked.
    /// </summary>
    [Fact]
    public void The_upgrade_window_and_the_net_it_returns_to_show_the_figures_of_the_vitals()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 6)).AtStation("FishNet").See("Hunger/Maximum");
        game.Station.Entry("ProcessCount").Value = 6;

        game.Click("SardinesRecipe").Click("UIUpgradableDisplay/Upgrade").See("UIUpgradeStationPanel/Upgrade");
        Assert.True(game.Shows("Hunger/Maximum"), "The upgrade window hides the figures");
        game.Click("UIUpgradeStationPanel/Back").See("SardinesRecipe");

        Assert.True(game.Shows("Hunger/Maximum"), "The net hides the figures after the upgrade window");
    }

    [Fact]
    public void A_food_storage_raises_the_maximum_for_as_long_as_it_stands()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 10), ("Rope", 3), ("Stone", 4)).AtStation("FoodStorage");
        // Asks the game for the status on each call, so the reading after the restart does not
        // come from an object made before it.
        int Maximum() => game.Get<PlayerStatus>().Hunger.Maximum;
        Assert.Equal(120, Maximum());

        game.See("120").See("140").Click("UIStatusStoragePanel/Upgrade");
        Assert.Equal((140, 0), (Maximum(), game.Count("Stone")));
        game.RestartAndResume();
        Assert.Equal(140, Maximum());
        game.Builder.RemoveObject(game.Builder.GetFirst("FoodStorage")!.Uid);
        // Taking the storage down removes its whole bonus: 140 falls to the bare 100, not to the
        // 120 of its first level.
        Assert.Equal(100, Maximum());
    }

    /// <summary>
    /// Each ingot takes 2 copper and 1 plank. From 7 and 5 that makes three ingots and leaves 1
    /// copper in the first cell and 2 planks in the second. Those leftovers do not keep the furnace
    /// from being taken down.
    /// </summary>
    [Fact]
    public void A_furnace_works_while_it_is_closed_and_can_be_taken_down_afterwards()
    {
        using var game = Play.OnRaft().WithBackpack(("Copper", 7), ("Plank", 5)).AtStation("Furnace");

        game.Click("RecipeCopperIngot")
            .Feed("Plank")
            .Feed("Copper")
            .Feed("Plank", 1)
            .Wait(1.1f)
            .See("4/5")
            .CloseWindow();
        game.RestartAndResume(secondsAway: 300)
            .OpenStation("Furnace")
            .Click("Recipes")
            .Click("UIAlertPopup/Close")
            .Click("Collect");

        Assert.Equal(3, game.Count("CopperIngot"));
        Assert.Equal([1, 2], game.Station.StorageInput.Quantities);
        Assert.True(game.CloseWindow().Builder.RemoveObject(game.Builder.GetFirst("Furnace")!.Uid));
    }

    [Fact]
    public void A_furnace_emptied_as_soon_as_it_is_filled_gives_its_process_back()
    {
        using var game = Play.OnRaft().WithBackpack(("Copper", 2), ("Plank", 1)).AtStation("Furnace");

        // No wait stands between the last feed and the click on Recipes, so the furnace is emptied
        // right after it became able to work. Its place must be free again and the whole input
        // back.
        game.Click("RecipeCopperIngot").Wait(1.1f).Feed("Copper").Feed("Plank", 1).Click("Recipes");

        Assert.Equal((0, 2, 1), (game.Get<ProcessesManager>().GetCurrent(), game.Count("Copper"), game.Count("Plank")));
    }

    [Fact]
    public void A_furnace_stopped_for_the_recipe_list_gives_back_its_own_process_only()
    {
        using var game = Play.OnRaft().WithBackpack(("Copper", 2), ("Plank", 1)).AtStation("Furnace");
        game.Click("RecipeCopperIngot").Wait(1.1f).Feed("Copper").Feed("Plank", 1).Wait(1.1f);
        var processes = game.Get<ProcessesManager>();
        // The second process has the same length as the furnace's own, so giving back by length
        // could end both. Exactly one must remain.
        processes.StartProcess(game.Station.SecondsOfWork);

        game.Click("Recipes").Click("RecipeCopperIngot").Wait(1.1f);

        Assert.Equal(1, processes.GetCurrent());
    }

    /// <summary>
    /// Debris is sent in one piece at a time, with a pause, so that the cells fill in a known
    /// order. The third cell is locked: Collect leaves the scrap there until Unlock0 is clicked.
    /// </summary>
    [Fact]
    public void A_debris_net_catches_what_drifts_in_and_gives_locked_cells_only_once_opened()
    {
        using var game = Play.OnRaft().WithBackpack().Place("DebrisNet", -1, 1);
        foreach (var uid in (string[])["Plank", "Thatch", "Scrap"])
            game.SpawnDebris(uid, -1.4f, 3).Idle(3);

        Assert.Equal(["Plank", "Thatch", "Scrap", ""], game.OpenStation("DebrisNet").Station.StorageOutput.Uids);
        game.Click("Collect");
        Assert.True(game.Count("Plank") > 0 && game.Count("Scrap") == 0);
        game.Click("Unlock0").Click("Collect");
        Assert.True(game.Count("Scrap") > 0);

        // A second net still offers Unlock0, so an unlocked cell belongs to its own net and not to
        // the kind.
        game.CloseWindow()
            .Place("DebrisNet", 3, 1)
            .Get<StationManager>()
            .OpenInstance(game.Get<StationManager>().FindStations("DebrisNet")[1], "");
        game.See("Unlock0");
    }

    [Fact]
    public void Collecting_passes_over_an_empty_cell_to_the_stacks_after_it()
    {
        using var game = Play.OnRaft().WithBackpack().AtStation("DebrisNet");
        var plank = game.Get<Driftwake.Items.Things.Items>().Get("Plank");
        // The first cell is left empty on purpose: collecting that stopped at the first gap would
        // miss the planks.
        game.Station.StorageOutput.Cells[1].Set(plank, 3, 0);

        game.Wait(1.1f).Click("Collect");

        Assert.Equal((3, ""), (game.Count("Plank"), game.Station.StorageOutput.Uids[1]));
    }

    [Fact]
    public void A_furnace_whose_chosen_recipe_left_the_table_offers_the_list_and_gives_its_input_back()
    {
        using var game = Play.OnRaft().WithBackpack(("Copper", 2), ("Plank", 1)).AtStation("Furnace");
        game.Click("RecipeCopperIngot").Feed("Copper").CloseWindow();
        // The entry holds an index into Recipes, and the length is one past the last valid index.
        // The restart then makes the station load with it.
        game.Station.Entry(EntryKeys.Recipe).Value = game.Station.Recipes.Length;

        game.RestartAndResume().OpenStation("Furnace").Click("RecipeBrick");

        Assert.Equal((2, game.Station.Recipes[1]), (game.Count("Copper"), game.Station.Manufacture.Recipe));
    }

    /// <summary>
    /// The input is dragged to the first empty backpack cell, found by its empty name. The wait
    /// before it lets the station refresh while it is filled, so Empty has to be told as a new
    /// change.
    /// </summary>
    [Fact]
    public void A_furnace_tells_that_it_has_emptied_when_its_input_goes_back_after_a_refresh()
    {
        using var game = Play.OnRaft().WithBackpack(("Copper", 2), ("Plank", 1)).AtStation("Furnace");
        List<StationInstance.StoragesStateEnum> told = [];
        game.Station.OnStoregesState += told.Add;

        game.Click("RecipeCopperIngot").Feed("Copper").Wait(1.1f);
        game.Drag(game.Cell(game.Station.StorageInput, 0), game.Cell(Array.IndexOf(game.Backpack.Uids, "")));

        Assert.Equal((2, StationInstance.StoragesStateEnum.Empty), (game.Count("Copper"), told[^1]));
    }

    /// <summary>A furnace left without a recipe gives its input back into an empty cell, but onto no stack.</summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(2, 0, 3)]
    public void A_furnace_without_a_recipe_gives_its_input_back_into_empty_cells_only(int cell, int kept, int taken)
    {
        // Feeding moves the stack of 2 and leaves the single copper in cell 1. Dropping on that
        // cell is refused, so 2 stay in the furnace; cell 2 is empty and takes them, making 3 in
        // all.
        using var game = Play.OnRaft().WithBackpack(("Copper", 2), ("Copper", 1)).AtStation("Furnace");
        game.Click("RecipeCopperIngot").Feed("Copper");
        game.Station.Manufacture.Recipe = null;

        game.Drag(game.Cell(game.Station.StorageInput, 0), game.Cell(cell));

        Assert.Equal((kept, taken), (game.Station.StorageInput.Quantities[0], game.Count("Copper")));
    }

    /// <summary>One panel serves every furnace: the next one opened within the second is drawn as it is at once.</summary>
    [Fact]
    public void A_furnace_opened_right_after_another_shows_its_own_output_at_once()
    {
        using var game = Play.OnRaft().WithBackpack(("Copper", 2), ("Plank", 1)).AtStation("Furnace");
        game.Click("RecipeCopperIngot").Feed("Copper").CloseWindow().Place("Furnace", -1, 2).Step(2);
        // The furnace placed last comes last in the list, and it is opened by a click on the spot,
        // since OpenStation takes a name and not a certain furnace.
        var other = game.Builder.GetConstructions().Last(piece => piece.Element == "Furnace").SceneObject.Position;
        game.Face(other).Click(other + Vector3.Up * 0.35f).Wait(0.2f).Click("RecipeCopperIngot").Feed("Plank");
        game.Station.StorageOutput.Cells[0].Set(game.Get<Driftwake.Items.Things.Items>().Get("CopperIngot"), 3, 0);
        var collect = game.Wait(1.1f).FindAll("UIManufacturePanel/Collect").OfType<ButtonPlate>().Single();
        Assert.Equal(ButtonStyle.Main, collect.Style);

        game.CloseWindow().OpenStation("Furnace");

        // The same button object is checked with no wait after opening, so it must have been
        // redrawn for the first furnace, which has nothing to collect, at the moment of opening.
        Assert.Equal(ButtonStyle.Inactive, collect.Style);
    }

    /// <summary>
    /// The bar is fetched once and its colour compared before and after feeding. Copper alone would
    /// not do, as the recipe also needs a plank.
    /// </summary>
    [Fact]
    public void A_furnace_shows_its_wait_pale_until_it_holds_what_the_recipe_needs()
    {
        using var game = Play.OnRaft().WithBackpack(("Copper", 2), ("Plank", 1)).AtStation("Furnace");
        var wait = (ProgressBar)game.Click("RecipeCopperIngot").Wait(1.1f).Find("UIManufacturePanel/Wait");
        Assert.NotEqual(Theme.Food, wait.Bar.Color);

        game.Feed("Copper").Feed("Plank", 1).Wait(1.1f);

        Assert.Equal(Theme.Food, wait.Bar.Color);
    }

    [Theory]
    [InlineData("Radar", true)]
    [InlineData("FishNet", false)]
    [InlineData("RainCatcher", false)]
    public void A_station_of_a_single_slot_tells_beside_it_what_it_does(string station, bool told)
    {
        using var game = Play.OnRaft().AtStation(station).See("UIStationUpgradablePanel");
        // The text is looked up by the station's name, so the test does not depend on its wording.
        var about = game.Get<LocalizationManager>().Get(station, "Description");

        Assert.Equal(told, game.Texts.Contains(about));
    }

    /// <summary>
    /// Bandage is tried before and after Sardines, so that each kind of card is also shown after
    /// the other and nothing is left over from the last one.
    /// </summary>
    [Fact]
    public void A_product_to_use_shows_its_own_card_and_one_to_find_shows_where_it_is_found()
    {
        using var game = Play.OnRaft().AtStation("FishNet");
        var items = game.Get<Driftwake.Items.Things.Items>();

        Assert.Equal((false, true), CardsOf("Bandage"));
        Assert.Equal((true, false), CardsOf("Sardines"));
        Assert.Equal((false, true), CardsOf("Bandage"));

        (bool Find, bool Own) CardsOf(string product)
        {
            // This recipe is made by hand and never gets the item table, so the item is set on the
            // ingredient directly.
            var recipe = new StationRecipe { Result = [new(product, 1) { Item = items.Get(product) }] };
            game.Do(_ => game.Get<StationRecipeSelect>().Fire(recipe)).Step(2);
            game.Click("UIUpgradableResultDisplay/UIUpgradableResultSlot").Step(3);
            // The plain description view may be up together with the find card, so it counts as
            // the product's own card only when the find card is absent.
            var shown = (
                game.Shows("ItemFindDescription"),
                game.Shows("ItemDescriptionView") && !game.Shows("ItemFindDescription")
            );
            game.Click("CloseCard").Step(3);
            return shown;
        }
    }

    /// <summary>
    /// Five long processes fill all places, so feeding clay raises the popup that asks for more.
    /// Cancelling must return all 3 clay and lead back to the recipe list.
    /// </summary>
    [Fact]
    public void A_furnace_gives_its_input_back_at_the_cap()
    {
        using var game = Play.OnRaft().WithBackpack(("Clay", 3)).AtStation("Furnace").Click("RecipeBrick");
        for (var i = 0; i < 5; i++)
            game.Get<ProcessesManager>().StartProcess(600);

        game.Feed("Clay").Click("NeedMoreProcessesView/Cancel").See("RecipeBrick");

        Assert.Equal((3, 0), (game.Count("Clay"), game.Station.StorageInput.Quantities[0]));
    }

    /// <summary>
    /// Each panel is opened once on a newly placed station and once after a restart, when the
    /// station comes from the saved game.
    /// </summary>
    [Theory]
    [InlineData("ChestNormal", "UIChestPanelExtendable")]
    [InlineData("Radar", "UIStationUpgradablePanel")]
    [InlineData("Purifier", "RecipeQuestBottle")]
    [InlineData("WaterStorage", "UIStatusStoragePanel")]
    [InlineData("Canopy", "UIStatusStoragePanel")]
    public void A_tap_opens_the_panel_of_a_station_also_after_a_restart(string station, string panel)
    {
        using var game = Play.OnRaft().AtStation(station).See(panel).CloseWindow();

        game.RestartAndResume().OpenStation(station).See(panel);
    }

    [Theory]
    [InlineData("Canopy", "Time.For", 28)]
    [InlineData("WaterStorage", "Status.Max", 100)]
    public void The_words_by_a_level_figure_fit_the_room_left_by_the_video_mark(string station, string key, float room)
    {
        using var game = Play.OnRaft().AtStation(station);
        var words = game.Get<LocalizationManager>().Get(key);

        var labels = Ui.ShownWidgets().OfType<Label>().Where(label => label.PlainText == words).ToList();

        // The count is checked first, because a check over an empty list would pass without
        // looking at any label.
        Assert.Equal(2, labels.Count);
        Assert.All(labels, label => Assert.Equal((room, false), (label.Width, label.Overflows)));
    }

    /// <summary>
    /// 160 seconds are enough for one harvest of 2 potatoes, and the video makes it 4.
    /// </summary>
    [Fact]
    public void A_planter_grows_potatoes_that_a_video_doubles()
    {
        using var game = Play.OnRaft().AtStation("Planter").CloseWindow().Idle(160).OpenStation("Planter");

        game.Click("Double").Click("Collect");

        Assert.Equal(4, game.Count("Potato"));
    }

    [Fact]
    public void The_tree_pays_its_coins_once_although_its_gift_does_not_fit()
    {
        using var game = Play.OnRaft().WithBackpack(("ShellOrnament", 5), ("StarOrnament", 3)).AtStation("FestiveTree");
        game.Feed("ShellOrnament").Feed("StarOrnament", 1).Click("Collect");
        // Fifteen single sulfur and a full belt leave no cell for the gift.
        game.WithBackpack([.. Enumerable.Repeat(("Sulfur", 1), 15)])
            .WithBelt("Hook", "Axe", "Sulfur", "Sulfur", "Sulfur");
        // Read before the gift is first taken, so it contains the coins exactly once; taking the
        // gift again must add nothing.
        var expected = game.Record.Dublon + game.Station.Entry("Dublons").Value;

        game.Click("Unlock0").Wait(0.6f).Click("UIChristmasPanel/Take").OpenStation("FestiveTree");

        game.See("Unlock1").Click("Unlock0").Wait(0.6f).Click("UIChristmasPanel/Take");
        Assert.Equal(expected, game.Record.Dublon);
    }

    /// <summary>
    /// 15 seconds pass during the attack, yet 23 to 25 remain on the slot. The 20 seconds after it
    /// are too few to finish; had the clock run on, 35 in all would have ended the process.
    /// </summary>
    [Fact]
    public void Stations_stand_still_and_stay_shut_while_the_shark_attacks()
    {
        using var game = Play.OnRaft().AtStation("FishNet").Click("SardinesRecipe").Click("Cook").CloseWindow();

        game.Get<SharkAttacked>().Fire(true);
        Assert.False(game.OpenStation("FishNet").Shows("Slot0"));
        game.Idle(15).Get<SharkAttacked>().Fire(false);

        Assert.InRange(new TimedSlots(game.Station).SecondsLeft(0), 23, 25);
        Assert.Equal(1, game.Idle(20).Get<ProcessesManager>().GetCurrent());
    }

    [Fact]
    public void A_station_taken_down_gives_back_the_process_that_it_holds_and_no_other()
    {
        using var game = Play.OnRaft().WithBackpack(("Fish", 2)).AtStation("Bonfire");
        var (processes, box) = (game.Get<ProcessesManager>(), game.Get<StationManager>().FindStations("LotteryBox")[0]);
        // The second fish starts 5 seconds after the first, so the bonfire's process has to last
        // as long as the later slot.
        game.Feed("Fish").Click("Cook").Click("Slot1/FirstBuy").Click("Yes").Idle(5).Feed("Fish").Click("Cook");
        // Two of other stations: one ends with the bonfire's shorter slot, one with the lottery box's countdown.
        processes.StartProcess(new TimedSlots(game.Station).SecondsLeft(0));
        // Both entries are in ticks: start plus length minus now gives the time left, which is
        // turned into seconds below.
        var countdown = box.Entry("Duration").Value + box.Entry("Timestamp").Value - Time.LocalNow.Ticks;
        processes.StartProcess(countdown / TimeSpan.TicksPerSecond);
        Assert.Equal(3, processes.GetCurrent());

        game.CloseWindow().Builder.RemoveObject(game.Builder.GetFirst("Bonfire")!.Uid);
        game.Builder.RemoveObject(game.Builder.GetFirst("LotteryBox")!.Uid);

        // Only the bonfire's own process goes. The two started here remain, though their lengths
        // match its shorter slot and the countdown of the box.
        Assert.Equal(2, processes.GetCurrent());
    }

    /// <summary>
    /// Shrimp needs an upgraded net, so on a new one the window opens without choosing it and there
    /// is no Cook button.
    /// </summary>
    [Theory]
    [InlineData("Sardines", true)]
    [InlineData("Shrimp", false)]
    public void A_station_opened_on_a_product_chooses_its_recipe_only_within_the_level(string product, bool chosen)
    {
        using var game = Play.OnRaft().AtStation("FishNet").CloseWindow();

        game.Get<WindowsController>()
            .Window<CraftUpgradableManager, CraftUpgradableManager.Data>()
            .Fire(new(StationKinds.Upgradable, product));

        Assert.Equal(chosen, game.Wait(0.3f).Shows("UIUpgradableResultDisplay/Cook"));
    }

    /// <summary>Its one recipe, palm leaves, does not read as water, and an empty rain catcher gathers none.</summary>
    [Fact]
    public void An_empty_rain_catcher_says_that_it_gathers_nothing_until_lined()
    {
        const string Lining =
            "It gathers no water until it is lined. Choose palm leaves on the left. Dew gathers on them, and you drink it here.";
        using var game = Play.OnRaft().AtStation("FishNet").See("Choose a recipe on the left.");

        // The net was opened first with its general prompt, so the rain catcher must replace those
        // words with its own.
        game.CloseWindow().Place("RainCatcher", -1, 2).Step(2).OpenStation("RainCatcher").See(Lining);
        game.Click("ThatchRecipe").See("UIUpgradableResultDisplay/Cook");

        Assert.False(game.Shows(Lining));
    }

    /// <summary>
    /// A record that gives other than four slots is a mistake in the tables: told, and no slot is shown; the side
    /// beside the slots is still drawn for it, not left as the last station of its kind had it.
    /// </summary>
    [Fact]
    public void A_station_with_three_slot_entries_shows_none_and_says_why()
    {
        const string Told = "[StationUpgradableMananger] RefreshSlots - длина массива задана неправильно!";
        var told = new List<string>();
        using var game = Play.OnRaft().ExpectError(Told).AtStation("FishNet").See("Slot0");
        var net = game.Station;
        // Another station is opened with a recipe chosen, so the side beside the slots shows its
        // Cook button. The net's prompt at the end can then only come from a new drawing.
        game.CloseWindow().Place("RainCatcher", -1, 2).Step(2).OpenStation("RainCatcher").Click("ThatchRecipe");
        game.See("UIUpgradableResultDisplay/Cook").CloseWindow();
        // Renaming the key of the fourth cell entry leaves three that are found under it.
        net.EntriesWith(EntryKeys.Cell)[3].Key = "Lost";
        Log.Written += entry => told.Add(entry.Message);

        game.OpenStation("FishNet").Wait(1);

        Assert.Contains(Told, told);
        Assert.False(game.Shows("Slot0"));
        Assert.True(game.Shows("Choose a recipe on the left."));
    }

    /// <summary>
    /// The video in the popup must leave the time as it was, 22 to 25 seconds, because the hurry
    /// costs nothing yet. The free one is then used up, and the next lowers the purse.
    /// </summary>
    [Fact]
    public void The_first_hurry_of_a_fish_net_is_free_and_its_video_adds_nothing()
    {
        using var game = CookingSardines();
        var purse = game.Record.Dublon;

        game.Click("Slot0/SpeedUp").See("Done at once, with no more waiting.").Click("SpeedUpPopup/Video").Step(2);
        Assert.InRange(new TimedSlots(game.Station).SecondsLeft(0), 22, 25);
        game.Click("SpeedUpPopup/Pay").See("Slot0/Take");
        Assert.Equal(purse, game.Record.Dublon);

        game.Click("Slot0/Take").Click("SardinesRecipe").Click("Cook").Click("Slot0/SpeedUp").Click("SpeedUpPopup/Pay");
        Assert.True(game.Record.Dublon < purse);
    }

    /// <summary>
    /// With five places taken, the hire makes one of six free and the cook fills it. After 90,000
    /// seconds, which is 25 hours, the maximum is one lower than just after the first restart, and
    /// all processes have ended.
    /// </summary>
    [Fact]
    public void At_the_cap_nothing_cooks_until_a_place_is_hired_and_the_hire_runs_out()
    {
        using var game = Play.OnRaft().AtStation("FishNet");
        for (var i = 0; i < 5; i++)
            game.Get<ProcessesManager>().StartProcess(600);

        game.Click("SardinesRecipe").Click("Cook").Click("More").Click("Option1").See("1/6").Click("Cook").See("0/6");

        Assert.Equal(7, game.RestartAndResume().Get<ProcessesManager>().GetMax());
        game.RestartAndResume(secondsAway: 90_000);
        Assert.Equal((0, 6), (game.Get<ProcessesManager>().GetCurrent(), game.Get<ProcessesManager>().GetMax()));
    }

    [Fact]
    public void A_hurry_paid_after_the_slot_finished_behind_its_popup_costs_nothing()
    {
        using var game = CookingSardines();
        // Uses up the free hurry, so that the one under test would really cost something.
        game.Click("Slot0/SpeedUp").Click("SpeedUpPopup/Pay").Click("Slot0/Take");
        game.Click("SardinesRecipe").Click("Cook").Click("Slot0/SpeedUp").See("SpeedUpPopup/Pay");
        var purse = game.Record.Dublon;

        // One second more than the slot needs passes with the popup open, so Pay is clicked on a
        // slot that is already done.
        game.Wait(new TimedSlots(game.Station).SecondsLeft(0) + 1).Click("SpeedUpPopup/Pay").See("Slot0/Take");
        Assert.Equal(purse, game.Record.Dublon);
    }

    [Fact]
    public void A_slot_that_ran_out_while_its_net_was_shut_holds_no_place_at_the_cap()
    {
        using var game = Play.OnRaft().AtStation("FishNet").Click("SardinesRecipe").Click("Cook");
        var slots = new TimedSlots(game.Station);
        var processes = game.Get<ProcessesManager>();
        game.CloseWindow().Idle(slots.SecondsLeft(0) + 3);
        // With the window shut, the slot still reads as in progress although its process is over,
        // which is the state this test needs.
        Assert.Equal((UIBonfireProgressSlot.Condition.InProgress, 0), (slots[0], processes.GetCurrent()));
        for (var i = 0; i < 5; i++)
            processes.StartProcess(600);
        // Opens the second slot without buying it. The first still holds finished sardines, so the
        // new cook must go here and ask for a place of its own.
        slots[1] = UIBonfireProgressSlot.Condition.Empty;

        game.OpenStation("FishNet").Click("SardinesRecipe").Click("Cook").See("NeedMoreProcessesView");

        Assert.Equal((UIBonfireProgressSlot.Condition.Empty, 5), (slots[1], processes.GetCurrent()));
    }

    /// <summary>A fish net with sardines in its first slot, for a player hungry enough to eat them.</summary>
    private static Play CookingSardines() =>
        Play.OnRaft().AtStation("FishNet").Click("SardinesRecipe").Click("Cook").WithVital("Hunger", 10);
}
