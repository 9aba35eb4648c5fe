/*
 * Lists the pictures of crafting: the window and its recipes, each station's panel, the windows
 * for buying and hiring, and a yard with the stations set out together. Each shot pairs a name
 * with a function that plays the game to the moment wanted. Most start from Stocked, a raft with a
 * fixed level and backpack, and go on by opening a station and clicking its controls by name. The
 * clicks depend on their order, because a later one often needs the panel or state that an earlier
 * one brought about.
 */
using Driftwake.Crafting.Processes;
using Driftwake.Crafting.Purchase;
using Driver;
using Driver.Crafting;
using Driver.Hud;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class CraftingShots : IShotList
{
    /// <summary>
    /// Reading the list launches nothing, as each game starts inside its own function, and so no
    /// shot inherits the state of another. A shot that needs something special sets it up before
    /// the click that shows it: crafting/upgrade sets ProcessCount to 6 before it presses Upgrade,
    /// and crafting/processes buys a process before it opens that window. By contrast,
    /// crafting/need-more and crafting/hire open the same window with nothing bought. The strings
    /// given to Click name controls and recipes, so a renamed control has to be renamed here too.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("crafting/window-new", () => Play.OnRaft().OpenCrafting()),
            new("crafting/plain-window", () => Stocked().OpenPlainCrafting()),
            new("crafting/plain-recipe", () =>
                Stocked().OpenPlainCrafting().Click("Tabs/Raft").Click("Entries/ThatchFoundation").Wait(0.3f)
            ),
            new("crafting/plain-crafted", () => Stocked().OpenPlainCrafting().CraftPlainly("Rope").Wait(0.3f)),
            new("crafting/recipe", () => Stocked().ChooseRecipe("RainCatcher")),
            new("crafting/recipe-locked", () => Stocked().ChooseRecipe("Machete")),
            new("crafting/recipe-level", () => Stocked().ChooseRecipe("Ladder")),
            new("crafting/study", () =>
                Stocked().ChooseRecipe("WoodenDoor").Click("CraftStudiedStudySubPanel/Study").Wait(4)
            ),
            new("crafting/study-in-progress", () =>
                Stocked()
                    .ChooseRecipe("WoodenDoor")
                    .Click("CraftStudiedStudySubPanel/Study")
                    .ChooseRecipe("WoodenWall")
                    .Click("CraftStudiedStudySubPanel/Study")
            ),
            new("crafting/missing", () => Stocked().Craft("Radar")),
            new("crafting/missing-video", () =>
                Play.OnRaft()
                    .Do(game => game.Record.Level = 1)
                    .WithBackpack(("Plank", 5), ("Scrap", 2))
                    .Craft("Bonfire")
            ),
            new("crafting/balls", () =>
                Play.OnRaft()
                    .Do(game => game.Get<TryRemoveItems>().Fire(new([new("NewYearBall", 2)], () => { }, "fence")))
                    .Step(2)
            ),
            new("crafting/fish-net", () => Stocked().AtStation("FishNet").Click("SardinesRecipe")),
            new("crafting/rain-catcher", () => Stocked().AtStation("RainCatcher").Click("ThatchRecipe").Click("Cook")),
            new("crafting/rain-catcher-lesson", () => Stocked().HurryingTheFirstDew()),
            new("crafting/rain-catcher-low", () =>
                Stocked()
                    .WithCrowdedHud()
                    .AtStation("RainCatcher")
                    .WithVital("Health", 6)
                    .WithVital("Hunger", 4)
                    .WithVital("Thirst", 3)
            ),
            // The header's figures at every sort of value, from empty to full.
            .. ((int[])[0, 7, 37, 100]).Select(value => new Shot($"crafting/header-{value}", () =>
                Stocked().AtStation("RainCatcher").WithVitals(value)
            )),
            new("crafting/radar", () => Stocked().AtStation("Radar").Click("Region.2Recipe")),
            new("crafting/full-storage", () =>
                Stocked()
                    .AtStation("FishNet")
                    .Click("SardinesRecipe")
                    .Click("Cook")
                    .Click("SpeedUp")
                    .Click("Pay")
                    .Click("Slot0/Take")
            ),
            new("crafting/slot-unlock", () => Stocked().AtStation("FishNet").Click("Slot1/FirstBuy")),
            new("crafting/upgrade-for-dublons", () =>
                Stocked().AtStation("FishNet").Click("UIUpgradableDisplay/UpgradeForDublons")
            ),
            new("crafting/speed-up", () =>
                Stocked().AtStation("RainCatcher").Click("ThatchRecipe").Click("Cook").Click("SpeedUp")
            ),
            new("crafting/upgrade", () =>
                Stocked()
                    .AtStation("FishNet")
                    .Do(game => game.Station.Entry("ProcessCount").Value = 6)
                    .Click("SardinesRecipe")
                    .Click("UIUpgradableDisplay/Upgrade")
            ),
            new("crafting/bonfire", () => Stocked().AtStation("Bonfire").Feed("Fish").Click("Cook").Feed("Fish")),
            new("crafting/bonfire-slot", () => Stocked().AtStation("Bonfire").Click("Slot1/FirstBuy")),
            new("crafting/furnace-recipes", () => Stocked().AtStation("Furnace")),
            new("crafting/furnace", () =>
                Stocked().AtStation("Furnace").Click("RecipeCopperIngot").Feed("Copper").Feed("Plank", 1).Idle(35)
            ),
            new("crafting/purifier", () => Stocked().AtStation("Purifier").Click("RecipeQuestBottle")),
            new("crafting/planter", () => Stocked().AtStation("Planter")),
            new("crafting/debris-net", () => Stocked().AtStation("DebrisNet").Idle(65)),
            new("crafting/food-storage", () => Stocked().AtStation("FoodStorage")),
            new("crafting/water-storage", () => Stocked().WithVital("Thirst", 80).AtStation("WaterStorage")),
            new("crafting/canopy", () => Stocked().WithVital("Health", 60).AtStation("Canopy")),
            new("crafting/tree", () => Stocked().AtStation("FestiveTree").Feed("ShellOrnament")),
            new("crafting/gifts", () =>
                Stocked().AtStation("FestiveTree").Feed("ShellOrnament").Feed("StarOrnament", 1).Click("Collect")
            ),
            new("crafting/need-more", () => Stocked().Click("Processes")),
            new("crafting/hire", () => Stocked().Click("Processes").Click("More")),
            new("crafting/processes", () =>
                Stocked().Do(game => game.Get<ProcessesManager>().BuyProcess(1)).Click("Processes")
            ),
            new("crafting/stations", Yard),
        ];

    /// <summary>
    /// The common start of most of these shots. The stations are fed from this backpack: the
    /// furnace takes Copper and Plank, the bonfire takes Fish twice, and the tree takes
    /// ShellOrnament and StarOrnament. The level and the amounts also bear on what the shots of
    /// locked, levelled and missing recipes show, so a change here can alter many pictures at once.
    /// A shot that must differ builds its own raft, as crafting/missing-video does with level 1, 5
    /// planks and 2 scrap.
    /// </summary>
    private static Play Stocked() =>
        Play.OnRaft()
            .Do(game => game.Record.Level = 3)
            .WithBackpack(
                ("Plank", 14),
                ("Thatch", 9),
                ("Plastic", 1),
                ("Rope", 2),
                ("Scrap", 2),
                ("Fish", 3),
                ("Copper", 8),
                ("ShellOrnament", 5),
                ("StarOrnament", 3)
            );

    /// <summary>
    /// Sets thirteen stations out on one raft: twelve in two rows of six, and the debris net by
    /// itself.
    /// </summary>
    private static Play Yard()
    {
        // The order decides the place: the first six names fill the row nearer the player, the
        // rest the row behind.
        string[] stations =
        [
            "ChestNormal",
            "Planter",
            "Bonfire",
            "Purifier",
            "FishNet",
            "RainCatcher",
            "WaterStorage",
            "FoodStorage",
            "Furnace",
            "Radar",
            "FestiveTree",
            "Canopy",
        ];
        // The floor goes down before the stations that stand on it. It spans -2 to 3 across and -5
        // to -1 in depth, which takes in both rows; the net goes at 4, one step beyond its side.
        var game = Play.OnRaft().Cover("WoodenFoundation", -2, -5, 3, -1).Place("DebrisNet", 4, -3);
        // The remainder picks the column, from -2 to 3, and the quotient the row, -3 or -5.
        // FoodStorage has index 7, so it lands at 7 % 6 - 2 = -1 and -3 - 1 * 2 = -5. A thirteenth
        // name would fall at -7, off the floor laid above, so Cover would have to reach further.
        foreach (var (i, uid) in stations.Index())
            game.Place(uid, i % 6 - 2, -3 - i / 6 * 2);
        // 0.5 is the middle of the columns -2 to 3, and -4 lies halfway between the two rows, so
        // the view is centred on the yard.
        return game.StandAt(0.5f, 1).TurnedTo(new(0.5f, 0.6f, -4));
    }
}
