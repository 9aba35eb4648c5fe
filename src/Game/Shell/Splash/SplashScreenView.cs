/*
 * Records a launch in the statistics, the analytics and the saved data, then fills a bar for Pause
 * seconds and asks for the map scene. Start does the bookkeeping and sets the time that Update
 * measures from. Update drives the bar and switches itself off once the scene is requested.
 */
using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Player;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shell.Splash;

/// <summary>The first screen. It counts the launch and goes on to the menu.</summary>
public sealed partial class SplashScreenView : View
{
    /// <summary>Seconds on screen: just long enough to read the hint.</summary>
    public const float Pause = 1.8f;

    private const string StartedCountKey = "game.started.count";
    private const string InterstitialCountKey = "show.count.interstitial";
    private const string VersionKey = "save.version.game";

    [Inject]
    private readonly StatisticsInc _inc = null!;

    [Inject]
    private readonly StatisticsAdd _add = null!;

    [Inject]
    private readonly LevelManager _levelManager = null!;

    [Inject]
    private readonly LocalizationManager _localization = null!;

    [Inject]
    private readonly IDataService _dataService = null!;

    [Inject]
    private readonly GameplayAnalytics _analytics = null!;

    [Inject]
    private readonly PlayerManager _playerManager = null!;

    private Label _labelVersion = null!;
    private ProgressBar _loader = null!;
    private float _time;

    public void OnFS() => Log.Info("");

    protected override void Start()
    {
        _inc.Fire("player.gameLaunch");
        _time = Time.Now;
        _analytics.SplashScreenStart();
        (_loader.Max, _loader.Value) = (Pause, 0);
        _analytics.PlayerInGameRetention();
        _labelVersion.Text = _localization.GetText("GameOver.Version", Application.Version);

        // The default of -1 makes the first launch store 0, so the saved number is that of earlier
        // launches: the third launch stores 2.
        _dataService.SetInt(StartedCountKey, _dataService.GetInt(StartedCountKey, -1) + 1);
        // StatisticsManager puts an added amount in its entries only, while the increment fired
        // above also raises the counter that its Get reads.
        _add.Fire("player.gameStart", 1);
        // Resets the counter only where one is saved already, so the key is not created here.
        if (_dataService.Has(InterstitialCountKey))
            _dataService.SetInt(InterstitialCountKey, 0);
        CheckVersion();
    }

    protected override void Update()
    {
        // The bar is measured in seconds, since its Max is Pause: 0.9 seconds after Start it is
        // half full.
        _loader.Value = Time.Now - _time;
        if (Time.Now - _time <= Pause)
            return;

        _levelManager.LoadAsyncScene(SceneNames.Map);
        // Without this, Update would ask for the scene again on the next frame.
        Enabled = false;
    }

    private void CheckVersion()
    {
        var stored = _dataService.GetString(VersionKey, Application.Version);
        if (stored == Application.Version)
            return;

        (_playerManager.Version, _playerManager.OldVersion) = (Application.Version, stored);
        _dataService.SetString(VersionKey, Application.Version);
    }
}
