/*
 * Reports, by file and line, each Pickable that the ItemGenerator table's files define and no
 * template in ItemPrefabs.All matches by name.
 */
using System.Reflection;
using Driftwake.Raft.Debris;
using Driver;
using Engine.Data;
using Engine.Storage;

namespace Workbench.Checks;

/// <summary>Whatever may drift by has a floating template to be seen and hooked by.</summary>
internal sealed class DebrisCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        using var game = Play.Launch();
        var path = typeof(ItemGenerator).GetCustomAttribute<TableAttribute>()!.Path;
        // The result is dropped: the call is for the names that Tables.Names holds once the table
        // is read.
        Tables.Load<ItemGenerator>();
        // Described paths, since name.File is compared with them as text.
        var files = Tables.FilesOf(path).Select(GameData.Describe).ToHashSet();
        var floating = ItemPrefabs.All.Select(template => template.Name).ToHashSet();
        foreach (var name in Tables.Names)
            if (
                name is { Kind: "Pickable", IsDefinition: true }
                && files.Contains(name.File)
                && !floating.Contains(name.Value)
            )
                yield return $"{name.File}:{name.Line}: debris \"{name.Value}\" has no floating template in ItemPrefabs.All";
    }
}
