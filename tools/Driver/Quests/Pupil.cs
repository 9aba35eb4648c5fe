using Brimora.Gui;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Islands.Visit;
using Driftwake.Items.Loot;
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft.Debris;
using Driver.Enemies;
using Driver.Islands;
using Driver.Player;
using Driver.Shop;
using Engine.Controls;
using Engine.UI;

namespace Driver.Quests;

/// <summary>A newcomer with a mouse and a keyboard, who does what the hand and the hints say and knows nothing else.</summary>
public sealed class Pupil(Play game)
{
    private const int MostMoves = 120;
    private const float Reach = 1.8f;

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
        else if (isCovered)
            game.Press(Key.Escape);
        else if (game.Shows("Replacing/Place"))
            game.Face(FreeSpots[move % FreeSpots.Length]);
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
            Approach(
                Scene
                    .FindAll<DropContainerComponent>()
                    .Where(box => box.TypeDropContainers == TypeDropContainers.Open)
                    .Select(box => box.SceneObject.Position)
            );
        else if (quest == "Quest10")
            Approach(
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

    private void Hook(Vector3 place) => game.Face(place).Click(place).Idle(4);

    private void Approach(IEnumerable<Vector3> places)
    {
        var place = places.MinBy(each => Vector3.Distance(each, game.Body.Position));
        if (
            Footpath.Find(game.Body.Position, place, Reach) is [var corner, ..]
            && (place - game.Body.Position).Flat.Length() > Reach + 0.5f
        )
            game.WalkTo(corner);
        else if (game.Face(place).Wait(0.3f).MarkerOver(place) is { IsActive: true } marker)
            game.Click(marker).Wait(1.5f);
        else
            game.Click(place).Wait(1.5f);
    }
}
