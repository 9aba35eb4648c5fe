using Brimora.Localization;
using Brimora.Localization.Data;
using Driftwake.Items.Things;
using Driftwake.Shell.Save;
using Engine.Storage;
using Engine.UI;

namespace Driftwake.Shell;

/// <summary>
/// What the game cannot start without, read at start by the loaders that it uses anyway: a damaged file then stops the
/// start with its file and line, not an empty sea, a raw key or blank labels later.
/// </summary>
public static class ShippedData
{
    /// <exception cref="TableException">A table, text or sprite is damaged, or an item has no name.</exception>
    public static void Check()
    {
        var texts = TextFiles.Shipped;
        Tables.CheckAll();
        var items = Tables
            .Load<Items.Things.Items>()
            .List.DistinctBy(item => item.Uid.Uid)
            .ToDictionary(item => item.Uid.Uid);
        SpriteCatalog.Check();
        StartKit(items);

        // A row without its name would show the player the key.
        foreach (var row in Tables.Names)
            if (
                row is { Kind: "Item", IsDefinition: true }
                && texts.Find($"{row.Value}.Name")?.Get(Language.English) is null or ""
            )
                throw new TableException(row.File, row.Line, $"{row.Value} has no English text {row.Value}.Name");
    }

    /// <summary>
    /// A new game is handed the kit as it goes, and a thing that is no item, or a count that no cell holds, would leave
    /// its place empty without a word; so would a debt to start with.
    /// </summary>
    private static void StartKit(Dictionary<string, Item> items)
    {
        var kit = Tables.Load<StartIngridients>();
        var file = GameData.Describe(Tables.FilesOf("shell/start-kit")[0]);
        var rows = Tables.Names.Where(row => row is { Kind: "Item", IsDefinition: false } && row.File == file).ToList();
        foreach (var ingredient in (Ingredient[])[.. kit.Belt, .. kit.Backpack])
        {
            var uid = ingredient.Thing.Uid;
            var line = rows.Find(row => row.Value == uid).Line;
            if (!items.TryGetValue(uid, out var item))
                throw new TableException(file, line, $"{uid} is no item");
            if (ingredient.Amount < 1 || ingredient.Amount > item.StackSize)
                throw new TableException(
                    file,
                    line,
                    $"{ingredient.Amount} {uid} do not fit a cell, which holds 1 to {item.StackSize}"
                );
        }
        if (kit.StartDublons < 0)
            throw new TableException(
                file,
                LineOf(file, nameof(kit.StartDublons)),
                $"starts {kit.StartDublons} doubloons in debt"
            );
    }

    /// <summary>The first line that a key begins, counted from 1; 0 where none does.</summary>
    private static long LineOf(string file, string key)
    {
        var lines = GameData.ReadText(Path.Combine(Path.GetDirectoryName(GameData.Folder)!, file)).Split('\n');
        return Array.FindIndex(lines, line => line.TrimStart().StartsWith(key + ":", StringComparison.Ordinal)) + 1;
    }
}
