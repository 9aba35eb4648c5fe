using Driftwake.Items.Backpack;
using Driftwake.Player.Arms;
using Driftwake.Shell.Report;
using Driver;
using Driver.Enemies;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Rendering;

namespace Game.Tests.Shell;

/// <summary>What the report says is where it says: a click on its pixel, counted from the top left, reaches the thing.</summary>
public sealed class StateReportTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Play _game = Play.OnRaft().WithBackpack(("QuestBottle", 2)).WithBelt("Hook").StandAt(1, 0);

    private string File => Path.Combine(_folder, "state.txt");

    [Fact]
    public void A_click_on_the_pixel_given_for_a_piece_of_debris_throws_the_hook_and_the_throw_is_told()
    {
        var plank = _game.SpawnDebris("Plank", 1, -8).Debris[^1].SceneObject.Position;
        _game.Face(plank + Vector3.Up);

        var (x, y) = Pixel(Written().Single(line => line.StartsWith("debris Plank ")), taker: "World");
        _game.Click(new Vector2(x, Screen.Height - y)).WaitUntil(() => _game.Get<HookDrawer>().SceneObject.IsActive, 3);

        Assert.Contains("hook 1 1", Written());
    }

    /// <summary>A throw at the deck is out and back within a frame or two: one made between two reports still counts.</summary>
    [Fact]
    public void A_throw_made_between_two_reports_is_counted()
    {
        var hook = _game.Get<HookDrawer>();
        _game.TurnedTo(new(1, 0, 0.4f)).Act().WaitUntil(() => hook.Throws > 0 && !hook.SceneObject.IsActive, 10);

        Assert.Equal("hook 0 1", Written().Single(line => line.StartsWith("hook ")));
    }

    /// <summary>The eye sees the body of an enemy there, and a press there is meant for it.</summary>
    [Fact]
    public void Debris_that_an_enemy_is_drawn_in_front_of_is_told_as_the_enemys()
    {
        var plank = _game.SpawnDebris("Plank", 1, -8).Debris[^1].SceneObject.Position;
        _game.Face(plank + Vector3.Up);
        var eye = Camera.Main!.SceneObject.Position;
        string Plank() => Written().Single(line => line.StartsWith("debris Plank "));
        Assert.EndsWith(" World", Plank());

        _game.Shark.GetObject.Position = eye + (plank - eye).Normalized * (Vector3.Distance(eye, plank) - 2);

        Assert.EndsWith($" {_game.Shark.GetTruncateUid}", Plank());
    }

    [Fact]
    public void The_open_backpack_and_its_cells_are_told_where_a_click_reaches_them()
    {
        _game.OpenBackpack();
        var lines = Written();

        Assert.Contains($"window {nameof(UIBackpackView)}", lines);
        Assert.Contains("item backpack QuestBottle 2", lines);
        var (x, y) = Pixel(lines.Single(line => line.StartsWith("cell Backpack QuestBottle 2 ")));
        _game.Click(new Vector2(x, Screen.Height - y)).Step(2);

        var use = Pixel(Written().Last(line => line.StartsWith("button ") && line.Split(' ')[1].EndsWith("/Use")));
        Assert.True(Vector2.Distance(_game.Find("Use").VisibleRect.Center, new(use.X, Screen.Height - use.Y)) < 1);
    }

    [Theory]
    [InlineData(1, -4, true)]
    [InlineData(2, 1, false)]
    public void A_station_is_told_by_the_box_that_its_model_fills_and_not_when_it_is_behind(
        float x,
        float z,
        bool isSeen
    )
    {
        // The player stands at 1, 0 and looks along -z.
        _game.Place("FishNet", x, z).TurnedTo(new(1, 0.5f, -10));

        var boxes = Written()
            .Where(line => line.StartsWith("station FishNet "))
            .Select(line => line.Split(' ')[2..6].Select(int.Parse).ToArray())
            .ToList();

        Assert.Equal(isSeen ? 1 : 0, boxes.Count);
        if (isSeen)
            Assert.True(
                boxes[0][0] < Screen.Width / 2
                    && boxes[0][2] > Screen.Width / 2
                    && boxes[0][2] - boxes[0][0] < Screen.Width / 3
            );
    }

    /// <summary>A person aiming a piece reads the words under the aim before pressing Place on a red ghost.</summary>
    [Fact]
    public void Why_a_ghost_is_red_is_told_while_it_is_and_not_once_it_may_stand()
    {
        string? Refusal() => Written().SingleOrDefault(line => line.StartsWith("refused "));
        _game.Placing("ThatchWall").TurnedTo(new(1, 0, -1)).Step(2);
        Assert.Equal("refused Placing.Refused.Edge", Refusal());

        _game.TurnedTo(new(1, 0, -0.5f)).Step(2);
        Assert.Null(Refusal());
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private string[] Written()
    {
        new StateReport(File).Write();
        return System.IO.File.ReadAllLines(File);
    }

    /// <summary>The pixel that a line gives, after its names; a thing of the world also names what a press there reaches.</summary>
    private static (int X, int Y) Pixel(string line, string? taker = null)
    {
        var words = line.Split(' ');
        if (taker is not null)
        {
            Assert.Equal(taker, words[^1]);
            words = words[..^2];
        }
        return (int.Parse(words[^2]), int.Parse(words[^1]));
    }
}
