/*
 * Offers a yes-or-no popup when Start is given one of the listed quests, until the player once
 * answers no. That answer is stored and read back at construction, so later runs do not ask again.
 */
using Brimora.Persistence;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Tutorial;

/// <summary>Asks, at a few points of the story, whether the player still wants to be shown the way.</summary>
public sealed class StopTrainingManager(
    IDataService data,
    StopTrainingManager.Transitions transitions,
    QuestStepStart stepStart
)
{
    private const string SaveKey = "save.stop.parameter";
    private static readonly string[] START_QUESTS = ["Quest18", "Quest30", "Quest39"];

    public bool IsStop { get; private set; } = data.GetBool(SaveKey);

    public void Start(Quest? quest)
    {
        if (!IsStop && quest is not null && START_QUESTS.Contains(quest.Uid))
            transitions.Popup.Fire(new("Training", OnNo: () => OnNo(quest.Uid), GrayIcons: true));
    }

    /// <summary>
    /// Only no has a handler, so after any other answer the next listed quest asks again. Step 0
    /// fires last, when its listeners can already read IsStop as true.
    /// </summary>
    private void OnNo(string quest)
    {
        IsStop = true;
        data.SetBool(SaveKey, true);
        data.Save();
        stepStart.Fire(quest, 0);
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<YesNoPopupManager, YesNoPopupManager.Data> Popup = windows.Window<
            YesNoPopupManager,
            YesNoPopupManager.Data
        >();
    }
}
