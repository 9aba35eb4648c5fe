using System.Reflection;
using Driftwake.Enemies;
using Driftwake.Enemies.Behaviours;
using Driftwake.Enemies.Raids;
using Driftwake.Enemies.Steps;
using Driftwake.Islands.Data;
using Driftwake.Items.Loot;
using Driver;
using Driver.Player;
using Driver.Shell;
using Engine.Data;
using Engine.Scenes;
using Engine.Storage;

namespace Workbench.Checks;

/// <summary>
/// Every kind of enemy that the managers table names has all that it is made of: a brain, a look whose template
/// exists, figures for each level at which it is met, and for each of them loot with a title and a marker's icon, and
/// the game-over screen's line for the cause that its blows name; and each level can be made, its brain driving its
/// body. A dead name in any of those tables is the table check's.
/// </summary>
internal sealed class EnemyKindCheck : ICheck
{
    private const string DeathText = "GameOver.Reason.";

    public IEnumerable<string> Problems()
    {
        using var game = ShellVerbs.OnRaft();
        var looks = Tables.Load<EnemyPrefab>().Prefabs;
        var models = Tables.Load<EnemyModels>().Enemies;
        var loot = Tables.Load<DropContainers>().Rows;
        var met = Met(Tables.Load<EnemiesOnIslands>(), Tables.Load<RaidSettings>());
        var fabric = game.Get<EnemyFabric>();

        foreach (var row in Tables.Load<Managers>().Enemies)
        {
            var at = Where(row.Uid, typeof(Managers));
            if (BrainFault(fabric, row.Manager) is { } fault)
                yield return $"{at}: enemy \"{row.Uid}\" {fault}";
            var look = looks.Find(look => look.Uid == row.Uid);
            if (look is null)
                yield return $"{at}: enemy \"{row.Uid}\" has no row in {FileOf<EnemyPrefab>()}";
            // Made without its template, the kind would throw deep in the factory, far from the line at fault.
            var hasBody = look is null || EnemyTemplates.Has(look.Resource);
            if (!hasBody)
                yield return $"{Where(row.Uid, typeof(EnemyPrefab))}: enemy \"{row.Uid}\" looks like \"{look!.Resource}\", but EnemyTemplates.All has no template named \"{look.Resource}\"";

            var levels = models.FindAll(model => model.Index.Uid == row.Uid);
            if (levels.Count == 0)
                yield return $"{at}: enemy \"{row.Uid}\" has no row in {FileOf<EnemyModels>()}";
            foreach (var (_, level, place) in met.Where(each => each.Kind == row.Uid))
                if (!levels.Exists(model => model.Index.Level == level))
                    yield return $"{place}: enemy \"{row.Uid}\" is met at level {level}, which {FileOf<EnemyModels>()} lacks";

            var figures = Where(row.Uid, typeof(EnemyModels));
            var cause = row.Uid;
            foreach (var model in levels)
            {
                // A dead ContainerId is the table check's to name; made, the enemy would stop this check with it.
                var leavesLoot = model.ContainerId == "" || loot.Any(each => each.Uid == model.ContainerId);
                if (leavesLoot && hasBody)
                {
                    var (making, blow, unset) = Make(fabric, model, game);
                    if (making is not null)
                        yield return $"{at}: enemy \"{row.Uid}\" at level {model.Index.Level} cannot be made: {making}";
                    foreach (var (part, field) in unset)
                        yield return $"{figures}: enemy \"{row.Uid}\" at level {model.Index.Level} has no {field}, which {part} reads";
                    cause = blow ?? cause;
                }
                if (model.MarkerIcon == "")
                    yield return $"{figures}: enemy \"{model.Uid}\" has no MarkerIcon";
                if (loot.FirstOrDefault(each => each.Uid == model.ContainerId) is { } container)
                {
                    var title = "Enemy." + (container.Name == "" ? container.Uid : container.Name);
                    if (!TextCheck.Has(title))
                        yield return $"{Where(container.Uid, typeof(DropContainers), "Loot")}: the loot of enemy \"{model.Uid}\" has no text {title}";
                }
                else if (model.ContainerId == "")
                    yield return $"{figures}: enemy \"{model.Uid}\" has no ContainerId";
            }

            if (!TextCheck.Has(DeathText + cause))
                yield return $"{at}: enemy \"{row.Uid}\" has no text {DeathText}{cause}"
                    + (cause == row.Uid ? "" : $" (its blows name \"{cause}\" as the cause)")
                    + $"; the game-over screen would say {DeathText}Other";
        }
    }

    /// <summary>Each kind and level that an island or a raid brings, and the file and line of its row.</summary>
    private static List<(string Kind, int Level, string Place)> Met(EnemiesOnIslands islands, RaidSettings raids) =>
        [
            .. Placed(
                FileOf<EnemiesOnIslands>(),
                from island in islands.Islands
                from enemy in island.Enemies
                select (enemy.Uid, enemy.Level)
            ),
            .. Placed(
                FileOf<RaidSettings>(),
                from party in raids.Parties
                from enemy in party.Aboard.Concat(party.Swimming)
                select (enemy.Uid, enemy.Level)
            ),
        ];

