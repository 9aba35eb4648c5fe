using Brimora.Levels;
using Driftwake.Shell.Splash;
using Driver.Enemies;
using Driver.Quests;
using Driver.Shop;
using Engine.Storage;

namespace Driver.Shell;

/// <summary>The ways into and out of a game.</summary>
public static class ShellVerbs
{
    /// <summary>A new game drops the player onto the raft; a hand takes about this long to reach for anything.</summary>
    private const float SettleSeconds = 0.35f;

    extension(Play)
    {
        /// <summary>A first launch, as far as the main menu.</summary>
        public static Play OnMenu() => Play.Launch().PassSplash();

        /// <summary>A first game, just begun.</summary>
        public static Play OnRaft() => Play.Launch().SetQuestsAside().Resume();

        /// <summary>A launch as far as the main menu, with a save folder that cannot be written to.</summary>
        public static Play OnMenuUnableToSave() =>
            Play.Launch(options => options with { Storage = new MemoryStorage { Notice = StorageNotice.CannotWrite } })
                .PassSplash();

        /// <summary>
        /// A launch as far as the main menu, told that the save was damaged and set aside, under a name as long as the
        /// storage gives one, and that the one before it was loaded.
        /// </summary>
        public static Play OnMenuWithASaveSetAside() =>
            Play.Launch(options =>
                    options with
                    {
                        Storage = new MemoryStorage
                        {
                            Notice = StorageNotice.RestoredFromBackup,
                            SetAside =
                            [
                                new(
                                    FileStorage.SaveName,
                                    $"{FileStorage.SaveName}.damaged-{DateTime.UtcNow.Ticks}",
                                    null
                                ),
                            ],
                        },
                    }
                )
                .PassSplash();

        public static Play InSandbox() => Play.OnMenu().Click("MainScreenWindow2/Sandbox").EnterGame();
    }

    extension(Play game)
    {
        public Play PassSplash() =>
            (Scene.Active.Name == SceneNames.Splash ? game.Idle(SplashScreenView.Pause) : game).WaitForScene(
                SceneNames.Map
            );

        /// <summary>From the splash or the menu into the game, skipping the intro if it plays.</summary>
        public Play Resume()
        {
            game.PassSplash().Click("MainScreenWindow2/Play");
            if (game.Shows("MyVideoPlayer/Skip"))
                game.Click("MyVideoPlayer/Skip");
            return game.EnterGame();
        }

        /// <summary>Closes the window, starts the program again and goes back into the saved game.</summary>
        public Play RestartAndResume(float secondsAway = 0) =>
            game.Restart(secondsAway).SetSpecialOfferAside().Resume();

        /// <summary>
        /// Waits for the game scene, lets the loading screen lift and the player land on the raft, sets raids aside and
        /// accepts the daily gift.
        /// </summary>
        public Play EnterGame()
        {
            game.WaitForScene(SceneNames.Game)
                .WaitUntil(() => !game.Get<Loading>().Root.IsActive)
                .Wait(SettleSeconds)
                .SetRaidsAside();
            return game.Shows("UIAlertPopup") ? game.Click("UIAlertPopup/Ok") : game;
        }
    }
}
