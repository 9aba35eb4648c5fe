using Driftwake.Quests.Conversations;
using Driver;
using Driver.Quests;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class QuestShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("quests/move", () => Play.AtFirstLaunch().Wait(1)),
            new("quests/first-crate", () => Play.AtFirstLaunch().LearnControls().Wait(1)),
            new("quests/note", () =>
                Play.AtFirstLaunch()
                    .LearnControls()
                    .Click("Action1")
                    .WaitUntil(() => Scene.Find<DialogWindowView>() is not null)
                    .Wait(0.7f)
            ),
            new("quests/hand", () => Play.OnRaft().WithQuest("Quest2").Click("Crafting").Wait(1)),
            new("quests/window", () =>
                Play.OnRaft().WithQuest("Quest14").WithQuest("Quest18").Click("Quest").Wait(0.5f)
            ),
            new("quests/gift", () => Play.OnRaft().AtStoryObject("Tent1")),
            new("quests/exchange", () => Play.OnRaft().AtStoryObject("Shelf1")),
            new("quests/lock", () => Play.OnRaft().AtStoryObject("Strongbox1")),
        ];
}
