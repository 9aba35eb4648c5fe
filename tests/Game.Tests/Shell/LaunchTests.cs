/*
 * Starts the game from nothing or from a save and checks what the player meets on the way to the
 * raft: splash, language, intro, loading cover, save warnings and the first gift. Most tests go
 * from Launch or Restart through PassSplash to the menu, and from there into the game scene.
 * Several count single frames, so the number of steps between two calls is part of what they test.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Hud.Kit.Buttons;
using Driftwake.Items.Backpack;
using Driftwake.Player.Body;
using Driftwake.Player.Statuses;
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Save;
using Driftwake.Shell.Splash;
using Driver;
using Driver.Items;
using Driver.Shell;
using Engine.Storage;

namespace Game.Tests.Shell;

public sealed class LaunchTests
{
    [Fact]
    public void A_first_launch_leads_past_the_intro_to_the_start_raft()
    {
        using var game = Play.Launch().See($"Version {Application.Version}").PassSplash();
        Assert.Contains("NEW GAME", game.Texts);

        game.Click("Play").Click("Skip").EnterGame().Wait(1);

        // Sorting puts the box before the foundations, so the order in which the pieces were laid
        // does not matter.
        Assert.Equal(
            ["LotteryBox", .. Enumerable.Repeat("ThatchFoundation", 9)],
            game.Get<Builder>().GetBuildedItems().Order()
        );
        var (health, standing) = (game.Get<PlayerStatus>().Health, game.Get<Movement>().Position);
        Assert.Equal(health.Maximum, health.Value);
        // Nine foundations laid three by three span -0.5 to 2.5 on both axes; a Y above 0 keeps
        // the player out of the water.
        Assert.True(
            standing is { X: > -0.5f and < 2.5f, Y: > 0, Z: > -0.5f and < 2.5f },
            $"{standing} is off the raft"
        );
        Assert.Equal("Hook", game.Belt.Uids[0]);
        Assert.All(game.Get<StartIngridients>().Backpack, item =>
            Assert.Equal(item.Amount, game.Count(item.Thing.Uid))
        );
        Assert.Equal(["", "ThatchShirt", "ThatchPants", ""], game.Equipment.Uids);
        // The daily gift is already due on the first day, so it comes on top of the starting
        // dublons.
        Assert.Equal(game.Get<StartIngridients>().StartDublons + GiveMoneyManager.Gift, game.Record.Dublon);
    }

    /// <summary>The HUD says it is built two frames after it appears, and the quests load then.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_window_that_opens_in_the_first_frames_of_a_game_still_lets_the_quests_load(int frames)
    {
        using var game = Play.OnRaft().Restart();
        // 0, 1 and 2 steps put the window before, between and at the end of the two frames the HUD
        // needs.
        game.PassSplash().Click("MainScreenWindow2/Play").WaitForScene(SceneNames.Game).Step(frames);

        game.Get<WindowsController>().Open<BackpackManager, string>("InventoryInfoNEW");
        game.Wait(1);

        Assert.True(game.Shows(nameof(UIBackpackView)) && game.Get<QuestManager>().IsLoaded);
    }

    /// <summary>Building a scene holds the thread, so the cover must be on screen a frame before, and no longer than it.</summary>
    [Fact]
    public void The_loading_cover_is_drawn_over_the_scene_it_leaves_and_goes_once_the_next_is_there()
    {
        using var game = Play.OnRaft().OpenPause().Click("MainMenu").Click("Yes");
        List<(string, bool)> frames = [];
        // The loop records first and steps afterwards, so the first entry is the very frame of the
        // click, with the old scene still active.
        for (var i = 0; i < 4; i++, game.Step())
            frames.Add((Scene.Active.Name, game.Get<Loading>().Root.IsActive));

        // The cover shows for one frame on each side of the scene change and is gone in the next.
        Assert.Equal(
            [(SceneNames.Game, true), (SceneNames.Map, true), (SceneNames.Map, false), (SceneNames.Map, false)],
            frames
        );
    }

    /// <summary>A second load would end the scene twice; a return from the background during the first changes nothing.</summary>
    [Fact]
    public void A_load_asked_for_while_one_runs_is_dropped_even_after_a_return_from_the_background()
    {
        using var game = Play.OnRaft().OpenPause().Click("MainMenu").Click("Yes");
        var loading = game.Get<Loading>();
        Application.NotifyPause(true);
        Application.NotifyPause(false);

        // Asks for a different scene than the one being loaded, so a request that was queued or
        // obeyed would end in Game.
        loading.LoadScene(SceneNames.Game);
        // Long enough for a wrongly kept second load to show itself before the check.
        game.Step(3).Idle(13);

        Assert.Equal((SceneNames.Map, false), (Scene.Active.Name, loading.Root.IsActive));
    }

    /// <summary>
    /// A culture without its own texts, here he-IL, falls back on English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", "新游戏")]
    [InlineData("he-IL", "NEW GAME")]
    public void A_first_launch_speaks_the_systems_language_or_English(string culture, string play)
    {
        using var game = Play.Launch(options => options with { Culture = culture }).PassSplash();

        Assert.Contains(play, game.Texts);
    }

    [Fact]
    public void The_daily_gift_that_greets_a_new_game_leaves_the_action_buttons_drawn()
    {
        using var game = Play.OnMenu().Click("Play").Click("Skip").WaitForScene(SceneNames.Game).Wait(1);
        // The icon is fetched before the popup opens, so its sprite can be read both under the
        // popup and after it.
        var hook = game.Find("Action1").Get<UIControlButton>()!.Icon;
        game.See("UIAlertPopup");

        var underTheGift = hook.Sprite;
        game.Click("UIAlertPopup/Ok").Wait(0.5f);

        // Without this check, an icon left blank both times would pass the comparison below.
        Assert.NotEqual("", underTheGift);
        Assert.Equal(hook.Sprite, underTheGift);
    }

    [Fact]
    public void The_intro_ends_by_itself_and_plays_only_once()
    {
        // Nobody clicks Skip: the button is still there after ten seconds, and EnterGame then
        // waits for the intro to end.
        using var game = Play.OnMenu().Click("Play").Idle(10).See("Skip").EnterGame();

        game.Restart().PassSplash();
        Assert.Contains("RESUME", game.Texts);
        game.Click("Play");

        Assert.False(game.Shows("Skip"));
        // The counter stays at 1 although the game has now been entered twice.
        Assert.Equal("1", game.EnterGame().Saved["game.started.count"]);
    }

    [Theory]
    [InlineData(StorageNotice.RestoredFromBackup, "the one before it")]
    [InlineData(StorageNotice.Lost, "could not be loaded")]
    [InlineData(StorageNotice.CannotWrite, "cannot be saved")]
    [InlineData(StorageNotice.PartlyUnreadable, "kept beside it")]
    public void Trouble_with_the_save_is_told_once(StorageNotice notice, string words)
    {
        // The storage reports its trouble from the start, so no damaged file is needed to bring up
        // each message.
        using var game = Play.Launch(options => options with { Storage = new MemoryStorage { Notice = notice } })
            .PassSplash()
            .See("Ok");
        Assert.Contains(game.Texts, text => text.Contains(words));

        game.Click("Ok").Resume();

        Assert.False(game.Shows("UIAlertAttentionPopup"));
    }
}
