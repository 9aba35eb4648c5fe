/*
 * Fills the quest card with the quest's texts and its current progress, one row per step, and then
 * shows it by its source.
 */
using Driftwake.Quests.Lifecycle;

namespace Driftwake.Items.Cards.Notes;

public sealed class QuestDescriptionManager(DescriptionBase descriptions, LocalizationManager localization)
    : BaseDescriptionManager(ObjectDescriptionType.Quest, DescriptionType.Quest)
{
    [Inject]
    private readonly Lazy<QuestManager> _quests = null!;

    public override void Show(BaseObjectDescription source, BaseDescription card)
    {
        var (quest, uid) = ((QuestDescription)card, source.Name);
        quest.Init(localization.Get("Quest.Name", uid), localization.Get("Quest.Description", uid));
        // The rows are reused, so a quest of two steps would otherwise keep the third row of the
        // one before. Zip stops at the shorter side: steps beyond the card's rows are left out.
        Array.ForEach(quest.Steps, row => row.Hide());
        foreach (var (index, (row, step)) in quest.Steps.Zip(_quests.Value.GetQuestProgress(uid).Steps).Index())
            row.Show(StepLabel(uid, index), step.Now, step.Need, step.IsFinish);
        // The source hears when the card hides, even by timeout, so its next press shows the card
        // again.
        card.ShowBy(source, source.OnHide);
    }

    private string StepLabel(string quest, int index) =>
        localization.Get(descriptions.GetDescription($"{quest}.Step{index + 1}").TitleKey);
}
