/*
 * Photographs the quests from the first launch to the later stories: lessons, calls, the quest
 * window, story objects and locks. Entries about the first minutes start from Launch or
 * AtFirstLaunch, and the others from OnRaft, where WithQuest, Tally or AtStoryObject brings the
 * game to the wanted point. Entries that must look up cells or slots in an open window keep the
 * game in a variable, and the rest are a single chain of steps.
 */
using Driftwake.Quests.Conversations;
using Driftwake.Quests.Locks;
using Driftwake.Quests.Tales;
using Driftwake.Quests.Targets;
using Driver;
using Driver.Islands;
using Driver.Items;
using Driver.Quests;
using Driver.Shell;
using Engine.Controls;

namespace Workbench.Shots;

internal sealed class QuestShots : IShotList
{
    /// <summary>
    /// The waits belong to what is shown and are not interchangeable. The loading tip, for one, is
    /// caught half a second after the launch with no settling time, since more time would let the
    /// loading go on. The call entries build on each other: the same tally and wait, then Answer,
    /// then Continue.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("quests/loading-tip", () => Play.Launch().Wait(0.5f)) { SettleSeconds = 0 },
            new("quests/move", () => Play.AtFirstLaunch().Wait(1)),
            new("quests/look", () => Play.AtFirstLaunch().Hold(Key.S, 0.1f).Wait(2.5f)),
            new("quests/first-crate", () => Play.AtFirstLaunch().LearnControls().Wait(1)),
            new("quests/note", () =>
                Play.AtFirstLaunch()
                    .LearnControls()
                    .Click("Action1")
                    .WaitUntil(() => Scene.Find<DialogWindowView>() is not null)
                    .Wait(0.7f)
            ),
            new("quests/call", () => Play.OnRaft().Tally("quest.end.Quest7").Wait(1)),
            new("quests/call-answered", () => Play.OnRaft().Tally("quest.end.Quest7").Wait(1).Click("Answer")),
            new("quests/call-reply", () =>
                Play.OnRaft().Tally("quest.end.Quest7").Wait(1).Click("Answer").Click("Continue")
            ),
            new("quests/hand", () => Play.OnRaft().WithQuest("Quest2").Click("Crafting").Wait(1)),
            new("quests/hand-hud", () => Play.OnRaft().WithQuest("Quest2").Wait(1)),
            new("quests/drag-hint", () =>
            {
                // The game is kept in a variable because the finger needs two cells of the
                // backpack, and these can be asked for only once it is open.
                var game = Play.OnRaft().WithBackpack(("Plank", 6), ("Rope", 2)).OpenBackpack();
                game.Get<InteractableView>().Finger.Show(game.Cell(0), game.Cell(4));
                return game.Wait(1.2f);
            }),
            new("quests/window", () =>
                Play.OnRaft().WithQuest("Quest14").WithQuest("Quest18").Click("Quest").Wait(0.5f)
            ),
            new("quests/card", () =>
                Play.OnRaft().WithQuest("Quest18").Tally("island.arrived.1_2").Click("HudQuest1").Wait(0.5f)
            ),
            new("quests/window-done", () =>
            {
                // The backpack is filled before the quests advance, so the run meets the
                // not-enough-space popup on its way. The popup has to be cancelled before the
                // Quest button is clicked.
                var game = Play.OnRaft().WithFullBackpack().WithQuest("Quest14").WithQuest("Quest15");
                for (var i = 0; i < 3; i++)
                    game.Tally("craft.item.ThatchFoundation");
                // The wait of one second lets the popup appear, as the click on its Cancel button
                // depends on it.
                return game.Wait(1).Click("UINotEnoughSpacePopup/Cancel").Wait(0.5f).Click("Quest").Wait(0.5f);
            }),
            new("quests/wreck-errand", () =>
                Play.OnRaft().WithQuest("Quest30").Tally("click.return.raft").Wait(0.5f).Click("Quest").Wait(0.5f)
            ),
            new("quests/soon", () => Play.OnRaft().WithQuest("Quest42").Click("Quest").Wait(0.5f)),
            new("quests/story", () => Play.OnRaft().Do(game => game.Get<StoryStart>().Fire("MaraLog")).Wait(2.2f)),
            new("quests/story-last", () =>
                Play.OnRaft()
                    .Do(game => game.Get<StoryStart>().Fire("MaraLog"))
                    .Wait(2.2f)
                    .Click("Next")
                    .Click("Next")
                    .Wait(0.5f)
            ),
            new("quests/gift", () => Play.OnRaft().AtStoryObject("Tent1")),
            new("quests/give", () => Play.OnRaft().WithBackpack(("Plank", 8)).AtStoryObject("Skiff1")),
            new("quests/exchange", () => Play.OnRaft().AtStoryObject("Shelf1")),
            new("quests/lock", () => Play.OnRaft().AtStoryObject("Strongbox1")),
            new("quests/lock-filling", () =>
            {
                // Only the first stack is dragged, into the first slot, so the picture shows the
                // lock partly filled.
                var game = Play.OnRaft().WithBackpack(("Plank", 4)).AtStoryObject("Strongbox1");
                return game.Drag(game.Cell(0), game.FindAll<UICellForLock>()[0]).Wait(0.5f);
            }),
            new("quests/lock-done", () =>
            {
                // The order of the stacks matters, because the loop below drags cell 0 to slot 0,
                // cell 1 to slot 1 and so on. Each stack must be the item its slot asks for, and
                // there must be a stack for every slot.
                var game = Play.OnRaft()
                    .WithBackpack(("Plank", 10), ("Scrap", 6), ("Rope", 3))
                    .AtStoryObject("Strongbox1");
                // The slots are looked up once, after the lock's window has opened, and the same
                // list serves all the drags.
                var slots = game.FindAll<UICellForLock>();
                for (var i = 0; i < slots.Count; i++)
                    game.Drag(game.Cell(i), slots[i]);
                // Open is clicked after the last slot has been served, and the wait leaves time
                // for the lock to respond.
                return game.Click("Open").Wait(0.8f);
            }),
            new("quests/stop-training", () =>
                Play.OnRaft().WithQuest("Quest18").OnIsland("1.2").RowHome().See("YesNoPopup").Wait(0.5f)
            ),
        ];
}
