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
    TutorialScene scene
)
{
    public static bool Leads(QuestJson card) =>
        card.NextCondition()?.Key is { } key
        && (key.Contains("craft.item.") || key.Contains("Cook.") || key.Contains("Take.") || key == "island.arrived");

    public void Show(QuestJson card, Predicate<string> isListed)
    {
        if (EventQuestStarter.IsTutorialDone)
        {
            Follow(card.NextCondition()?.Key.Split('.') ?? []);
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

    private void Follow(string[] key)
    {
        switch (key)
        {
            case [var station, "Cook" or "Take", .. var item]
                when journey.GetPlayerPosition() == Islands.Position.Anchor:
                onBack.Fire();
                stations.Open(station, string.Join('.', item));
                break;
            case ["craft", "item", var recipe]:
                onBack.Fire();
                controls.CraftOpen(recipe);
                break;
            case ["island", "arrived", .. var island]:
                MapComplexManager.PulseUid = island.FirstOrDefault("").Replace('_', '.');
                onBack.Fire();
                transitions.Map.Fire();
                break;
            default:
                onBack.Fire();
                break;
        }
    }
}
