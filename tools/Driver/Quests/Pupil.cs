using Brimora.Gui;
using Brimora.Localization;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Visit;
using Driftwake.Items.Backpack;
using Driftwake.Items.Loot;
using Driftwake.Items.Things;
using Driftwake.Player.Activities;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Raft.Debris;
using Driver.Crafting;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;
using Engine.Collision;
using Engine.Controls;
using Engine.UI;

namespace Driver.Quests;

/// <summary>A newcomer with a mouse and a keyboard, who does what the hand and the hints say and knows nothing else.</summary>
public sealed class Pupil(Play game)
{
    /// <summary>The quests this follower plays, in the order the story gives them.</summary>
    public static readonly string[] Lessons =
    [
        "Quest1",
        "Quest1_2",
        "Quest1_3",
        "Quest2",
        "Quest2_2",
        "Quest3",
        "Quest5",
        "Quest5_2",
        "Quest5_4",
        "Quest5_3",
        "Quest06",
        "Quest06_5",
        "Quest06_2",
        "Quest06_3",
        "Quest06_4",
        "Quest06_6",
        "Quest7",
        "Quest8",
        "Quest9",
        "Quest10",
        "Quest12",
        "Quest13",
        "Quest14",
        "Quest15",
        "Quest16",
        "Quest16_2",
        "Quest17",
    ];

    /// <summary>The lessons from the first to <paramref name="last"/>, both included.</summary>
    public static string[] LessonsThrough(string last) => Lessons[..(Array.IndexOf(Lessons, last) + 1)];

    private const int MostMoves = 120;
    private const float Reach = 1.8f;
    private const float HookReach = 14;
    private const int GatheringMoves = 8;
    private const string Craft = "CraftStudiedCraftSubPanel/Craft";
    private const string Extend = "UINotEnoughSpacePopup/Extend";
    private const string KeepAsItIs = "UINotEnoughSpacePopup/Cancel";
    private const string NoCoins = "YesNoPopup/No";
    private const string ThirstAlert = "UIThirstHungerAlertView/Close";
    private const string SaysMore = "DialogWindowView/Card/Ok";
    private const string SharkBites = "UIStaticENSPanel/Enemy";
    private const string MarkerPath = "UIHudMarkerView/";

    /// <summary>Beside the first raft, where new floors go.</summary>
    private static readonly Vector3[] RaftEdge =
    [
        new(3, 0.1f, 1),
        new(1, 0.1f, 3),
        new(-1, 0.1f, 1),
        new(1, 0.1f, -1),
        new(3, 0.1f, 0),
        new(3, 0.1f, 2),
        new(-1, 0.1f, 0),
        new(0, 0.1f, -1),
        new(2, 0.1f, -1),
        new(-1, 0.1f, 2),
        new(0, 0.1f, 3),
        new(2, 0.1f, 3),
    ];

    private static readonly Vector3 OpenSea = new(1, 0, -9);

    private const int ThrowChoices = 3;
    private const float StationHeight = 0.35f;
    private const int Parched = 25;
    private const string Eaten = "item.use.";
    private const string Crafted = "craft.item.";

    private readonly Castaway _castaway = new(game);

    /// <summary>The lowest thirst and hunger seen in the lessons played so far.</summary>
    public (int Thirst, int Hunger) Lowest { get; private set; } = (int.MaxValue, int.MaxValue);
    private int _gathering;
    private int _throws;
    private int _craftedAt = -1;

    /// <summary>Corners first: they block no view from the middle, where the player starts.</summary>
    private static readonly Vector3[] FreeSpots =
    [
        new(2, 0.1f, 2),
        new(0, 0.1f, 0),
        new(2, 0.1f, 0),
        new(2, 0.1f, 1),
        new(1, 0.1f, 0),
    ];

    /// <summary>Plays every lesson from the first to <paramref name="last"/>.</summary>
    public Pupil FinishThrough(string last)
    {
        Array.ForEach(LessonsThrough(last), lesson => Finish(lesson));
        return this;
    }

