using Brimora.Levels;
using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Crafting.Processes;
using Driftwake.Islands.Launcher;
using Driftwake.Items.GameOver;
using Driftwake.Player;
using Driftwake.Player.Characteristics;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Tutorial;
using Driftwake.Raft.Daylight;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Composition;
using Driftwake.Shell.Statistics;

namespace Driftwake.Shell.Save;

/// <summary>Decides what kind of game begins as the game scene starts, and writes it down from then on.</summary>
public sealed partial class SaveGameManager : ITickable
{
    public const string VersionKey = "Save.Version";

    /// <summary>Real seconds between saves.</summary>
    private const int Interval = 15;

    private const string LaunchKey = "player.gameLaunch";

    private static readonly PerRun<bool> Sandbox = new();

    [Inject]
    private readonly IDataService _dataService = null!;

    [Inject]
    private readonly PlayerManager _playerManager = null!;

    [Inject]
    private readonly ContainersFactory _containers = null!;

    [Inject]
    private readonly SavedStatuses _statuses = null!;

    [Inject]
    private readonly StartKit _startKit = null!;

    [Inject]
    private readonly ScoreItemsForGameOver _belongings = null!;

    [Inject]
    private readonly ICharacteristicManager _characteristics = null!;

    [Inject]
    private readonly StatisticsManager _statistics = null!;

    [Inject]
    private readonly StatisticsAdd _statisticsAdd = null!;

    [Inject]
    private readonly StatisticsInc _statisticsInc = null!;

    [Inject]
    private readonly GameplayAnalytics _analytics = null!;

    [Inject]
    private readonly LevelManager _levelManager = null!;

    [Inject]
    private readonly Builder _builder = null!;

    [Inject]
    private readonly Constructions _constructions = null!;

    [Inject]
    private readonly WorldTimeManager _worldTimeManager = null!;

    [Inject]
    private readonly ProcessesManager _processes = null!;

    [Inject]
    private readonly QuestManager _quests = null!;

    [Inject]
    private readonly InteractableTutorialManager _tutorial = null!;

    [Inject]
    private readonly MapEventsManager _mapEvents = null!;

    private readonly UnloadLevel _unloadLevel;
    private readonly Pause _pause;
    private readonly IObserverLite<float> _worldTime;
    private readonly IObserverLite<float> _totalPlayerTime;
    private double _previous = Time.PreciseReal;
    private double _counted = Time.PreciseReal;

    /// <summary>False before the load and after the last save, when a save would write a blank scene over the game.</summary>
    private bool _isPlaying;

    private StorageSnapshot? _mainGameItems;

    /// <param name="regionQuests">Asked for here, so that the swim line is made, and hears the quests' ends, from the
    /// scene's start.</param>
    public SaveGameManager(
        UnloadLevel unloadLevel,
        Pause pause,
        ObserverManager observers,
        RegionQuestLineManager regionQuests
    )
    {
        (_unloadLevel, _pause) = (unloadLevel, pause);
        _worldTime = observers.GetObserver<float>("WorldTime");
        _totalPlayerTime = observers.GetObserver<float>("TotalPlayerTime");

        DriftwakeInstaller.OnQuit += Save;
        unloadLevel.Listen(Dispose);
        pause.Listen(OnPause);
    }

    /// <summary>A sandbox game has no costs, wear or damage, and never writes the main game's records.</summary>
    public static bool SandboxEnabled
    {
        get => Sandbox.Value;
        set => Sandbox.Value = value;
    }

    public PlayerJson GetPlayer() => _playerManager.GetPlayerJson()!;

    /// <summary>The time played goes by its own clock, which an early save for a window does not move.</summary>
    public void Tick()
    {
        if (!_isPlaying)
            return;

        if (Time.PreciseReal - _counted > Interval)
        {
            _counted = Time.PreciseReal;
            _statisticsAdd.Fire("player.gameTime", Interval);
            Save();
        }
        else if (Time.PreciseReal - _previous > Interval)
            Save();
    }

    public void Save()
    {
        _previous = Time.PreciseReal;
        if (!_isPlaying)
            return;

        _builder.Save();
        if (SandboxEnabled)
            return;

        var player = GetPlayer();
        _statuses.WriteTo(player);
        (player.CurrentWorldTime, player.TotalPlayerTime) = (_worldTime.Value, _totalPlayerTime.Value);
        _playerManager.Save();
        _characteristics.Save();
        _statistics.SaveLocal();
        _dataService.SetString(VersionKey, Application.Version);
    }

    /// <summary>Sprites are drawn on first use, so a list of the used ones would spare nothing.</summary>
    public void SaveUseAtlases() { }

    /// <summary>Lays a fresh raft for the sandbox, which the scene's last save writes under the sandbox's key.</summary>
    /// <remarks>The main game is saved first: once in sandbox mode, nothing of it is written any more.</remarks>
    public void HandOverToSandbox()
    {
        Save();
        SandboxEnabled = true;
        _builder.Clear();
        CreateStartingRaft(withLotteryBox: false);
    }

    /// <summary>Opening or closing a window is a good moment: the next tick saves.</summary>
    private void OnPause(bool paused) => _previous = double.NegativeInfinity;

    private void Dispose()
    {
        Save();
        _isPlaying = false;
        _unloadLevel.Unlisten(Dispose);
        _pause.Unlisten(OnPause);
        DriftwakeInstaller.OnQuit -= Save;

        // Last of all, so that the scene cannot touch the main game's things again.
        if (_mainGameItems is not null)
            Scene.Active.Unloading += LeaveSandbox;
    }
}
