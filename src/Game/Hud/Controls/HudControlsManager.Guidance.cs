using Driftwake.Islands;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;
using Driftwake.Raft.Markers;

namespace Driftwake.Hud.Controls;

// Highlights the button or the marker that the current quest step needs.
public sealed partial class HudControlsManager
{
    /// <summary>The one quest whose hint on the crafting button comes back each time the HUD does.</summary>
    private const string InsistentQuest = "Quest14";

    private const string LaunchKey = "player.gameLaunch";

    [Inject]
    private readonly QuestsDatabase _quests = null!;

    [Inject]
    private readonly StopTrainingManager _stopTraining = null!;

    [Inject]
    private readonly UIHudMarkerView _markers = null!;

    private Quest? _currentQuest;
    private int _currentQuestStep = -1;
    private Index? _currentIslandIndex;
    private string _markerName = "";

    /// <summary>The item that crafting opens on.</summary>
    private string _selectorItem = "";

    private QuestType? CurrentStep => _currentQuest?.QuestTypes.ElementAtOrDefault(_currentQuestStep);

    [Inject]
    public void SetUpGuidance(
        QuestManager questManager,
        QuestStepStart stepStart,
        QuestDone questDone,
        PlayerOnIsland playerOnIsland,
        OnInterfaceInitialized initialized
    )
    {
        stepStart.Listen(OnQuestStart);
        questDone.Listen(OnQuestDone);
        playerOnIsland.Listen((isOnIsland, island) => _currentIslandIndex = isOnIsland ? island : null);

        // By then the game is loaded, the raft stands and all who stage a quest are listening: loaded as the HUD is
        // built, the quests would wake objects that do not hear yet. Only a launched game has quests to restore, and
        // loading the game has counted this launch by then.
        initialized.Listen(() =>
        {
            if (statistics.Get(LaunchKey) > 0 || statistics.GetGlobalEntry(LaunchKey) is not null)
                questManager.Load();
            if (!movement.IsOnIsland())
                questManager.CheckCompleteQuestReturnToRaft();
        });
    }

    public void HideMapButtonFlash() => view.SelectMapButton(false);

    public void StartStopTraining()
    {
        if (_currentQuest is not null)
            _stopTraining.Start(_currentQuest);
    }

    /// <param name="all">False leaves the markers and the map button as they are.</param>
    public void StartFlashing(bool all)
    {
        if (!movement.IsOnIsland())
            view.SelectHomeButton(false);
        if (CurrentStep is { } step && !_stopTraining.IsStop)
        {
            Flash(step, all);
            return;
        }
        DisableAllFlashing();
    }

    private void DisableAllFlashing()
    {
        _selectorItem = "";
        MarkerSelect("", show: false);
        view.SelectCraftButton(false);
        view.SelectMapButton(false);
    }

    private void Flash(QuestType step, bool all)
    {
        if (all)
        {
            MarkerSelect(step.Parameter, step.Type == Quest.Type.BuildInStation);
            view.SelectMapButton(step.Type is Quest.Type.Anchor or Quest.Type.Island);
        }
        else if (_currentQuest!.Uid != InsistentQuest)
            return;

        var needsCrafting = step.Type == Quest.Type.Build && !movement.IsOnIsland();
        view.SelectCraftButton(needsCrafting);
        _selectorItem = needsCrafting ? step.Parameter : "";
    }

    private void OnQuestStart(string uid, int index)
    {
        if (_stopTraining.IsStop)
        {
            DisableAllFlashing();
            return;
        }

        (_currentQuest, _currentQuestStep) =
            _quests.Get(uid) is { Quiet: false } quest && index < quest.QuestTypes.Count ? (quest, index) : (null, -1);
        var isElsewhere =
            CurrentStep is { } step
            && _currentIslandIndex is { } island
            && !(step.Type == Quest.Type.Island && step.Parameter == island.GetUid());
        if (isElsewhere)
            view.SelectHomeButton(true);
        else
            StartFlashing(all: true);
    }

    private void OnQuestDone(string uid)
    {
        _currentQuest = null;
        StartFlashing(all: true);
    }

    private void MarkerSelect(string marker, bool show)
    {
        _markers.SelectMarker(_markerName, false);
        if (show)
            _markers.SelectMarker(_markerName = marker.Split(',')[0], true);
    }
}