    /// <summary>
    /// Plays one lesson to its end. A death on the way ends it with what killed the player, as the campaign tells it,
    /// rather than with whatever the next move met on the game-over screen.
    /// </summary>
    public Pupil Finish(string quest)
    {
        try
        {
            Follow(quest);
        }
        catch (Exception) when (_castaway.HasDied) { }
        if (_castaway.HasDied)
            throw new PlayException($"The player died in {quest} of {game.Record.Death}:\n{game.DescribeScreen()}");
        _lastFinished = quest;
        return this;
    }

    /// <summary>
    /// Plays on after the lessons with the caller's own moves; a death on the way ends it as a lesson's does, with what
    /// killed the player after which lesson, rather than with whatever the next move met on the game-over screen.
    /// </summary>
    public Pupil Then(string doing, Action moves)
    {
        try
        {
            moves();
        }
        catch (Exception) when (_castaway.HasDied) { }
        return _castaway.HasDied
            ? throw new PlayException(
                $"The player died after {_lastFinished ?? "no lesson"}, {doing}, of {game.Record.Death}:\n{game.DescribeScreen()}"
            )
            : this;
    }

    private string? _lastFinished;

    private void Follow(string quest)
    {
        game.WaitUntil(() => game.Get<EventQuestStarter>().IsAlreadyStart(quest), 10, quest + " to begin");
        var (done, sinceDone) = (0, 0);
        for (var move = 0; game.Quests.Has(quest); move++, sinceDone++)
        {
            // A long lesson that still moves on is no sign of being stuck.
            if (Done(quest) is var now && now > done)
                (done, sinceDone) = (now, 0);
            if (sinceDone == MostMoves)
                throw new PlayException(
                    $"Stuck in {quest}, with the hand on {game.Pointed?.Path}, carrying {Carried()}:\n{game.DescribeScreen()}"
                );
            game.Wait(move == 0 ? 2 : 0.5f);
            Lowest = (Math.Min(Lowest.Thirst, game.Vital("Thirst")), Math.Min(Lowest.Hunger, game.Vital("Hunger")));
            try
            {
                if (game.Quests.Has(quest))
                    Act(quest, move);
            }
            catch (PlayException) when (game.Shows("TimeOfferWindow"))
            {
                // The gift for the first landing interrupts the walk.
                game.DeclineOffer();
            }
            catch (PlayException) when (game.Shows(SaysMore))
            {
                // Someone spoke up in the middle of a move, and the view stays still until the talk is read.
                game.Click(SaysMore).Wait(0.5f);
            }
            catch (PlayException) when (game.Shows(Extend))
            {
                // A catch found no room while the view was turning to the next piece.
                AnswerNoRoom();
            }
            catch (PlayException) when (game.Shows(ThirstAlert))
            {
                // The alert stops whatever the player was doing; it is closed, and the lesson goes on.
                game.Click(ThirstAlert).Wait(0.3f);
            }
        }
    }

    /// <summary>The backpack's stacks, to tell where a lesson stuck.</summary>
    private string Carried() =>
        string.Join(
            ", ",
            game.Backpack.Uids.Zip(game.Backpack.Quantities)
                .Where(c => c.First != "")
                .Select(c => $"{c.First} {c.Second}")
        );

    private int Done(string quest) => game.Quests.GetQuestProgress(quest).Steps.Sum(step => step.Now);

    private static bool IsForLesson(PickableComponent piece) => piece.Uid is "TutorialBox" or "TutorialThatch";

