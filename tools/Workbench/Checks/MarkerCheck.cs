using System.Reflection;
using Driftwake.Crafting.Placed;
using Driftwake.Enemies;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Islands.Data;
using Driftwake.Quests.Interaction;
using Driver;
using Engine.Data;
using Engine.Storage;

namespace Workbench.Checks;

/// <summary>
/// The HUD tells an enemy's marker from the others by its icon alone and draws it as a foe's. So no marker that is
/// not an enemy's may show an icon that an enemy kind has as its MarkerIcon: it would be taken for one.
/// </summary>
internal sealed class MarkerCheck : ICheck
{
    /// <summary>The icons that the code gives markers itself: a box to loot or a thing to pick up, and a raider's loot.</summary>
    private static readonly (string Icon, string Where)[] OwnIcons =
    [
        ("icon_box", "src/Game/Items/Loot/LootMarker.cs"),
        (ZombieAdamagable.LootIcon, "src/Game/Enemies/RaftZombie/ZombieAdamagable.cs"),
    ];

    public IEnumerable<string> Problems()
    {
        using var game = Play.Launch();
        var enemies = Tables
            .Load<EnemyModels>()
            .Enemies.Where(model => model.MarkerIcon != "")
            .GroupBy(model => model.MarkerIcon)
            .ToDictionary(group => group.Key, group => group.First().Index.Uid);

        foreach (var (icon, where, what) in Others())
            if (enemies.TryGetValue(icon, out var kind))
                yield return $"{Where(icon, typeof(EnemyModels))}: enemy \"{kind}\" has the MarkerIcon \"{icon}\", which {what} shows too ({where}); the HUD would take that marker for an enemy's";
    }

    /// <summary>Every icon that a marker other than an enemy's can show, where it is given, and whose marker it is.</summary>
    private static IEnumerable<(string Icon, string Where, string What)> Others()
    {
        foreach (var (icon, where) in OwnIcons)
            yield return (icon, where, "a loot marker");

        foreach (var row in Tables.Load<IslandMarkerData>().Markers)
            yield return (
                row.Icon,
                Where(row.Icon, typeof(IslandMarkerData)),
                $"the marker of islands of type {row.Type}"
            );
        foreach (var type in Enum.GetValues<IslandTypes>())
            yield return (
                new MarkerData(type).Icon,
                "src/Game/Islands/Data/IslandMarkerData.cs",
                "an island's default marker"
            );

        // One line for each icon: many objects share one.
        foreach (
            var row in Tables
                .Load<InteractionObjectsModel>()
                .Objects.Where(row => row.Marker != "")
                .DistinctBy(row => row.Marker)
        )
            yield return (
                row.Marker,
                Where(row.Marker, typeof(InteractionObjectsModel)),
                $"the marker of \"{row.Uid}\" (the first object with it)"
            );

        foreach (var template in GameCode.Templates)
            if (template.Sample.GetInChildren<UIStationComponent>(includeInactive: true) is { } station)
                yield return (
                    station.Icon,
                    "src/Game/Crafting/Placed/StationTemplates.cs",
                    $"the marker of station \"{template.Name}\""
                );
    }

    /// <summary>The first line of the table's file that names the sprite, or the file.</summary>
    private static string Where(string sprite, Type table)
    {
        var file = GameData.Describe(Tables.FilesOf(table.GetCustomAttribute<TableAttribute>()!.Path)[0]);
        return
            Tables.Names.FirstOrDefault(each => each.Kind == "Sprite" && each.Value == sprite && each.File == file)
                is { File: not null } found
            ? $"{found.File}:{found.Line}"
            : file;
    }
}
