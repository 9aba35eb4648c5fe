using System.Diagnostics;
using System.Numerics;

namespace Person;

/// <summary>
/// A newcomer at the window, who starts a new game and does what the hand and the lessons say, with the mouse and the
/// keyboard, for as long as the session lasts. Each move is chosen from what the screen shows, and each is photographed.
/// </summary>
public sealed partial class Newcomer(Hands hands, Eyes eyes, Verdicts verdicts, TimeSpan session)
{
    /// <summary>The lesson that takes the raft to its first island; the lessons before it are the ones to finish.</summary>
    private const string FirstTrip = "Quest8";

    private const int Parched = 25;

    private readonly Stopwatch _played = new();
    private int _move;
    private int _triedControls;
    private int _tripSeen;

    /// <summary>Seconds for the island's story to open and the head to turn to the island.</summary>
    private const float TripShown = 2;

    /// <summary>Asks of the lesson in a row that showed the hand on nothing, and the turn that follows each.</summary>
    private int _handless;

    private const int HandlessBeforeHooking = 3;
    private const float LookRound = 90;

    /// <summary>Moves between two tries at the controls, each of which waits half a second.</summary>
    private const int ControlsEvery = 8;

    /// <summary>Spots on the deck for stations, corners first, and beside the first raft for floors.</summary>
    private static readonly Vector3[] OnDeck = [new(2, 0.1f, 2), new(0, 0.1f, 0), new(2, 0.1f, 0), new(0, 0.1f, 2)];
    private static readonly Vector3[] BesideRaft =
    [
        new(3, 0.1f, 1),
        new(1, 0.1f, 3),
        new(-1, 0.1f, 1),
        new(3, 0.1f, 0),
        new(3, 0.1f, 2),
        new(-1, 0.1f, 0),
        new(-1, 0.1f, 2),
        new(0, 0.1f, 3),
        new(2, 0.1f, 3),
    ];

    public void Play()
    {
        verdicts.AllowOneMissIn(ThrowsTheHook, 20);
        StartNewGame();
        _played.Start();
        while (_played.Elapsed < session)
        {
            var report = eyes.Next();
            if (report.Scene == "GameOver")
                break;
            if (!report.IsInGame)
            {
                eyes.After(0.5f);
                continue;
            }
            if (report.Lesson(FirstTrip) is not null && !_steppedOff)
                BeforeTheTrip(report);
            else if (report.Lesson(FirstTrip) is not null || report.IsOnIsland)
                break;
            else
                Move(report);
        }
        JudgeSession();
    }

    /// <summary>
    /// The island comes in sight with a word from the captain and a turn of the head towards it: the newcomer reads
    /// it through, and then tries the edge of the raft before rowing over.
    /// </summary>
    private void BeforeTheTrip(Report report)
    {
        if (_tripSeen++ == 0)
            eyes.After(TripShown);
        else if (Talk(report) is { } talk)
            Click(talk, "read on");
        else if (report.Windows.Count > 0)
            Key("Escape", "close");
        else
            StepOffTheEdge();
    }

    private void StartNewGame()
    {
        Press(eyes.Await(r => r.Button("MainScreenWindow2/HudPanel/Play") is not null, 60, out var menu), menu, "Play");
        Press(eyes.Await(r => r.Button("Skip") is not null, 20, out var intro), intro, "Skip");
        Press(eyes.Await(r => r.Button("UIAlertPopup/Card/Body/Actions/Ok") is not null, 60, out var gift), gift, "Ok");
    }

    private void Press(bool shown, Report report, string button)
    {
        if (!shown)
            throw new InvalidOperationException($"The screen never showed {button}");
        Click(report.Button(button)!, button);
    }

    /// <summary>The picture waits two frames, so that it shows what the click did.</summary>
    private void Click(Spot spot, string what)
    {
        hands.Click(spot.X, spot.Y);
        eyes.Next();
        eyes.Next();
        eyes.Photograph($"{++_move:000}-{what}");
    }

