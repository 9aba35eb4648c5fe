using Brimora.Persistence;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Statistics;
using Driver.Islands;
using Driver.Shell;
using Engine.Controls;
using Engine.UI;

namespace Driver.Quests;

public static class QuestVerbs
{
    extension(Play)
    {
        /// <summary>The very first launch, with nothing arranged: the daily gift is accepted and the first lesson is up.</summary>
        public static Play AtFirstLaunch() => Play.Launch().Resume();
    }

    extension(Play game)
    {
        public QuestManager Quests => game.Get<QuestManager>();

        /// <summary>What the tutorial is pointing at.</summary>
        public Widget? Pointed => game.Get<InteractableManager>().Current?.Widget;

        /// <summary>The names of those of <paramref name="widgets"/> that the tutorial's hand lies over.</summary>
        public List<string> UnderTheHand(IEnumerable<Widget> widgets)
        {
            var hand = game.FindAll("RightHand").Concat(game.FindAll("LeftHand")).Single().VisibleRect;
            return
            [
                .. widgets
                    .Where(widget => widget.VisibleRect.Intersect(hand) is { IsEmpty: false })
                    .Select(widget => widget.Name),
            ];
        }

        /// <summary>Before the game is entered: every quest counts as begun, so none starts and the tutorial is over.</summary>
        public Play SetQuestsAside()
        {
            game.Get<IDataService>()
                .SetObject(
                    EventQuestStarter.SAVE_EVENTS,
                    new EventQuestStarter.QuestsForSave
                    {
                        Quests = game.Get<QuestsDatabase>().GetAll().ConvertAll(quest => quest.Uid),
                    }
                );
            return game;
        }

        public Play WithQuest(string uid) => game.Step(3).Do(_ => game.Get<QuestSignals>().Awake.Fire(uid)).Step(2);

        public Play Tally(string key) => game.Do(_ => game.Get<StatisticsInc>().Fire(key));

        /// <summary>Walks to the side and looks round, as the first lessons ask.</summary>
        public Play LearnControls() =>
            game.Hold(Key.S, 0.1f)
                .Wait(2.2f)
                .Drag(Screen.Center, Screen.Center + new Vector2(150, 0), Key.MouseRight)
                .Wait(1);

        /// <summary>Goes to the object's island, wakes it and clicks its marker.</summary>
        public Play AtStoryObject(string uid)
        {
            game.OnIsland(game.Get<InteractionObjectsModel>().Get(uid).Island).Get<InteractionEnable>().Fire(uid);
            return game.StandBy(game.Get<InteractionManager>().MyComponents.Find(each => each.Uid == uid)!.SceneObject)
                .Click(uid)
                .Wait(1.3f);
        }
    }
}
