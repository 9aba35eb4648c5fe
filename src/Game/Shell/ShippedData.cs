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
        StorageKeys();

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

    /// <summary>
    /// Every save there is holds its records under the keys of this table: a key lost, moved to another service, or
    /// swapped with another's, would judge the saves by the wrong records and set the good ones aside. It is the table
    /// that is damaged, and the saves are left alone.
    /// </summary>
    private static void StorageKeys()
    {
        var keys = Tables.Load<SettingsPrefs>().Keys;
        var file = GameData.Describe(Tables.FilesOf("shell/storage-keys")[0]);
        foreach (var (pref, key) in SettingsPrefs.Saved)
            if (Array.FindAll(keys, row => row.Pref == pref) is not [var row])
                throw new TableException(
                    file,
                    // A row lost has no line; a key moved away from it has the line it was moved to.
                    keys.Any(row => row.Pref == pref)
                        ? RowOf(file, pref)
                        : RowOf(file, key),
                    keys.Any(row => row.Pref == pref)
                        ? $"{pref} has more than one row, where every save has it once, under {key}"
                        : $"{pref} has no row, where every save has it under {key}"
                );
            else if (row.Key != key)
                throw new TableException(
                    file,
                    RowOf(file, pref),
                    $"{pref} saves under {row.Key}, where every save has it under {key}"
                );
        foreach (var twice in keys.GroupBy(row => row.Key).Where(rows => rows.Count() > 1))
            throw new TableException(
                file,
                RowOf(file, twice.Key),
                $"{twice.Key} is the key of {string.Join(" and ", twice.Select(row => row.Pref))}"
            );
    }

    /// <summary>The first line that a key begins, counted from 1; 0 where none does.</summary>
    private static long LineOf(string file, string key) =>
        LineOf(file, line => line.TrimStart().StartsWith(key + ":", StringComparison.Ordinal));

    /// <summary>The first line of a row that names the word, counted from 1; 0 where none does.</summary>
    private static long RowOf(string file, string word) =>
        LineOf(file, line =>
            line.Split([' ', '[', ']', ',', '-'], StringSplitOptions.RemoveEmptyEntries).Contains(word)
        );

    private static long LineOf(string file, Predicate<string> wanted)
    {
        var lines = GameData.ReadText(Path.Combine(Path.GetDirectoryName(GameData.Folder)!, file)).Split('\n');
        return Array.FindIndex(lines, wanted) + 1;
    }
}
