/*
 * Gathers types from many features into one fixed array that is built when the class is first
 * initialised and holds type objects only, no saved data. Nothing here finds the types by itself,
 * so a newly stored type has to be added by hand. The compiler catches an entry whose type was
 * renamed or removed, but not one that was left out.
 */
using Driftwake.Crafting.Processes;
using Driftwake.Islands;
using Driftwake.Islands.Launcher;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Voyage;
using Driftwake.Items.GameOver;
using Driftwake.Player.Characteristics;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Leaderboards;
using Driftwake.Shell.Options;
using Driftwake.Shell.Save;
using Driftwake.Shop.Mail;
using Driftwake.Shop.NewYear;
using Driftwake.Shop.SpecialOffer;
using Driftwake.Shop.TimeOffers;

namespace Driftwake.Shell;

/// <summary>Every type the game writes to its store, for the warm-up to compile the converters of ahead of play.</summary>
internal static class SavedRecords
{
    /// <summary>
    /// Each closed form of a generic type needs its own entry: Loaded&lt;string&gt; and
    /// Loaded&lt;Step&gt; are two different types at run time. QuestsJson and
    /// QuestsNewManager.QuestsJson are likewise separate types despite the shared name, so neither
    /// is a duplicate. The readonly keyword fixes the reference, not the elements.
    /// </summary>
    public static readonly Type[] All =
    [
        typeof(ActiveOffers),
        typeof(AdvertiseShow.VideoUnavailableCounter),
        typeof(AvailablePlaces),
        typeof(BuilderJson),
        typeof(CharacteristicSaveLoad.Saver),
        typeof(EventQuestStarter.QuestsForSave),
        typeof(GameSettings.InnerSettings),
        typeof(InteractableTutorialAnalyticManager.Loaded<string>),
        typeof(InteractableTutorialAnalyticManager.Loaded<InteractableTutorialAnalyticManager.Step>),
        typeof(InteractableTutorialStepManager.Saved),
        typeof(IslandsGenerator.IslandModels),
        typeof(LeaderboardEntry),
        typeof(MailMessage),
        typeof(MailMessages),
        typeof(DailyShow),
        typeof(MapEventsManager.EventsStarted),
        typeof(NewYearPurchases.PurchasedNewYearItems),
        typeof(PlayerJson),
        typeof(PlayerPosition),
        typeof(ProcessesManager.Data),
        typeof(QuestsJson),
        typeof(QuestsNewManager.QuestsJson),
        typeof(RadarManager.DataJson),
        typeof(ScoreItemsForGameOver.ItemsForGameOver),
        // The raft writes its pieces one by one, as each is put down.
        typeof(Section),
        typeof(SpawningResOnIslandManager.SavedResources),
        typeof(Trip),
    ];
}
