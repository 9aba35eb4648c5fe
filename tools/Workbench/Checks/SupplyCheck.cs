/*
 * Works out which items a player can reach by growing a set until nothing more can be added.
 * Supplies turns the start kit, debris, recipes, stations, loot rows and island nodes into records
 * of what each gives and needs. Problems opens them one by one as their needs are met, then
 * reports the items still missing, apart from the exempt ones. Needs and gifts are matched as
 * plain strings, so both sides must spell a uid alike.
 */
using Driftwake.Crafting.Records;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Loot;
using Driftwake.Items.Things;
using Driftwake.Raft.Debris;
using Driftwake.Shell.Save;
using Driver;
using Engine.Data;

namespace Workbench.Checks;

/// <summary>Every item can be had by a player who begins with the start kit and buys nothing.</summary>
internal sealed class SupplyCheck : ICheck
{
    /// <summary>The New Year event is over, and the tokens are no things to have.</summary>
    private static readonly string[] Exempt =
    [
        "NewYearBall",
        "ChristmasHook",
        "ChristmasFence1",
        "SuperBox",
        "Nothing",
    ];

    /// <summary>
    /// Shared by the loot of Open, Close, Crab and Spider and by each mined node, so these stay
    /// shut until both uids have been obtained.
    /// </summary>
    private static readonly string[] Ashore = ["Boat", "Radar"];

    /// <summary>Every way of getting items. A new one is a line here.</summary>
    private static IEnumerable<Supply> Supplies =>
        [
            new(UidsOf([.. Tables.Load<StartIngridients>().Belt, .. Tables.Load<StartIngridients>().Backpack])),
            new(["ThatchShirt", "ThatchPants", "LotteryBox"]),
            .. Tables
                .Load<ItemGenerator>()
                .List.Where(debris => debris.IsAvailable)
                .Select(debris => new Supply(debris.Items.Select(entry => entry.Uid), "Hook")),
            .. Tables.Load<Items>().Recipes.Where(recipe => recipe.IsVisible).SelectMany(Crafted),
            .. Tables.Load<Stations>().List.SelectMany(station => station.Recipes, Produced),
            Loot("FishingTrophies", "FishingRod"),
            Loot("Shark", "Spear"),
            Loot("Open", Ashore),
            Loot("Close", [.. Ashore, "Lockpick"]),
            Loot("Crab", Ashore),
            .. Tables.Load<ResOnIslandData>().Islands.SelectMany(row => row.Resources, Mined),
            Loot("Spider", [.. Ashore, "Region.2"]),
        ];

    public IEnumerable<string> Problems()
    {
        using var game = Play.Launch();
        // Supplies is built anew at each read, so one list is kept; what the loop leaves in it are
        // the blocked ways that the report searches.
        var unused = Supplies.ToList();
        HashSet<string> obtained = [];
        // A supply without needs opens at once, as any set contains the empty one. Obtained only
        // grows, so the order of opening does not change the outcome, and removing each opened
        // supply lets the loop end.
        while (unused.Find(supply => obtained.IsSupersetOf(supply.Needs)) is { } open)
        {
            obtained.UnionWith(open.Gives);
            unused.Remove(open);
        }

        // Names just the first blocked way that gives the item. Its list of wants cannot be empty,
        // or the loop above would have opened it.
        foreach (var uid in Tables.Load<Items>().List.Select(item => item.Uid.Uid).Except([.. obtained, .. Exempt]))
            yield return unused.Find(supply => supply.Gives.Contains(uid)) is { } blocked
                ? $"{RowOf(uid)}: item {uid}: out of reach, for want of {string.Join(", ", blocked.Needs.Except(obtained))}"
                : $"{RowOf(uid)}: item {uid}: nothing gives it";
    }

    /// <summary>The row that defines the item: a way to get it is added elsewhere, but the item is what lacks one.</summary>
    private static string RowOf(string uid) =>
        Tables.Names.FirstOrDefault(name => name is { Kind: "Item", IsDefinition: true } && name.Value == uid)
            is { File: not null } row
            ? $"{row.File}:{row.Line}"
            : "data/tables/items/database";

    /// <summary>
    /// An entry whose Chance or Max is 0 can never drop, so it does not count as a gift: Chance 5
    /// with Max 0 is left out.
    /// </summary>
    private static Supply Loot(string row, params string[] needs) =>
        new(
            Tables
                .Load<DropContainers>()
                .Get(row)
                .Content.Items.Where(entry => entry is { Chance: > 0, Max: > 0 })
                .Select(entry => entry.Uid),
            needs
        );

    private static Supply Mined(ResOnIslandModel row, Res node)
    {
        // Rows under the Environment index count as region 1 without a look at the islands table.
        var region =
            row.IslandIndex == ResOnIslandData.Environment
                ? 1
                : Tables.Load<IslandsSystem>().GetModelIsland(new(row.IslandIndex)).Region;
        // Region 1 adds no need, while region 3 adds "Region.3", which some supply must give under
        // that very name. The empty strings, for no tool or no region, are dropped, since nothing
        // would meet them.
        return new(
            node.Drops.Select(drop => drop.Item),
            [.. Ashore, .. new[] { node.Tools, region > 1 ? $"Region.{region}" : "" }.Where(uid => uid != "")]
        );
    }

    /// <summary>One way for each of the tools that would do.</summary>
    private static IEnumerable<Supply> Crafted(Recipe recipe) =>
        recipe
            .Tools.Select(tool => tool.Uid)
            .DefaultIfEmpty("")
            .Select(tool => new Supply(
                UidsOf([recipe.Result]),
                [.. UidsOf(recipe.Ingredients).Concat([tool, recipe.Requirement]).Where(uid => uid != "")]
            ));

    /// <summary>
    /// Needs the station, what the recipe consumes and the upgrades below its level: level 1 takes
    /// none, level 3 the ingredients of the first two. This relies on Upgrades being listed in
    /// order.
    /// </summary>
    private static Supply Produced(Station station, StationRecipe recipe) =>
        new(
            UidsOf(recipe.Result),
            [
                station.Uid,
                .. UidsOf(recipe.Consume),
                .. station.Upgrades.Take(recipe.Level - 1).SelectMany(upgrade => UidsOf(upgrade.Ingredients)),
            ]
        );

    /// <summary>
    /// Just the uid is kept, as an obtained item is never used up here; repeated uids do no harm in
    /// the set comparisons.
    /// </summary>
    private static IEnumerable<string> UidsOf(Ingredient[] ingredients) => ingredients.Select(each => each.Thing.Uid);

    /// <summary>Items that a player who has had all of <paramref name="Needs"/> can get.</summary>
    private sealed record Supply(IEnumerable<string> Gives, params string[] Needs);
}
