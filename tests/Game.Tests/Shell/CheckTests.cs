/*
 * Plants faults in the game's data, in its scene bindings or in a logged error, and checks that
 * the content checks blame the right file, line and type. Data faults go through WithData, which
 * points GameData at an altered copy; binding faults go through ProblemsWithGameSceneInstalledBy,
 * which wraps the Game scene's installer. Both change shared static state and restore it in a
 * finally block, so the check has to be run to its end inside them. The tests of logged errors
 * need neither and hand Failure a ready text.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Hud.Controls;
using Driftwake.Hud.Kit.Popups;
using Driver;
using Engine.Injection;
using Engine.Storage;
using Workbench.Checks;
using Xunit;

namespace Game.Tests.Shell;

/// <summary>What the content check says of a fault planted in a copy of the data, or in what the game logged.</summary>
public sealed class CheckTests
{
    /// <summary>Each check blames a mistake planted in a copy of the data on its own file and line, and nothing else.</summary>
    [Theory]
    [InlineData(
        typeof(EnemyKindCheck),
        "tables/enemies/looks.yaml",
        "{ Uid: Crab, Resource: Crab }",
        "{ Uid: Crab, Resource: Crabb }",
        "looks.yaml:5: enemy \"Crab\" looks like \"Crabb\", but EnemyTemplates.All has no template named \"Crabb\""
    )]
    [InlineData(
        typeof(EnemyKindCheck),
        "tables/enemies/models.yaml",
        "Exp: 5, AttackSpeed: 0.3, AttackRange: 2, WalkRadius: 7,",
        "Exp: 5, AttackSpeed: 0.3, AttackRange: 2,",
        "models.yaml:9: enemy \"Crab\" at level 1 has no WalkRadius, which its WalkerRandom reads"
    )]
    [InlineData(
        typeof(TableCheck),
        "tables/items/database/recipes-clothes.yaml",
        "Icon: ThatchShirt",
        "Icon: ThatchShirtt",
        "recipes-clothes.yaml:12: there is no Sprite \"ThatchShirtt\""
    )]
    [InlineData(
        typeof(SupplyCheck),
        "tables/items/database/recipes-comforts.yaml",
        "Result: [Torchlight, 1]",
        "Result: [Torchlight, 1]\n    IsVisible: false",
        "buildings.yaml:46: item Torchlight: nothing gives it"
    )]
    public void A_planted_mistake_is_blamed_on_its_own_line(
        Type check,
        string file,
        string text,
        string mistake,
        string expected
    )
    {
        // ToList matters here: a lazily produced sequence would be read after WithData had deleted
        // the copy. Passing nonPublic lets a check with a non-public constructor be made as well.
        // If the text to replace is not in the file, nothing is planted, and the test fails for
        // want of a problem.
        var problems = WithData(
            () => ((ICheck)Activator.CreateInstance(check, nonPublic: true)!).Problems().ToList(),
            (file, data => data.Replace(text, mistake))
        );

        // Single turns down both silence and a second problem. Only the end is compared, so the
        // folder in front of the file name is free to vary.
        Assert.EndsWith(expected, Assert.Single(problems));
    }

    /// <summary>
    /// A text, a table or a sprite edited since the build is named at the line where it parts from the copy that the game
    /// and the tests without a build still read; a file added since is named too.
    /// </summary>
    [Fact]
    public void A_data_file_edited_since_the_build_is_named_at_its_first_changed_line()
    {
        var root = Directory.CreateTempSubdirectory("checkout-").FullName;
        try
        {
            // The built copy lies beneath the same root as the edited data, in artifacts, and the
            // whole tree goes with one delete.
            var (edited, built) = (Path.Combine(root, "data"), Path.Combine(root, "artifacts", "data"));
            // Both folders start out identical, so the two writes after the loop are the only
            // differences there are to find.
            foreach (var folder in new[] { edited, built })
            {
                Directory.CreateDirectory(Path.Combine(folder, "texts", "English"));
                Directory.CreateDirectory(Path.Combine(folder, "tables", "raft"));
                File.WriteAllText(
                    Path.Combine(folder, "texts", "English", "hud.yaml"),
                    "Hud.Day: Day\nHud.Days: Days at sea\n"
                );
                File.WriteAllText(Path.Combine(folder, "tables", "raft", "debris.yaml"), "List:\n  - { Id: Barrel }\n");
            }
            File.WriteAllText(
                Path.Combine(edited, "texts", "English", "hud.yaml"),
                "Hud.Day: Day\nHud.Days: Days adrift\n"
            );
            // This file exists on the edited side alone, so there is no line to compare and the
            // report gives none.
            File.WriteAllText(Path.Combine(edited, "tables", "raft", "glass.yaml"), "List: []\n");

            var problems = new CopyCheck(edited, built).Problems().ToList();

            Assert.Equal(2, problems.Count);
            // The order is part of the check: the tables folder is reported ahead of texts.
            Assert.StartsWith("data/tables/raft/glass.yaml: is new since the last build;", problems[0]);
            Assert.StartsWith("data/texts/English/hud.yaml:2: edited since the last build;", problems[1]);
            // A folder compared with itself must give nothing, which shows that the two problems
            // came from the edits.
            Assert.Empty(new CopyCheck(built, built).Problems());
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>The crab's blow names the crab; a soldier's or a drowned one's names the whole family, "Zombie".</summary>
    [Fact]
    public void An_enemy_kind_without_the_death_line_that_its_blows_name_is_blamed_on_its_managers_row()
    {
        // Drops two whole lines from a text file. The colon ends the key, so a longer key that
        // merely begins with Crab or Zombie would stay.
        static string Cut(string text) =>
            string.Join(
                '\n',
                text.Split('\n')
                    .Where(line =>
                        !line.StartsWith("GameOver.Reason.Crab:") && !line.StartsWith("GameOver.Reason.Zombie:")
                    )
            );

        // The lines are cut from both languages, so neither can supply the missing text.
        var problems = WithData(
            () => new EnemyKindCheck().Problems().ToList(),
            ("texts/English/shell.yaml", Cut),
            ("texts/ChineseSimplified/shell.yaml", Cut)
        );

        // The path ahead of managers.yaml is cut off before comparing. Every problem has to name
        // that file, because IndexOf would otherwise give -1 and the slice would throw.
        Assert.Contains(
            "managers.yaml:3: enemy \"Crab\" has no text GameOver.Reason.Crab; the game-over screen would say GameOver.Reason.Other",
            problems.Select(line => line[line.IndexOf("managers.yaml")..])
        );
        Assert.Contains(problems, line =>
            line.Contains("enemy \"ZombieSoldier\" has no text GameOver.Reason.Zombie (its blows name \"Zombie\"")
        );
        // The lines for these two were left in place, so blaming them would be a false alarm.
        Assert.DoesNotContain(problems, line => line.Contains("\"Spider\"") || line.Contains("\"Shark\""));
    }

    /// <summary>A forgotten <c>Bind&lt;Manager&gt;()</c> is found at check time, not when a player opens the window.</summary>
    [Fact]
    public void A_window_that_an_opening_signal_names_with_nothing_bound_for_it_is_blamed_on_the_openers_binding()
    {
        // The second type is the game's own set of opening signals. It must add no problem, so the
        // single one found comes from the planted opener.
        var problems = ProblemsWithGameSceneInstalledBy(WithPlantedOpener, () =>
            new WindowCheck([typeof(PlantedOpener.Transitions), typeof(HudControlsManager.Transitions)])
        );

        // The pattern leaves the line number open, so code can be added above the planted binding
        // without breaking the test.
        Assert.Matches(
            @"^tests/Game\.Tests/Shell/CheckTests\.cs:\d+: PlantedOpener\.Transitions\.Popup opens PlantedPopupManager,"
                + @" which cannot be made: Nothing is bound for CheckTests\.PlantedPopupManager \(in ""Game""\)\.$",
            Assert.Single(problems)
        );
    }

    /// <summary>A forgotten <c>Bind&lt;X.Transitions&gt;()</c> stops the scene: it is told at the line that binds its taker.</summary>
    [Fact]
    public void A_missing_opening_signal_is_blamed_on_the_line_that_binds_the_manager_that_takes_it()
    {
        var problems = ProblemsWithGameSceneInstalledBy(WithPlantedTaker, () => new WindowCheck());

        // The file named is this one, because the binding of PlantedTaker is written here. The
        // loose part before the class name allows for a chain of askers.
        Assert.Matches(
            @"^tests/Game\.Tests/Shell/CheckTests\.cs:\d+: Nothing is bound for CheckTests\.PlantedTaker\.Transitions"
                + @" \(in ""Game"", asked for by .*CheckTests\.PlantedTaker\)\.$",
            Assert.Single(problems)
        );
    }

    /// <summary>What the check finds with the game scene installed as <paramref name="plant"/> makes it.</summary>
    private static List<string> ProblemsWithGameSceneInstalledBy(
        Func<Action<Injector>, Action<Injector>> plant,
        Func<WindowCheck> check
    )
    {
        var surroundings = Play.Surroundings;
        // The new function calls the saved one through the local variable. Reading
        // Play.Surroundings inside it would call itself without end.
        Play.Surroundings = options =>
            surroundings(options) with
            {
                Scenes =
                [
                    .. options.Scenes.Select(scene =>
                        scene.Name == SceneNames.Game ? scene with { Install = plant(scene.Install!) } : scene
                    ),
                ],
            };
        try
        {
            // The list is filled before the finally block runs; a lazy result would be read with
            // the ordinary surroundings already back in place.
            return check().Problems().ToList();
        }
        finally
        {
            Play.Surroundings = surroundings;
        }
    }

    /// <summary>
    /// The scene's own bindings are made first and the planted one is added to them. Eager has the
    /// taker made along with the scene; nothing here asks for it otherwise, and the missing signals
    /// would go unnoticed.
    /// </summary>
    private static Action<Injector> WithPlantedTaker(Action<Injector> install) =>
        injector =>
        {
            install(injector);
            injector.Bind<PlantedTaker>().Eager();
        };

    /// <summary>A manager whose opening signals were never bound.</summary>
    private sealed class PlantedTaker(PlantedTaker.Transitions transitions)
    {
        public readonly Transitions Signals = transitions;

        /// <summary>
        /// Left unbound on purpose: the injector has to supply it to PlantedTaker's constructor and
        /// cannot.
        /// </summary>
        public sealed class Transitions(WindowsController windows)
        {
            public readonly OpenSignal<PlantedPopupManager> Popup = windows.Window<PlantedPopupManager>();
        }
    }

    /// <summary>
    /// Binds the opening signals but not the PlantedPopupManager that they open, and that gap is
    /// the planted fault.
    /// </summary>
    private static Action<Injector> WithPlantedOpener(Action<Injector> install) =>
        injector =>
        {
            install(injector);
            injector.Bind<PlantedOpener.Transitions>();
        };

    [Fact]
    public void A_missing_binding_is_one_line_that_names_the_type_and_who_asked_and_no_later_error_frame()
    {
        // The log holds two errors from the same frame. The second is typical of what follows when
        // a service could not be made, and the summary must leave it out along with the stack
        // lines.
        const string logged = """
            The game logged errors in frame 28:
            Error: Engine.Injection.InjectionException: Nothing is bound for HudControlsManager.Transitions (in "Game", asked for by StepableManager -> HudControlsManager).
               at Engine.Injection.Injector.Resolve(Dependency need, Type consumer) in /src/Engine/Injection/Injector.Resolving.cs:line 119
               at Engine.Injection.Binding.Get() in /src/Engine/Injection/Binding.cs:line 106
            Error: System.NullReferenceException: Object reference not set to an instance of an object.
               at Driftwake.Player.ExpirienceManager.Initialize() in /src/Game/Player/ExpirienceManager.cs:line 35
            """;

        Assert.Equal(
            "the game logged Engine.Injection.InjectionException: Nothing is bound for HudControlsManager.Transitions"
                + " (in \"Game\", asked for by StepableManager -> HudControlsManager).",
            Failure.LoggedError(new PlayException(logged))
        );
    }

    [Fact]
    public void A_logged_error_is_placed_at_its_own_frame_of_the_game()
    {
        // The topmost stack line belongs to the engine and the next to the game, so the place
        // reported must be DaysManager.cs:42 and not Scene.cs:10.
        const string logged = """
            The game logged errors in frame 3:
            Error: System.NullReferenceException: Object reference not set to an instance of an object.
               at Engine.Scenes.Scene.Update() in /src/Engine/Scenes/Scene.cs:line 10
               at Driftwake.Hud.Days.DaysManager.Tick() in /src/Game/Hud/Days/DaysManager.cs:line 42
            """;

        Assert.EndsWith("(at DaysManager.Tick in DaysManager.cs:42)", Failure.LoggedError(new PlayException(logged)));
    }

    /// <summary>An opener whose popup was never bound.</summary>
    private sealed class PlantedOpener
    {
        public sealed class Transitions(WindowsController windows)
        {
            public readonly OpenSignal<PlantedPopupManager> Popup = windows.Window<PlantedPopupManager>();
        }
    }

    /// <summary>
    /// Serves as the type that the signals name, and is bound nowhere. Its one override is empty
    /// because no test gets as far as opening it.
    /// </summary>
    private sealed class PlantedPopupManager(UIAlertPopup view) : AbstractWindowManager(view)
    {
        public override void Listen() { }
    }

    /// <summary>Runs the check over a copy of the data with some files changed, and gives the data back as it was.</summary>
    private static T WithData<T>(Func<T> check, params (string File, Func<string, string> Change)[] plants)
    {
        // Remembered before anything changes, since the finally block needs it to point GameData
        // back.
        var original = GameData.Folder;
        var copy = Directory.CreateTempSubdirectory("data-").FullName;
        try
        {
            foreach (var each in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
            {
                // The relative path keeps the subfolders, which the plants and the reported file
                // names rely on.
                var target = Path.Combine(copy, Path.GetRelativePath(original, each));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(each, target);
            }
            // Each change reads the file as it then stands, so two plants for one file would add
            // up. A file that is not in the copy makes the read throw.
            foreach (var (file, change) in plants)
            {
                var planted = Path.Combine(copy, file);
                File.WriteAllText(planted, change(File.ReadAllText(planted)));
            }
            // GameData is switched over after all plants are written, so it is told to read the
            // folder in its finished state.
            GameData.ReadFrom(copy);
            return check();
        }
        finally
        {
            // GameData is turned back before the copy is deleted, so it is not left pointing at a
            // folder that is gone. This also happens when the check throws.
            GameData.ReadFrom(original);
            Directory.Delete(copy, recursive: true);
        }
    }
}
