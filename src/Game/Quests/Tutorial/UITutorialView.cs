using Brimora.Joys;
using Brimora.Persistence;
using Driftwake.Quests.Lifecycle;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Tutorial;

/// <summary>Teaches walking and looking on the very first launch, and then lets the quests begin.</summary>
public sealed partial class UITutorialView : View
{
    public const string FirstStartKey = "quest.first.start";
    private const string LaunchKey = "player.gameLaunch";
    private const float ReturnDelay = 4;

    private static readonly PerRun<bool> IsRunning = new();

    [Inject]
    private readonly TextMessageSignals _message = null!;

    [Inject]
    private readonly StatisticsAdd _statisticsAdd = null!;

    [Inject]
    private readonly GameplayAnalytics _analytics = null!;

    [Inject]
    private readonly Lazy<QuestManager> _quests = null!;

    [Inject]
    private readonly StatisticsManager _statistics = null!;
    private UITutorialElement? _currentElement;
    private int _currentIndex;
    private float? _nextTimer;

    public static bool IsStart
    {
        get => IsRunning.Value;
        private set => IsRunning.Value = value;
    }

    /// <param name="stick">The move stick, which the first page's finger shows how to drag.</param>
    public void StartTutorial(UIStick? stick = null)
    {
        if (stick is not null)
            Root.GetInChildren<TutorMoveFingerRotate>(includeInactive: true)?.Show(stick);
        _analytics.StartQuest("control_left.start");
        if (_currentElement is null)
            ShowPage();
    }

    protected override void Update()
    {
        if (!(Time.Now >= _nextTimer))
            return;

        _nextTimer = null;
        // The HUD has loaded them already once it was built; a second load would wake every quest again.
        if (!_quests.Value.IsLoaded)
            _quests.Value.Load();
        IsStart = false;
        // Counted straight into the statistics, which still tell the quests; only the overlay's own end fires the
        // amount for every listener.
        _statistics.Add(FirstStartKey, 1);
    }

    private void Construct(StatisticsManager statistics, TutorialStepDone stepDone)
    {
        stepDone.Listen(Next);
        if (SaveGameManager.SandboxEnabled)
        {
            statistics.Add(FirstStartKey, 1);
            return;
        }

        IsStart = statistics.Get(LaunchKey) <= 1 && statistics.GetGlobalEntry(LaunchKey) is null;
        _nextTimer = IsStart ? null : Time.Now + ReturnDelay;
    }

    private void Next(string step)
    {
        if (step != _currentElement?.Uid)
            return;

        _currentElement.Element.IsActive = false;
        _analytics.FinishQuest("control_left.start");
        _analytics.StartQuest("control_right.start");
        _message.Hide.Fire();
        _currentIndex++;
        ShowPage();
    }

    private void ShowPage()
    {
        if ((_currentElement = _tutorial.ElementAtOrDefault(_currentIndex)) is not null)
        {
            _currentElement.Element.IsActive = true;
            _message.Show.Fire("Tutorial." + _currentElement.Uid, []);
            return;
        }

        _analytics.FinishQuest("control_right.start");
        IsStart = false;
        _statisticsAdd.Fire(FirstStartKey, 1);
    }

    private sealed record UITutorialElement(string Uid, Widget Element);
}
