/*
 * Checks how the raft's Builder places, removes, saves and reloads pieces, and that the
 * construction tables agree with the item tables. Tests mostly place pieces on the starting raft
 * and then look them up by position or by the list of built uids. Those about saving also go to
 * the data service under the Builder key, or restart the game so that the raft is read back from
 * its record.
 */
using System.Reflection;
using Brimora.Persistence;
using Driftwake.Raft.Pieces;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Raft;
using Driver.Shell;
using Engine.Storage;

namespace Game.Tests.Raft;

public sealed class BuilderTests
{
    [Fact]
    public void A_new_game_has_nine_thatch_foundations_and_a_lottery_box()
    {
        using var game = Play.OnRaft();

        Assert.Equal(10, game.Builder.GetConstructions().Count);
        // Walks the three by three square: i = 5, for instance, gives cell 1, 2. With the lottery
        // box the nine make up the 10 above.
        Assert.All(Enumerable.Range(0, 9), i => Assert.NotNull(game.PieceAt("ThatchFoundation", i / 3, i % 3)));
        Assert.NotNull(game.PieceAt("LotteryBox", 0, 2));
        Assert.Equal((2.5f, 2.5f), (game.Builder.GetRaftLengthByCoordX(), game.Builder.GetRaftLengthByCoordZ()));
    }

    [Fact]
    public void The_grid_rounds_halves_to_even_and_reads_quarter_turns_back_exactly()
    {
        using var game = Play.OnRaft();
        var grid = game.Get<Coordinates>();

        // There are two grid steps to a unit, so 0.25 is half a step and goes down to 0, while
        // 0.75 is one and a half and goes up to two steps, which is 1.
        Assert.Equal(new Vector3(0, 1, 1), grid.ToPosition(new(0.25f, 1.7f, 0.75f)));
        Assert.Equal(new Location(15, 14, 0), grid.ToGrid(new(-0.1f, 0, -0.1f)));
        Assert.Equal(new Vector3(1, 2, 0), Coordinates.ToWorld(new(17, 15, 2, Air.Ground)));
        // One row for each quarter turn, as RotateBuilding fires at the end of each pass. A piece
        // inside a cell takes all four angles, but one on an edge only flips between two opposite
        // ones: 0 and 180, or 90 and 270.
        foreach (var (inCell, alongZ, alongX) in new[] { (0, 0, 90), (90, 180, 270), (180, 0, 90), (270, 180, 270) })
        {
            // With 15 as the middle, odd coordinates lie inside cells and an even one lies on an
            // edge. The negative samples check that this holds below zero too.
            int AngleAt(int x, int y) => Section.AngleOf(grid.Orientation(new(x, y, 0)));
            Assert.Equal((inCell, alongZ, alongX), (AngleAt(-1, 15), AngleAt(16, -3), AngleAt(-3, 16)));
            game.Get<ReplaceSignals>().RotateBuilding.Fire();
        }
    }

    [Fact]
    public void Removing_a_piece_brings_down_only_what_nothing_else_carries()
    {
        // The wall at 1.5 also rests on foundation 1 and survives, and it carries the upper floor
        // at 2. The wall at 2.5 has only foundation 2, so it falls, and with it the floor at 3 and
        // the table there. The stool goes with its foundation.
        using var game = Play.OnRaft().Place("WoodenWall", 2.5f, 1).Place("WoodenWall", 1.5f, 1).Place("Stool", 2, 1);
        game.Place("WoodenFloor", 3, 1, y: 2).Place("Table", 3, 1, y: 2).Place("WoodenFloor", 2, 1, y: 2);

        Assert.True(game.Builder.RemoveObject(game.PieceAt("ThatchFoundation", 2, 1)!.Uid));

        Assert.Equal(
            ["LotteryBox", "WoodenWall", "WoodenFloor"],
            game.Builder.GetBuildedItems().Where(uid => uid != "ThatchFoundation")
        );
        Assert.NotNull(game.PieceAt("WoodenFloor", 2, 1, y: 2));
    }

    [Fact]
    public void The_last_floor_is_never_removed()
    {
        using var game = Play.OnRaft();

        game.Builder.GetConstructions().ForEach(game.Builder.RemoveObject);

        Assert.Equal(["ThatchFoundation"], game.Builder.GetBuildedItems());
    }

