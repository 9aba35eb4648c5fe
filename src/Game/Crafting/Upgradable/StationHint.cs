using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Crafting.Upgradable;

/// <summary>
/// Follows the quests, to know which station recipe the current step asks for. Made with the scene: the station
/// panels are made when first opened, and would have missed the step that began before.
/// </summary>
public sealed class StationHint
{
    /// <summary>The item that its entry stands for; empty while no step asks for one.</summary>
    public string Recipe { get; private set; } = "";

    /// <summary>The step asks for a cook, even one that names no recipe after its comma.</summary>
    public bool IsAsked { get; private set; }

    private void Construct(QuestStepStart stepStart, QuestsDatabase quests, Lazy<StopTrainingManager> training) =>
        stepStart.Listen(
            (quest, step) =>
                (IsAsked, Recipe) =
                    !training.Value.IsStop
                    && quests.Get(quest)?.QuestTypes.ElementAtOrDefault(step)
                        is { Type: Quest.Type.BuildInStation } task
                    && task.Parameter.Split(',') is [_, var item, ..]
                        ? (true, item)
                        : (false, "")
        );
}
