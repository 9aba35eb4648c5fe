using Brimora.Utils;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shell.Menu;

/// <summary>Opens the menu on request, for a map scene that does not enter on it.</summary>
public sealed class MapStarter(
    MapStarter.Transitions transitions,
    AdvertiseShow advertise,
    StatisticsManager statistics
) : IInitializable
{
    /// <summary>The menu opens on request only.</summary>
    public void Initialize() { }

    public void OnShow() => OpenMainScreen();

    public void OpenMainScreen() => transitions.Mainscreen.Fire();

    public void ShowInterstitial()
    {
        D.Plain("Ready for Interstitial???").Red().Log();
        if (statistics.GetEntry("player.gameLaunch").Total > 0)
            D.Plain("Yes, Captain!!! IsInterstitialReady = " + advertise.IsInterstitialReady()).Red().Log();
        OpenMainScreen();
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<MainScreenWindowManager2> Mainscreen = windows.Window<MainScreenWindowManager2>();
    }
}
