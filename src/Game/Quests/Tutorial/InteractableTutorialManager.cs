using Driftwake.Quests.Records;

namespace Driftwake.Quests.Tutorial;

/// <summary>Hands a quest's pointer steps to the sequencer and to the record of what was pressed.</summary>
public sealed class InteractableTutorialManager(
    InteractableTutorialStepManager sequencer,
    InteractableTutorialAnalyticManager analytics
)
{
    public void Load() => sequencer.Load();

    public void Clear()
    {
        sequencer.Clear();
        analytics.Clear();
    }

    public void SetSelectSteps(string name, List<SelectSteps> steps)
    {
        analytics.StartTutorialSteps(name, steps);
        sequencer.SetSelectSteps(steps);
    }

    private void Construct(RegisterTutorialStep register, UnregisterTutorialStep unregister)
    {
        register.Listen(SetSelectSteps);
        unregister.Listen(sequencer.DropSelectSteps);
    }
}