    [Fact]
    public void An_old_record_is_renamed_and_loses_only_what_is_unknown()
    {
        // Stops before resuming, so that the record can be replaced before the game loads it.
        using var game = Play.OnRaft().Restart();
        // Cell x sits at grid 15 + 2x, so x = 2 gives 19. All three sections share the uid Twin,
        // so loading must not drop a piece because its uid is taken.
        Section At(string element, int x) =>
            new(new(15 + 2 * x, 15, 0), Air.Ground, element, new(x, 0, 0), Quaternion.Identity) { Uid = "Twin" };
        game.Get<IDataService>()
            .SetObject(
                SettingsPrefs.GetKey("Builder"),
                new BuilderJson { Sections = [At("Foundation", 0), At("Trampoline", 1), At("ThatchFoundation", 2)] }
            );

        game.Resume();

        // Foundation comes back under its new name and Trampoline is dropped. The lottery box
        // appears although the record held none.
        Assert.Equal(["WoodenFoundation", "ThatchFoundation", "LotteryBox"], game.Builder.GetBuildedItems());
    }

    [Fact]
    public void The_sandbox_has_a_raft_of_its_own_but_knows_what_the_main_game_built()
    {
        using var game = Play.OnRaft().Place("Table", 2, 2).Restart().PassSplash();

        game.Click("MainScreenWindow2/Sandbox").EnterGame().Place("Stool", 2, 2);
        // IsBuild looks at the raft now in play, whereas the two calls below also find what the
        // main game built.
        Assert.False(game.Builder.IsBuild("Table", 1));
        Assert.True(game.Builder.IsItemAlreadyBuilded("Table") && Builder.IsBuildInMainGame("Table"));

        game.RestartAndResume();
        Assert.Equal((true, false), (game.Builder.IsBuild("Table", 1), game.Builder.IsBuild("Stool", 1)));
    }

    [Fact]
    public void A_piece_counts_as_built_once_however_often_the_game_is_launched()
    {
        using var game = Play.OnRaft().Place("Table", 2, 2);
        double Built() => game.Get<StatisticsManager>().GetLocalEntry("build.item.Table").Total;
        Assert.Equal(1, Built());

        game.RestartAndResume().RestartAndResume();

        Assert.Equal(1, Built());
    }

    /// <summary>A save keeps the text of each piece that is as it was, and writes nothing if no piece has changed.</summary>
    [Fact]
    public void Any_change_to_a_piece_is_saved_and_so_is_a_raft_that_another_writer_put_over()
    {
        using var game = Play.OnRaft().Place("Table", 2, 2);
        var (store, key) = (game.Get<IDataService>(), SettingsPrefs.GetKey("Builder"));
        var piece = game.PieceAt("Table", 2, 2)!.Section;
        string Whole() =>
            Json.Write(new BuilderJson { Sections = game.Builder.GetConstructions().ConvertAll(each => each.Section) });

        // Goes over the fields by reflection, so a public field added to Section is tested without
        // any edit here, unless its type is one that Changed does not know.
        foreach (var field in typeof(Section).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(piece, Changed(field.GetValue(piece)!));
            game.Builder.Save();
            Assert.Equal(Whole(), store.GetString(key));
        }

        // No piece has changed since the last save, so Save has to notice that the stored text
        // itself is different.
        store.SetString(key, "");
        game.Builder.Save();
        Assert.Equal(Whole(), store.GetString(key));
    }

    /// <summary>
    /// Must return a value that differs from the one given, or the test would pass without a
    /// change: 4 becomes 5, and Wall becomes Ground while any other placement becomes Wall.
    /// </summary>
    private static object Changed(object value) =>
        value switch
        {
            int number => number + 1,
            string text => text + "2",
            Vector3 point => point + Vector3.One,
            Air placement => placement == Air.Wall ? Air.Ground : Air.Wall,
            _ => throw new NotSupportedException($"Say how a {value.GetType().Name} of a section changes."),
        };

    [Fact]
    public void Every_construction_has_its_item_its_recipe_and_a_template_for_each_level()
    {
        using var game = Play.OnRaft();
        var items = game.Get<Driftwake.Items.Things.Items>();

        foreach (var construction in game.Get<Constructions>().List)
        {
            // A construction with a MaxLevel of 0 still has one level and needs one template.
            var levels = Math.Max(construction.MaxLevel, 1);
            Assert.Equal(construction.Uid, items.Get(construction.Uid).OnBuild.Element);
            Assert.True(
                construction.Uid == "LotteryBox" || items.GetRecipe(construction.Uid) is not null,
                construction.Uid
            );
            // Two levels sharing a template fail here: three levels with one repeat give 2
            // distinct templates, not 3.
            Assert.Equal(levels, Enumerable.Range(0, levels).Select(construction.Template).Distinct().Count());
            Assert.All(construction.Upgrades, upgrade =>
                Assert.InRange(upgrade.Ingredients.Length, 0, UIConstructionUpgradePopup.Slots)
            );
        }
        // The same link from the other side: an item that names an element to build must find it
        // in the Builder.
        Assert.All(items.List.Where(item => item.OnBuild.Element != ""), item =>
            Assert.NotNull(game.Builder.GetElement(item.OnBuild.Element))
        );
    }
}