    private void Act(string quest, int move)
    {
        // The island's crabs come for the player, who strikes back with the spear.
        if (game.Whereabouts == Driftwake.Islands.Position.Island && game.FightBack())
            return;
        var isCovered = game.Get<WindowsController>().OpenWindows() > 1;
        if (IsRaftLesson(quest) && game.Quests.GetQuestProgress(quest).Steps.All(step => step.IsFinish))
        {
            // Enough pieces stand: the lesson ends once no window is open, so no more are made.
            if (isCovered)
                game.Press(Key.Escape);
            else
                game.Idle(1);
            return;
        }
        if (game.Pointed is { } target && Ui.HitTest(target.ScreenRect.Center)?.IsWithin(target) == true)
        {
            // A new station goes where the player looks: a corner keeps the middle open. A floor goes beside the raft.
            if (target.Name == "Place")
                game.Face(Spot(quest, move)).Wait(0.3f);
            game.Click(target).Wait(0.3f);
        }
        else if (EventQuestStarter.TutorialDone && game.Shows(SharkBites))
            // Out of the tutorial the shark comes for the raft, and the quests wait until it is driven off.
            _castaway.DriveOffShark();
        else if (game.Shows(ThirstAlert))
            // The alert only says what the lessons teach next; the newcomer closes it and goes on.
            game.Click(ThirstAlert).Wait(0.3f);
        else if (game.Pointed is { Path: var path, Name: var marker } && path.Contains(MarkerPath) && !isCovered)
            // The hand is on a station's marker at the edge of the view: turn to the station first.
            FaceStation(marker[..marker.IndexOf('.')]);
        else if (!isCovered && game.Shows("Backpack") && (Ration() ?? Asked(quest)) is { } ration)
            // "Drink something", the alerts say: the bottle and the can from the start are in the backpack. What is
            // left of them may find no room, and the popup that says so is answered first.
            UseRation(ration);
        else if (game.Shows(Extend))
            AnswerNoRoom();
        else if (game.Shows("CollectAll") && !HasRoomForLoot() && HasMeal())
        {
            // "Take all" takes all or nothing, and a row more costs more than the lessons have paid: a meal from the
            // backpack frees a cell, and the crate is opened again.
            game.Press(Key.Escape).Wait(0.3f);
            _castaway.EatSomething();
        }
        else if (game.Shows("CollectAll"))
            game.Click("CollectAll");
        else if ((EventQuestStarter.TutorialDone || IsRaftLesson(quest)) && game.Shows(Craft) && _gathering == 0)
            CraftShown(quest, move);
        else if (isCovered)
            game.Press(Key.Escape);
        else if (game.Shows("Replacing/Place"))
            // The hand leaves once Place was pressed, even on a taken spot: then the next spot is tried.
            game.Face(Spot(quest, move)).Wait(0.3f).Click("Replacing/Place").Wait(1);
        else if (quest == "Quest16_2")
            Fish();
        else if (_gathering > 0)
            Gather();
        else if (IsHookingLesson(quest))
            HookNearest();
        else if (IsRaftLesson(quest))
            // Once the hand has shown the way, the crafting window opens on the raft's pieces.
            game.Press(Key.C).Wait(0.7f);
        else if (EventQuestStarter.TutorialDone && IsBuildQuest(quest))
            game.Press(Key.Q).Wait(0.3f).Click(game.Shows("Show") ? "Show" : "Close").Wait(0.7f);
        else if (
            quest is "Quest1" or "Quest13"
            && Scene.FindAll<PickableComponent>().FindAll(IsForLesson) is [_, ..] lures
        )
            Hook(lures[move % lures.Count].SceneObject.Position);
        else if (quest is "Quest9" or "Quest10" && game.Whereabouts != Driftwake.Islands.Position.Island)
            game.Face(game.Island("1.1").Island.Position).RowTo("1.1").WaitForBeach(withEnemies: true);
        else if (
            quest == "Quest06"
            && game.Drowned is [{ IsDie: false, MarkerForSequence: ManagerZombie.Attacking } stowaway]
        )
            Strike(stowaway);
        else if (quest == "Quest9")
            game.Approach(
                Scene
                    .FindAll<DropContainerComponent>()
                    .Where(box => box.TypeDropContainers == TypeDropContainers.Open)
                    .Select(box => box.SceneObject.Position)
            );
        else if (quest == "Quest10")
            CutReed();
        else if (quest is "Quest2_2" or "Quest5_2")
            game.Press(Key.Q).Wait(0.3f).Click(game.Shows("Show") ? "Show" : "Close").Wait(1);
        else
            game.Idle(1);
    }

