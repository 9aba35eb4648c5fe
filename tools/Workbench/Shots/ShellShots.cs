/*
 * Pictures the screens around the game itself: launch, menu, intro, pause, popups, notices about
 * the save, and death. Each entry starts a game of its own through Play and drives it by clicks
 * where a player could get there, or opens a window or panel directly through the game's services.
 * The private methods hold the set-ups too long for the list, and those that take a Play are run
 * by Do on a game already started.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Islands.Launcher;
using Driftwake.Items.Things;
using Driftwake.Shell.Banners;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Rating;
using Driftwake.Shell.Splash;
using Driftwake.Shell.Supplies;
using Driftwake.Shop;
using Driver;
using Driver.Items;
using Driver.Shell;
using Engine.Storage;
using Engine.UI;

namespace Workbench.Shots;

internal sealed class ShellShots : IShotList
{
    /// <summary>
    /// Entries hold functions, so reading the list starts no game. Later screens repeat the whole
    /// path to them: respawn-bank dies, clicks Next and then Bank, without relying on the respawn
    /// shot having run.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("shell/splash", () => Play.Launch().Idle(0.5f)),
            new("shell/menu", () => Play.OnMenu().Idle(2)),
            new("shell/intro-ship", () => IntroAt(2.5f)),
            new("shell/intro-storm", () => IntroAt(7.6f)),
            new("shell/intro-dawn", () => IntroAt(12.5f)),
            new("shell/map-expedition", () => Play.OnMenu().Do(ShowExpedition).Step()),
            new("shell/map-camera-and-pins", () => Play.OnMenu().Do(ShowCameraAndPins).Step()),
            new("shell/loading", () => Play.OnMenu().Do(game => game.Get<Loading>().Run()).Step()),
            new("shell/save-restored", () => Noticed(StorageNotice.RestoredFromBackup)),
            new("shell/save-partly-unreadable", () => Noticed(StorageNotice.PartlyUnreadable)),
            new("shell/save-set-aside", () =>
                Noticed(
                    StorageNotice.Lost,
                    new("save.dat", "save.dat.version-9.0.0", "9.0.0"),
                    new("save.bak", "save.bak.damaged-639027123456789012", null)
                )
            ),
            new("shell/daily-gift", () =>
                Play.OnMenu().Click("Play").Click("Skip").WaitForScene(SceneNames.Game).Wait(1)
            ),
            new("shell/pause", () => Play.OnRaft().OpenPause()),
            new("shell/new-game", () => Play.OnRaft().OpenPause().Click("NewGame")),
            new("shell/exit", () => Play.OnRaft().Open<ExitFromGameManager>()),
            new("shell/rename", () => Play.OnRaft().Open<ChangeNamePopupManager>()),
            new("shell/sandbox", () => Play.OnRaft().Open<SandboxWindowManager>()),
            new("shell/back-to-raft", () =>
                Play.OnRaft().Open<BackToRaftPopupManager>().Do(game => game.Get<UIBackToRaftPopup>().SetCount(2, 4))
            ),
            new("shell/rate-us", () => Play.OnRaft().Open<RateUsWindowManager>()),
            new("shell/update", () => Play.OnRaft().Open<UpdatesAnnounceManager>()),
            new("shell/missing-items", () => Play.OnRaft().Do(ShowMissingItems)),
            new("shell/repair", () =>
                Play.OnRaft()
                    .WithBackpack(("Axe", 1))
                    .Do(game => game.Backpack.Cells[0].SetDurability(5))
                    .OpenBackpack()
                    .OpenCard("Axe")
                    .Click("Repair")
            ),
            new("shell/first-frame", Play.OnRaft),
            new("shell/level-up", () => Play.OnRaft().Do(game => game.Get<LevelUp>().Show(4))),
            new("shell/opening", () => Play.OnRaft().Do(game => game.Get<Opening>().Run(null))),
            new("shell/game-over", () => Play.OnRaft().DieOf("Thirst").Wait(1)),
            new("shell/respawn", () => Play.OnRaft().DieOf("Shark").Click("Next").Wait(1)),
            new("shell/respawn-bank", () => Play.OnRaft().DieOf("Shark").Click("Next").Wait(1).Click("Bank").Wait(1)),
        ];

    private static void ShowExpedition(Play game)
    {
        var items = game.Get<Items>();
        var panel = game.Get<EventPanel>();
        // The panel is filled before it is shown: 2 ropes, 5 nails and a coconut.
        panel.Set(
            [new Thing(items.Get("Rope"), 2), new Thing(items.Get("Nail"), 5), new Thing(items.Get("Coconut"), 1)],
            12
        );
        panel.Show(null);
    }

    private static void ShowCameraAndPins(Play game)
    {
        game.Get<CameraPanel>().Root.IsActive = true;
        // The column joins the HUD while still empty, and the loop then fills it.
        var pins = new Column { Spacing = 8 }.At(Anchor.At(0.56f, 0.45f));
        game.Get<UIHudInterface>().Root.AddChild(pins);
        foreach (var location in LocationsDb.Locations)
        {
            // A fresh marker is spawned for each location, as each has its own sample to show and
            // its own place in the column.
            var pin = LocationsDb.MarkerPrefab.Spawn();
            pin.Set(location.Sample);
            pins.AddChild(pin.Root);
        }
    }

    /// <summary>
    /// The seconds count from the click on Play, and the default settling comes on top: 2.5 is
    /// pictured about 3.1 s in. A change to the settling time therefore moves all three intro
    /// pictures.
    /// </summary>
    private static Play IntroAt(float seconds) => Play.OnMenu().Click("Play").Idle(seconds);

    /// <summary>
    /// Opens the window with a made-up list of item names and the number missing of each, so the
    /// picture does not depend on what the backpack holds.
    /// </summary>
    private static void ShowMissingItems(Play game) =>
        game.Get<WindowsController>()
            .Open<NoHaveItemManager, Dictionary<string, int>>(
                new()
                {
                    ["Lockpick"] = 1,
                    ["Gear"] = 2,
                    ["Rope"] = 4,
                }
            );

    /// <summary>
    /// The notice must be in the storage before launch, so it goes in through the options instead
    /// of being set on a running game. Each call makes its own MemoryStorage, and setAside is empty
    /// for notices that name no files.
    /// </summary>
    private static Play Noticed(StorageNotice notice, params SetAsideFile[] setAside) =>
        Play.Launch(options =>
                options with
                {
                    Storage = new MemoryStorage { Notice = notice, SetAside = setAside },
                }
            )
            .PassSplash()
            .Step();
}