    /// <summary>
    /// Pairs the rows, in the order they were read, with the lines where the file names their kinds: a kind is met in
    /// many rows, often several on a line, and the first line that names it is seldom the row at fault.
    /// </summary>
    private static IEnumerable<(string Kind, int Level, string Place)> Placed(
        string file,
        IEnumerable<(string Kind, int Level)> rows
    )
    {
        Dictionary<string, int> seen = [];
        foreach (var (kind, level) in rows)
        {
            var nth = seen.GetValueOrDefault(kind);
            seen[kind] = nth + 1;
            var line = Tables
                .Names.Where(name =>
                    !name.IsDefinition && name.Kind == "Enemy" && name.File == file && name.Value == kind
                )
                .Select(name => name.Line)
                .ElementAtOrDefault(nth);
            yield return (kind, level, line > 0 ? $"{file}:{line}" : file);
        }
    }

    private static string? BrainFault(EnemyFabric fabric, TypeManager kind)
    {
        try
        {
            fabric.GetManager(kind);
            return null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return $"has no brain: EnemyFabric.GetManager makes none for TypeManager.{kind}";
        }
    }

    /// <summary>
    /// Makes one beside the player: a brain asks its body for the parts that it drives, so a body that the brain was not
    /// made for fails here, where it would fail on the island that first brings it. Gives the cause of death that its
    /// blows name, where that is not its own uid.
    /// </summary>
    private static (string? Fault, string? Cause, List<(string Part, string Field)> Unset) Make(
        EnemyFabric fabric,
        EnemyModel model,
        Play game
    )
    {
        try
        {
            var enemy = fabric.Create(
                model.Index,
                game.Body.Position + game.Body.SceneObject.Forward * 3,
                Vector3.Zero
            );
            return enemy is null ? (null, null, []) : (null, CauseOf(enemy.GetObject), Unset(enemy.GetObject, model));
        }
        catch (Exception failure)
        {
            return (Failure.Describe(failure), null, []);
        }
        finally
        {
            fabric.DestroyAllEnemies();
        }
    }

    /// <summary>
    /// The figures that the parts of a critter's body are driven by and that its row leaves at nought, where nought
    /// breaks the part: a melee bite that never reaches, a spit that never flies, a walk that never leaves the spot, a
    /// hunter that never sees the player. Every enemy reads its health.
    /// </summary>
    private static List<(string Part, string Field)> Unset(SceneObject body, EnemyModel model)
    {
        (Type Part, string Field, float Value)[] reads =
        [
            (typeof(Mover), nameof(EnemyModel.MovementSpeed), model.MovementSpeed),
            (typeof(MeleeAttacker), nameof(EnemyModel.AttackRange), model.AttackRange),
            (typeof(RangeAttacker), nameof(EnemyModel.RangeSpitting), model.RangeSpitting),
            (typeof(RangeAttacker), nameof(EnemyModel.BulletSpeed), model.BulletSpeed),
            (typeof(WalkerRandom), nameof(EnemyModel.WalkRadius), model.WalkRadius),
            (typeof(WalkerRandom), nameof(EnemyModel.WalkInterval), model.WalkInterval),
            (typeof(PlayerLocator), nameof(EnemyModel.PlayerDetectionRadius), model.PlayerDetectionRadius),
        ];
        return
        [
            .. from read in reads
            where
                read.Value <= 0
                && body.GetAllInChildren<Component>(includeInactive: true).Any(read.Part.IsInstanceOfType)
            select ($"its {read.Part.Name}", read.Field),
            .. model.MaxHP <= 0 ? [("every enemy", nameof(EnemyModel.MaxHP))] : Array.Empty<(string, string)>(),
        ];
    }

    /// <summary>
    /// A critter's or a shark's blow names its own kind; an attack that strikes for a whole family keeps the name in a
    /// constant of its own (`Kind`, `DamageKind`: soldiers and the drowned all strike as "Zombie").
    /// </summary>
    private static string? CauseOf(SceneObject body) =>
        body.GetAllInChildren<IEnemyAttack>(includeInactive: true)
            .SelectMany(attack => Hierarchy(attack.GetType()))
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field =>
                field is { IsLiteral: true } && field.FieldType == typeof(string) && field.Name.EndsWith("Kind")
            )
            .Select(field => (string?)field.GetRawConstantValue())
            .FirstOrDefault();

    private static IEnumerable<Type> Hierarchy(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    private static string FileOf<T>() => FileOf(typeof(T));

    private static string FileOf(Type table) =>
        GameData.Describe(Tables.FilesOf(table.GetCustomAttribute<TableAttribute>()!.Path)[0]);

    private static string Where(string name, Type table, string kind = "Enemy") => Where(name, FileOf(table), kind);

    /// <summary>The first line of the file that defines or names it.</summary>
    private static string Where(string name, string file, string kind = "Enemy") =>
        Tables.Names.FirstOrDefault(each => each.Kind == kind && each.Value == name && each.File == file)
            is { File: not null } found
            ? $"{found.File}:{found.Line}"
            : file;
}
