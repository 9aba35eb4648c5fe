/*
 * Loads the table behind each TableAttribute and yields what fails, while striking its files off
 * the set of YAML files on disk; those left over are reported as unread. The problems among the
 * table names come last, with IsKnown to judge names.
 */
using System.Reflection;
using Driftwake.Enemies;
using Driver;
using Engine.Data;
using Engine.Storage;
using Engine.UI;

namespace Workbench.Checks;

/// <summary>Every table loads, every file is some table's, and every reference leads somewhere.</summary>
internal sealed class TableCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        using var game = Play.Launch();
        var unread = GameData.Files("tables", "*.yaml").Select(Path.GetFullPath).ToHashSet();
        foreach (var type in GameCode.Types)
        foreach (var table in type.GetCustomAttributes<TableAttribute>())
        {
            // Struck off before loading, so a file that fails to load is not also called unread.
            unread.ExceptWith(Tables.FilesOf(table.Path));
            if (FailureToLoad(type, table.Path) is { } failure)
                yield return failure;
        }

        foreach (var file in unread)
            yield return $"{GameData.Describe(file)}: no table reads this file";
        foreach (var problem in TableName.Problems(Tables.Names, IsKnown))
            yield return problem;
    }

    private static bool IsKnown(TableName name) =>
        name.Kind switch
        {
            "Sprite" => SpriteCatalog.Contains(name.Value),
            "Text" => TextCheck.Has(name.Value),
            "EnemyTemplate" => EnemyTemplates.Has(name.Value),
            _ => false,
        };

    /// <summary>
    /// Gives the failure as text because C# forbids a yield inside a try that has a catch. Other
    /// kinds of exception pass through and end the check.
    /// </summary>
    private static string? FailureToLoad(Type type, string path)
    {
        try
        {
            Tables.Load(type, path);
            return null;
        }
        catch (Exception failure) when (failure is TableException or IOException)
        {
            return $"{type.Name}: {failure.Message}";
        }
    }
}
