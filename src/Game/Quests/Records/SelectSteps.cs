using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Records;

/// <summary>The targets to press in order, and those that lead back to them from other windows.</summary>
public sealed class SelectSteps
{
    public List<Select> SupportSteps = [];
    public List<Select> MainSteps = [];
}
