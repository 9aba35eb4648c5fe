/*
 * Joins the tutorial signals to the two managers that act on them. Construct subscribes;
 * RegisterTutorialStep then starts a guide, UnregisterTutorialStep drops it, and UnloadLevel ends
 * it all in Dispose. Load restores only the sequencer, and must run before the interface is ready
 * if Initialize is to point at the restored entry; the analytics load themselves.
 */
using Brimora.Levels;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Tutorial;

/// <summary>Hands a quest's pointer steps to the sequencer and to the record of what was pressed.</summary>
public sealed class InteractableTutorialManager(
    InteractableTutorialStepManager sequencer,
    InteractableTutorialAnalyticManager analytics,
    OnInterfaceInitialized interfaceInitialized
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
        // The analytics pass over a name they know, while the sequencer begins again at the first
        // entry, or drops the guide if the list is empty.
        analytics.StartTutorialSteps(name, steps);
        sequencer.SetSelectSteps(steps);
    }

    public void DropSelectSteps() => sequencer.DropSelectSteps();

    /// <summary>Once a scene, when the targets of a restored entry exist.</summary>
    public void Initialize()
    {
        interfaceInitialized.Unlisten(Initialize);
        if (sequencer.CurrentStepIndex != -1)
            sequencer.SelectStepByIndex(sequencer.CurrentStepIndex);
    }

    private RegisterTutorialStep _register = null!;
    private UnregisterTutorialStep _unregister = null!;
    private UnloadLevel _unload = null!;

    private void Construct(RegisterTutorialStep register, UnregisterTutorialStep unregister, UnloadLevel unload)
    {
        (_register, _unregister, _unload) = (register, unregister, unload);
        register.Listen(SetSelectSteps);
        unregister.Listen(DropSelectSteps);
        interfaceInitialized.Listen(Initialize);
        unload.Listen(Dispose);
    }

    private void Dispose()
    {
        analytics.Save();
        _register.Unlisten(SetSelectSteps);
        _unregister.Unlisten(DropSelectSteps);
        interfaceInitialized.Unlisten(Initialize);
        _unload.Unlisten(Dispose);
    }
}
