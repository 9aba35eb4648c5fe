/*
 * Binds the services that outlive a single scene and declares the signals that cross scenes. The
 * storages are installed first, then the player's record and the map events, and after the signals
 * come the timers, the splash, the loading view and the analytics.
 */
using Brimora.Gui;
using Brimora.Timers;
using Driftwake.Islands.Launcher;
using Driftwake.Items.Loot;
using Driftwake.Player;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Composition;

/// <summary>What lasts for the whole run: the player's record and storages, the timers, the signals between scenes.</summary>
public sealed class GameInstaller : Installer
{
    /// <summary>The belt's cells.</summary>
    public const int BELT_SIZE = 5;

    protected override void InstallBindings()
    {
        Install<StoragesInstaller>();
        Bind<PlayerManager>().Eager();
        Bind<MapEventsManager>().Eager();

        Declare<Pause>();
        Declare<PauseSettings>();
        Declare<SharkAttacked>();
        Declare<OnPickupDropContainer>();
        Declare<RemoveDropContainer>();
        Declare<DestroyDropContainer>();
        Declare<ConstructionCreate>();
        Declare<ConstructionDestroy>();
        Declare<EndGameTimer>();

        Bind<GameTimer>().Eager();
        // View.Create is passed as a method, not called, so the view is made when the binding is
        // resolved; Eager brings that forward to the start.
        Bind<AdvertiseSplash>().From(View.Create<AdvertiseSplash>).Eager();
        Bind<Loading>().From(View.Create<Loading>).Eager();
        Bind<GameplayAnalytics>().Eager();
        Bind<BlockingTimers>();
    }
}
