using System.Reflection;
using System.Text.RegularExpressions;
using Driftwake.Crafting.Records;
using Driftwake.Items.Things;
using Driver;
using Engine.Data;
using Engine.Storage;

namespace Workbench.Checks;

/// <summary>
/// Every recipe is known by the item that it makes: the game looks a thing's recipe up by the thing's uid (to study it,
/// to give back what a piece cost), so a recipe under another name is never found. A station's recipes are known by
/// their first result too: each one's cell is named `Recipe` and that uid, so two that make the same thing clash.
/// </summary>
internal sealed partial class RecipeCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        using var game = Play.Launch();
        foreach (var recipe in Tables.Load<Items>().Recipes.Where(recipe => recipe.Uid != recipe.Result.Thing.Uid))
            yield return $"{Where(recipe.Uid)}: recipe \"{recipe.Uid}\" makes {recipe.Result.Thing.Uid}; its Uid must be the uid of what it makes";

        foreach (var station in Tables.Load<Stations>().List)
        foreach (
            var twice in station
                .Recipes.Where(recipe => recipe.Result.Length > 0)
                .GroupBy(recipe => recipe.Product.Thing.Uid)
                .Where(same => same.Count() > 1)
        )
            yield return $"{WhereSecond(station.Uid, twice.Key)}: station \"{station.Uid}\" has {twice.Count()} recipes that make {twice.Key}; each one's cell is named Recipe{twice.Key}, so only the first can be chosen";
    }

    /// <summary>The line of the second of a station's recipes whose first result is the product, read from the text.</summary>
    private static string WhereSecond(string station, string product)
    {
        foreach (var file in Tables.FilesOf(typeof(Stations).GetCustomAttribute<TableAttribute>()!.Path))
        {
            var (current, seen) = ("", 0);
            foreach (var (number, line) in GameData.ReadText(file).Split('\n').Index())
            {
                if (StationLine().Match(line) is { Success: true } uid)
                    (current, seen) = (uid.Groups[1].Value, 0);
                else if (
                    current == station
                    && ResultLine().Match(line) is { Success: true } made
                    && made.Groups[1].Value == product
                    && ++seen == 2
                )
                    return $"{GameData.Describe(file)}:{number + 1}";
            }
        }
        return "data/tables/crafting/stations";
    }

    [GeneratedRegex(@"^\s*-\s*Uid:\s*(\w+)")]
    private static partial Regex StationLine();

    [GeneratedRegex(@"Result:\s*\[\s*\[\s*(\w+)")]
    private static partial Regex ResultLine();

    private static string Where(string recipe) =>
        Tables.Names.FirstOrDefault(name => name is { Kind: "Recipe", IsDefinition: true } && name.Value == recipe)
            is { File: not null } found
            ? $"{found.File}:{found.Line}"
            : "data/tables/items/database";
}