    private void Move(Report report)
    {
        var lesson = report.Lessons.Find(each => each.State == "Awake") ?? report.Lessons.LastOrDefault();
        var covered = report.Windows.Count > 0;
        if (Talk(report) is { } talk)
            Click(talk, "read on");
        else if (report.Button("CollectAll") is { } collect)
            Click(collect, "take all");
        else if (report.Button("UINotEnoughSpacePopup/Extend") is { } extend)
            Click(extend, "more room");
        else if (report.Hand is { } hand && report.Buttons.Exists(button => button.Path == hand.Path))
            Follow(report, hand, lesson);
        else if (!covered && Meal(report, lesson) is { } meal)
            EatOrDrink(meal);
        else if (
            report.Button("CraftStudiedCraftSubPanel/Craft") is { } craft
            && _gathering == 0
            && (Asks(lesson, "craft.item.") || Asks(lesson, "build.item."))
        )
            Craft(craft, report);
        else if (report.Button(PlaceButton) is { } place)
            Place(place, lesson);
        else if (covered)
            Key("Escape", "close");
        else if (lesson is null)
            LearnControls();
        else if (Asks(lesson, "player.kill."))
            Strike(report);
        else if (lesson.Uid == "Quest1" || IsHooking(lesson) || _gathering > 0)
            Gather(report);
        else if (IsBuilding(lesson))
            Key("c", "crafting");
        else
            AskTheLesson();
    }

    private static Spot? Talk(Report report) =>
        report.Button("DialogWindowView/Card/Continue")
        ?? report.Button("DialogWindowView/Card/Answer")
        ?? report.Button("DialogWindowView/Card/Ok")
        ?? report.Button("UIAlertPopup/Card/Body/Actions/Ok")
        ?? report.Button("UIThirstHungerAlertView/Close");

    /// <summary>
    /// The first lesson asks to walk and to look round; the hand shows the keys and the stick. Until the lessons begin,
    /// the newcomer walks a step and looks round now and then, to one side and back.
    /// </summary>
    private void LearnControls()
    {
        if (_triedControls++ % ControlsEvery != 0)
        {
            eyes.After(0.5f);
            return;
        }
        hands.Key("s", 0.15f);
        eyes.Photograph($"{++_move:000}-walk");
        eyes.After(2);
        Turn(_triedControls % (2 * ControlsEvery) == 1 ? 25 : -25, 0);
        eyes.Photograph($"{++_move:000}-look");
    }

    /// <summary>
    /// The lesson's window says what to do, and its button sets the hand on it. The hand goes only to what is in sight:
    /// when it shows nowhere, what the lesson names is behind the newcomer, who looks round for it, and, as its hint
    /// says, hooks a while when a station's work is still gathering.
    /// </summary>
    private void AskTheLesson()
    {
        Key("q", "lessons");
        var report = eyes.After(0.4f);
        if (report.Button("Show") is { } show)
            Click(show, "show me");
        else if (report.Button("Close") is { } close)
            Click(close, "close");
        report = eyes.After(0.7f);
        if (
            report.Windows.Count > 0
            || report.Hand is { } hand && report.Buttons.Exists(each => each.Path == hand.Path)
        )
        {
            _handless = 0;
            return;
        }
        Turn(LookRound, 0);
        eyes.Photograph($"{++_move:000}-look-round");
        if (++_handless % HandlessBeforeHooking == 0)
            _gathering = GatheringMoves;
    }

    private void Key(string key, string what)
    {
        hands.Key(key);
        eyes.Photograph($"{++_move:000}-{what}");
        eyes.After(0.3f);
    }

    private static bool IsHooking(Lesson lesson) =>
        Array.Exists(lesson.Steps, step =>
            !step.IsMet && (step.Key.StartsWith("resource.collected.") || step.Key == "container.collected.any")
        );

    private static bool IsBuilding(Lesson lesson) => Asks(lesson, "build.item.");

    private static bool Asks(Lesson? lesson, string counted) =>
        lesson is not null
        && Array.Exists(lesson.Steps, step => !step.IsMet && step.Key.StartsWith(counted, StringComparison.Ordinal));
}
