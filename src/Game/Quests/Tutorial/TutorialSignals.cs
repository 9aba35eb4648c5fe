/*
 * Carry a quest's pointer steps to InteractableTutorialManager, and take them away.
 */
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Tutorial;

public sealed class RegisterTutorialStep : Signal<string, List<SelectSteps>>;

public sealed class UnregisterTutorialStep : Signal;
