using System.Collections.Concurrent;
using System.Reflection;
using Engine.Storage;
using YamlDotNet.RepresentationModel;

namespace Engine.Data;

/// <summary>The designers' numbers. See <see cref="TableReader"/> for how YAML maps to classes.</summary>
public static class Tables
{
    private const BindingFlags Creating =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;

    /// <summary>Each file as YAML, once a process: the game's thread or <see cref="ParseAll"/>, whichever comes first.</summary>
    private static readonly ConcurrentDictionary<string, YamlNode> Parsed = new();

    // The game writes to some of its tables, so each run gets its own objects.
    private static readonly PerRun<Dictionary<string, object>> Loaded = new(() => []);
    private static readonly PerRun<List<TableName>> NamesSeen = new(() => []);

    /// <summary>Every definition and reference in the tables loaded so far.</summary>
    public static IReadOnlyCollection<TableName> Names => NamesSeen.Value;

    /// <summary>The one instance of a class marked with <see cref="TableAttribute"/>.</summary>
    /// <param name="path">Needed only for a class that is marked with several.</param>
    public static T Load<T>(string? path = null)
        where T : class =>
        (T)Load(
            typeof(T),
            path
                ?? typeof(T).GetCustomAttribute<TableAttribute>()?.Path
                ?? throw new InvalidOperationException($"{typeof(T).Name} is not marked as a table.")
        );

    public static object Load(Type type, string path)
    {
        if (Loaded.Value.TryGetValue(path, out var table))
            return table;

        table = Activator.CreateInstance(type, Creating, null, null, null)!;
        foreach (var (index, file) in FilesOf(path).Index())
        {
            var reader = new TableReader(GameData.Describe(file), NamesSeen.Value);
            var root = Parsed.GetOrAdd(file, static (file, reader) => reader.Parse(Read(file)), reader);
            reader.Fill(table, root, joinLists: index > 0);
        }

        Loaded.Value[path] = table;
        (table as ILoadedTable)?.OnLoaded();
        return table;
    }

    /// <summary>
    /// Reads every table file as YAML, on whichever thread calls it, so that loading a table only has to fill it in. A
    /// file that cannot be read is left for its load, which reports it as it always would.
    /// </summary>
    public static void ParseAll()
    {
        foreach (var file in AllFiles())
            try
            {
                Parse(file);
            }
            catch (TableException)
            {
                // Its load meets the same.
            }
    }

    /// <summary>
    /// Reads every table file as YAML, as <see cref="ParseAll"/> does, so that one cut empty or garbled stops the start
    /// even where its table is read only once a game is under way.
    /// </summary>
    /// <exception cref="TableException">The first file that is no YAML, with its line.</exception>
    public static void CheckAll()
    {
        foreach (var file in AllFiles())
            Parse(file);
    }

    private static IEnumerable<string> AllFiles() => GameData.Files("tables", "*.yaml").Select(Path.GetFullPath);

    private static void Parse(string file) =>
        Parsed.GetOrAdd(file, static file => new TableReader(GameData.Describe(file), []).Parse(Read(file)));

    private static string Read(string file)
    {
        try
        {
            return GameData.ReadText(file);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            throw new TableException(GameData.Describe(file), 0, unreadable.Message, unreadable);
        }
    }

    public static string[] FilesOf(string path) =>
        GameData.Files(Path.Combine("tables", path), "*.yaml") is { Length: > 0 } files
            ? [.. files.Select(Path.GetFullPath)]
            : [Path.GetFullPath(Path.Combine(GameData.Folder, "tables", path + ".yaml"))];
}
