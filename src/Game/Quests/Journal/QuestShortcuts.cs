using Driftwake.Crafting.Placed;
using Driftwake.Hud.Controls;
using Driftwake.Islands.SeaMap;
using Driftwake.Islands.Voyage;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Quests.Journal;

/// <summary>A card's "show" button: it takes the player to where the next step is done.</summary>
public sealed class QuestShortcuts(
    OnBack onBack,
    QuestsNewManager.Transitions transitions,
    StationManager stations,
    JourneyManager journey,
    HudControlsManager controls,
    TutorialScene scene,
    ItemDatabase items
)
{
    public static bool Leads(QuestJson card) =>
        card.NextCondition()?.Key is { } key
        && (key.Contains("craft.item.") || key.Contains("Cook.") || key.Contains("Take.") || key == "island.arrived");

    public void Show(QuestJson card, Predicate<string> isListed)
    {
        if (EventQuestStarter.TutorialDone)
        {
            // The first unmet condition that leads anywhere is followed; one that leads nowhere leaves the window open.
            _ = card.Conditions.Where(goal => goal.Count < goal.Max).Any(goal => Follow(goal.Key.Split('.')));
            return;
        }

        onBack.Fire();
        if (isListed("Quest8"))
            scene.OnTutorial08();
        else if (isListed("Quest2_2"))
            scene.OnTutorial2_2();
        else if (isListed("Quest5_2"))
            scene.OnTutorial5_2();
    }

    private bool Follow(string[] key)
    {
        // A region's scan opens the radar on the region, and then is read like any other take.
        if (key is ["Radar", _, var region, var part, ..])
            OpenStation("Radar", $"{region}.{part}");
        switch (key)
        {
            case [var station, "Cook" or "Take", var item, ..]:
                OpenStation(station, item);
                return true;
            case ["craft", "item", var recipe, ..]:
                onBack.Fire();
                controls.CraftOpen(recipe);
                return true;
            case ["island", "arrived", .. var island]:
                MapComplexManager.PulseUid = island.FirstOrDefault("").Replace('_', '.');
                onBack.Fire();
                transitions.Map.Fire();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Only at the raft, and only on something that exists.</summary>
    private void OpenStation(string station, string item)
    {
        if (journey.GetPlayerPosition() != Islands.Position.Anchor || !items.List.Exists(each => each.Uid.Uid == item))
            return;

        onBack.Fire();
        stations.Open(station, item);
    }
}
