/*
 * Plays photo mode from the orbiting camera through the shutter to the preview with its save,
 * share and close buttons, and checks the files that result. A shot is first kept as raft.jpg in
 * the preferences folder; saving then makes a dated copy if a download folder is set. Text that
 * the game copies is caught through Application.Copied, whose last line is a file path. The
 * watermark test needs no game and calls CameraManager directly on small pictures.
 */
using Brimora.Observables;
using Driftwake.Player.Photo;
using Driver;
using Driver.Player;
using Driver.Quests;
using Driver.Shell;
using Engine.Controls;
using Engine.Rendering;
using Engine.Storage;

namespace Game.Tests.Player;

public sealed class PhotoTests
{
    /// <summary>
    /// The random part of the name keeps runs apart, so the single file found later can only stem
    /// from this run.
    /// </summary>
    private static readonly string Downloads = Path.Combine(Path.GetTempPath(), $"downloads-{Guid.NewGuid():N}");

    [Fact]
    public void The_player_orbits_shoots_saves_and_gets_the_first_person_view_back()
    {
        Directory.CreateDirectory(Downloads);
        using var game = Play.Launch(options => options with { DownloadsFolder = Downloads })
            .SetQuestsAside()
            .Resume()
            .Click("Photo")
            .Step();
        var clock = game.Get<ObserverManager>().GetObservable<float>("WorldTime");
        // World time is noted on entering photo mode; it must be unchanged after all the orbiting
        // and must run on once the mode is left.
        var stoppedAt = clock.Value;
        // The camera circles a point 0.73 below the body's position, starting 6 away and looking
        // down by 20 degrees.
        var (lens, center) = (Camera.Main!.SceneObject, game.Body.Position + Vector3.Down * 0.73f);
        Assert.Equal(6, Vector3.Distance(lens.Position, center), 0.01f);
        Assert.Equal(20, lens.EulerAngles.X, 0.01f);

        // Holding A for 1.5 seconds swings the camera a quarter round, about 60 degrees a second;
        // the tolerance of 3 allows for whole frames.
        game.Hold(Key.A, 1.5f);
        Assert.Equal(90, lens.EulerAngles.Y, 3f);
        // The drag and the key together bring the camera from 6 to 1 away and its pitch from 20 to
        // 14.
        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300)).Hold(Key.S, 1);
        Assert.Equal(1, Vector3.Distance(lens.Position, center), 0.01f);
        Assert.Equal(14, lens.EulerAngles.X, 0.01f);

        Assert.Equal(stoppedAt, clock.Value);

        game.Click("Shutter").Click("TwoButtonView/Save").See("Photo saved");
        var saved = Assert.Single(Directory.GetFiles(Downloads, "raft_*.jpg"));
        Assert.Matches(@"raft_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.jpg$", saved);
        Directory.Delete(Downloads, recursive: true);

        var clipboard = "";
        Application.Copied += text => clipboard = text;
        game.Click("TwoButtonView/Share");
        Assert.True(File.Exists(clipboard.Split('\n')[^1]));

        // The preview has to be closed first; Escape then leaves photo mode and the belt buttons
        // return.
        game.Click("TwoButtonView/Close").Press(Key.Escape).See("Action1");
        Assert.Same(game.Body.Eye, Camera.Main);
        Assert.True(game.Wait(1).Get<ObserverManager>().GetObservable<float>("WorldTime").Value > stoppedAt);
    }

    [Fact]
    public void Without_a_download_folder_a_save_is_not_reported_and_the_shots_path_is_copied()
    {
        using var game = Play.OnRaft();
        var clipboard = "";
        Application.Copied += text => clipboard = text;

        game.Click("Photo").Click("Shutter").Click("TwoButtonView/Save").Wait(1);

        // With no download folder set, the save must neither claim success nor put a dated copy in
        // the data folder; the copied path is how the player finds the shot.
        Assert.False(game.Shows("Photo saved"));
        Assert.Empty(Directory.GetFiles(Preferences.Folder, "raft_*.jpg"));
        Assert.True(File.Exists(clipboard.Split('\n')[^1]));
    }

    /// <summary>The shot kept in the data folder replaces a link planted there, and what it led to stays as it was.</summary>
    [Fact]
    public void A_link_in_place_of_the_kept_shot_is_never_written_through()
    {
        using var game = Play.OnRaft();
        var elsewhere = Path.Combine(Path.GetTempPath(), $"elsewhere-{Guid.NewGuid():N}");
        File.WriteAllText(elsewhere, "someone else's");
        // The folder has to exist before the link can be made in it, and CreateDirectory does no
        // harm if it already does.
        var shot = Path.Combine(Directory.CreateDirectory(Preferences.Folder).FullName, "raft.jpg");
        File.CreateSymbolicLink(shot, elsewhere);
        try
        {
            game.Click("Photo").Click("Shutter").See("TwoButtonView/Save");

            Assert.Equal("someone else's", File.ReadAllText(elsewhere));
            // An untouched target alone could mean that nothing was written, so the path must also
            // hold a real, non-empty file instead of the link.
            Assert.Null(new FileInfo(shot).LinkTarget);
            Assert.True(new FileInfo(shot).Length > 0);
        }
        finally
        {
            File.Delete(elsewhere);
        }
    }

    [Fact]
    public void A_shot_that_cannot_be_written_opens_no_preview()
    {
        using var game = Play.OnRaft().ExpectError("[FileTexture]| Save");
        // A directory that bears the shot's name makes writing the file fail.
        Directory.CreateDirectory(Path.Combine(Preferences.Folder, "raft.jpg"));

        game.Click("Photo").Click("Shutter").Wait(0.5f);

        Assert.False(game.Shows<TwoButtonView>());
    }

    /// <summary>
    /// The second picture is smaller than the 4 by 2 mark, which must then be cut off and not run
    /// past the edges.
    /// </summary>
    [Theory]
    [InlineData(10, 6)]
    [InlineData(2, 1)]
    public void The_watermark_goes_into_the_top_right_corner_of_any_picture(int width, int height)
    {
        var (red, mask) = (new Color(1, 0, 0), Picture.Filled(4, 2, Color.White));
        // Aligned to the right edge, mask column 2 falls on width - 2 and column 3 on width - 1,
        // with y = 1 as the top row. Black keeps the picture's white there, and white lets the red
        // mark through.
        mask[2, 1] = Color.Black;

        var photo = CameraManager.AddWaterMark(
            Picture.Filled(width, height, Color.White),
            Picture.Filled(4, 2, red),
            mask
        );

        Assert.Equal((Color.White, red), (photo[width - 2, height - 1], photo[width - 1, height - 1]));
    }
}