    /// <summary>Walks to the nearest reed that stands uncut and cuts it.</summary>
    private void CutReed()
    {
        var reeds = Scene
            .FindAll<ResOnIslandComponentMarker>()
            // A cut reed shows its spent look until it grows back.
            .Where(node => node.Type == ResType.Reed && node.SceneObject.Get<ResChangerView>() is { IsSpent: false })
            .Select(node => node.SceneObject.Position);
        try
        {
            game.Approach(reeds);
        }
        catch (PlayException)
        {
            // A reed at the player's feet lies beyond the view's tilt: a step back brings it in sight.
            game.Hold(Key.S, 0.3f);
        }
    }

    private void AnswerNoRoom()
    {
        if (game.Shows(NoCoins))
            // A row more costs more than the quests have paid: the newcomer goes on with a full backpack.
            game.Click(NoCoins).Wait(0.3f).Click(KeepAsItIs).Wait(0.3f);
        else
            // A newcomer who has hooked for a while buys a row more with the quests' coins.
            game.Click(Extend).Wait(0.5f);
    }

    private string? Ration() =>
        game.Vital("Thirst") < Parched && game.Count("QuestBottle") > 0 ? "QuestBottle"
        : game.Vital("Hunger") < Parched && game.Count("QuestCanned") > 0 ? "QuestCanned"
        : null;

    /// <summary>What the lesson asks to eat or drink from the backpack, when there is some.</summary>
    private string? Asked(string quest) =>
        game
            .Quests.GetQuestProgress(quest)
            .Steps.Where(step => !step.IsFinish && step.Key.StartsWith(Eaten, StringComparison.Ordinal))
            .Select(step => step.Key[Eaten.Length..])
            .FirstOrDefault(uid => game.Count(uid) > 0);

    /// <summary>Whether all of the open crate fits, on stacks of its kind or in empty cells.</summary>
    private bool HasRoomForLoot()
    {
        if (game.Get<DropContainerManager>().Current?.ItemsToDrop is not { } crate)
            return true;
        var backpack = game.Backpack.Cells;
        var wanted = crate.Cells.Count(loot =>
            loot.Thing is { } thing
            && thing.Uid.Uid != "Dublon"
            && !Array.Exists(backpack, cell =>
                cell.Contains(thing.Uid.Uid) && cell.Quantity + loot.Quantity <= thing.StackSize
            )
        );
        return backpack.Count(cell => cell.IsEmpty) >= wanted;
    }

    private bool HasMeal() =>
        Array.Exists(game.Backpack.Cells, cell => cell.Thing is { Kind: ThingClass.Food or ThingClass.Water });

    private void FaceStation(string uid)
    {
        if (game.Builder.GetFirst(uid) is { } station)
            game.Face(station.SceneObject.Position + Vector3.Up * StationHeight).Wait(0.3f);
        else
            game.Idle(1);
    }

    /// <summary>The new spear is in the second hand.</summary>
    private void Strike(DrownedManager enemy)
    {
        var place = enemy.GetObject.Position + Vector3.Up * 0.4f;
        game.Face(place).Click("Action2").Wait(0.5f);
        if (enemy.IsDie)
            game.WaitForStep(enemy, DrownedManager.Loot).Step(2).Click(place).See("CollectAll").Click("CollectAll");
    }

    private bool IsBuildQuest(string quest) =>
        game.Get<QuestsDatabase>().Get(quest)?.QuestTypes is [{ Type: Quest.Type.Build }, ..];

