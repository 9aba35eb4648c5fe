using Brimora.Gui;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Islands.Visit;
using Driftwake.Items.Loot;
using Driftwake.Player.Activities;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Raft.Debris;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Shop;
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
        "Quest2",
        "Quest2_2",
        "Quest5",
        "Quest5_2",
        "Quest5_3",
        "Quest06",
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

    /// <summary>Beside the first raft, where new floors go.</summary>
    private static readonly Vector3[] RaftEdge =
    [
        new(3, 0.1f, 1),
        new(1, 0.1f, 3),
        new(-1, 0.1f, 1),
        new(1, 0.1f, -1),
        new(3, 0.1f, 0),
        new(3, 0.1f, 2),
    ];

    private static readonly Vector3 OpenSea = new(1, 0, -9);

    private int _gathering;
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

    public Pupil Finish(string quest)
    {
        game.WaitUntil(() => game.Get<EventQuestStarter>().IsAlreadyStart(quest), 10, quest + " to begin");
        for (var move = 0; game.Quests.Has(quest); move++)
        {
            if (move == MostMoves)
                throw new PlayException(
                    $"Stuck in {quest}, with the hand on {game.Pointed?.Path}:\n{game.DescribeScreen()}"
                );
            game.Wait(move == 0 ? 2 : 0.5f);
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
        }
        return this;
    }

    private static bool IsForLesson(PickableComponent piece) => piece.Uid is "TutorialBox" or "TutorialThatch";

    private void Act(string quest, int move)
    {
        var isCovered = game.Get<WindowsController>().OpenWindows() > 1;
        if (game.Pointed is { } target && Ui.HitTest(target.ScreenRect.Center)?.IsWithin(target) == true)
        {
            // A new station goes where the player looks: a corner keeps the middle open.
            if (target.Name == "Place")
                game.Face(FreeSpots[move % FreeSpots.Length]).Wait(0.3f);
            game.Click(target).Wait(0.3f);
        }
        else if (game.Shows("CollectAll"))
            game.Click("CollectAll");
        else if (EventQuestStarter.IsTutorialDone && game.Shows(Craft) && _gathering == 0)
            CraftShown(move);
        else if (isCovered)
            game.Press(Key.Escape);
        else if (EventQuestStarter.IsTutorialDone && game.Shows("Replacing/Place"))
            game.Face(RaftEdge[move % RaftEdge.Length]).Wait(0.3f).Click("Replacing/Place").Wait(1);
        else if (game.Shows("Replacing/Place"))
            game.Face(FreeSpots[move % FreeSpots.Length]);
        else if (quest == "Quest16_2")
            Fish();
        else if (_gathering > 0)
            Gather();
        else if (EventQuestStarter.IsTutorialDone && IsBuildQuest(quest))
            game.Press(Key.Q).Wait(0.3f).Click(game.Shows("Show") ? "Show" : "Close").Wait(0.7f);
        else if (
            quest is "Quest1" or "Quest13"
            && Scene.FindAll<PickableComponent>().FindAll(IsForLesson) is [_, ..] lures
        )
            Hook(lures[move % lures.Count].SceneObject.Position);
        else if (quest is "Quest9" or "Quest10" && game.Whereabouts != Driftwake.Islands.Position.Island)
            game.Face(game.Island("1.1").Island.Position).RowTo("1.1").WaitForBeach();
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
            game.Approach(
                Scene
                    .FindAll<PickableComponent>()
                    .Select(thing => thing.SceneObject)
                    .Where(thing => thing.Name.EndsWith("OnIsland", StringComparison.Ordinal))
                    .Select(thing => thing.Position)
            );
        else if (quest is "Quest2_2" or "Quest5_2")
            game.Press(Key.Q).Wait(0.3f).Click(game.Shows("Show") ? "Show" : "Close").Wait(1);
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
    private void CraftShown(int move)
    {
        if (_craftedAt == move - 1)
        {
            (_gathering, _craftedAt) = (GatheringMoves, -1);
            game.Press(Key.Escape);
            return;
        }
        _craftedAt = move;
        game.Click(Craft).Wait(0.7f);
    }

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

    private void Gather()
    {
        _gathering--;
        var drifting = Scene
            .FindAll<PickableComponent>()
            .Select(piece => piece.SceneObject.Position)
            .Where(place => (place - game.Body.Position).Flat.Length() is > 2 and < HookReach)
            .ToList();
        if (drifting.Count == 0)
            game.Idle(2);
        else
            Hook(drifting.MinBy(place => (place - game.Body.Position).Flat.Length()));
    }

    private void Hook(Vector3 place) => game.Face(place).Click(place).Idle(4);
}