    /// <summary>Crafts what the card showed; when that changed nothing, the means are lacking and the sea has them.</summary>
    private void CraftShown(string quest, int move)
    {
        if (_craftedAt == move - 1)
        {
            (_gathering, _craftedAt) = (GatheringMoves, -1);
            game.Press(Key.Escape);
            return;
        }
        _craftedAt = move;
        // The window may still show what the last lesson made: the newcomer picks what this one asks for.
        if (
            EventQuestStarter.TutorialDone
            && Asked(quest, Crafted) is { } recipe
            && !game.Shows($"UICraftShowRecipePanel/{game.Get<LocalizationManager>().Get($"{recipe}.Name")}")
        )
            game.ChooseRecipe(recipe);
        game.Click(Craft).Wait(0.7f);
    }

    /// <summary>What the lesson's next unmet step asks to make.</summary>
    private string? Asked(string quest, string counted) =>
        game
            .Quests.GetQuestProgress(quest)
            .Steps.Where(step => !step.IsFinish && step.Key.StartsWith(counted, StringComparison.Ordinal))
            .Select(step => step.Key[counted.Length..])
            .FirstOrDefault();

    /// <summary>Puts the new rod in the second hand, and casts it astern, where no floor was added.</summary>
    private void Fish()
    {
        const int secondHand = 1;
        var slot = Array.IndexOf(game.Belt.Uids, "FishingRod");
        if (slot != secondHand)
        {
            game.OpenBackpack();
            var rod = slot < 0 ? game.CellOf("FishingRod") : game.Cell(game.Belt, slot);
            game.Drag(rod, game.Cell(game.Belt, secondHand)).CloseBackpack();
            return;
        }
        game.Face(OpenSea).Click("Action2").WaitUntil(() => game.Shows("Strike"), 5, "the float to land");
        game.WaitUntil(() => game.Get<ActivityController>().GetUses()[slot], 20, "a bite").Click("Strike").Wait(1);
    }

    /// <summary>Floors go beside the raft; a station goes on it.</summary>
    private Vector3 Spot(string quest, int move) =>
        EventQuestStarter.TutorialDone || IsRaftLesson(quest)
            ? RaftEdge[move % RaftEdge.Length]
            : FreeSpots[move % FreeSpots.Length];

    /// <summary>A lesson that widens the raft, a piece at a time, beside the first floors.</summary>
    private bool IsRaftLesson(string quest) =>
        !EventQuestStarter.TutorialDone
        && game.Get<QuestsDatabase>().Get(quest)?.Conditions.Exists(goal => goal.Key.StartsWith("build.item.")) == true;

    /// <summary>A lesson that counts what comes in from the sea.</summary>
    private bool IsHookingLesson(string quest) =>
        game.Get<QuestsDatabase>()
            .Get(quest)
            ?.Conditions.Exists(goal =>
                goal.Key.StartsWith("resource.collected.") || goal.Key == "container.collected.any"
            ) == true;

    private void Gather()
    {
        _gathering--;
        HookNearest();
    }

    private void HookNearest()
    {
        var drifting = Scene
            .FindAll<PickableComponent>()
            .Select(piece => piece.SceneObject.Position)
            .Where(place => (place - game.Body.Position).Flat.Length() is > 2 and < HookReach)
            .ToList();
        if (drifting.Count == 0)
        {
            game.Idle(2);
            return;
        }

        // A station may stand between the player and the nearest piece: a click there opens it, so try the next.
        drifting.Sort(
            (a, b) => (a - game.Body.Position).Flat.Length().CompareTo((b - game.Body.Position).Flat.Length())
        );
        Hook(drifting[_throws++ % Math.Min(drifting.Count, ThrowChoices)]);
    }

    private void Hook(Vector3 place) => game.Face(place).Click(place).Idle(4);

    private void UseRation(string ration)
    {
        // The backpack stays shut while input is locked, as in the tutorial's turns, or while a shark comes for the raft:
        // the click is lost, and it is tried again on the next move.
        if (!game.Click("Backpack").Wait(0.3f).Shows(nameof(UIBackpackView)))
        {
            game.Idle(1);
            return;
        }
        game.OpenCard(ration).Click("Use").Wait(0.3f);
        if (!game.Shows("UINotEnoughSpacePopup"))
            game.CloseBackpack();
    }
}
